/*
 * Turns the program's arguments into a LaunchOptions record, or throws a FormatException whose
 * message is written for the user. Parse queues the arguments and takes names off the front, and
 * Apply answers each name with a changed copy of the options. An option that needs a value takes
 * it off that same queue, so the value is gone before the next name is read. DesktopApp catches
 * the exception and prints its message above Usage.
 */
using System.Globalization;
using System.IO;

namespace Zelvoria.Desktop;

internal static class CommandLine
{
    public const string Usage = """
        Usage: ./run.sh [options]
          --data-dir DIR     saved game, settings and log (default: $XDG_DATA_HOME/zelvoria)
          --font PATH        a .ttf, .otf or .ttc font (default: a Chinese font found by fontconfig)
          --lang Zh|En       the language of the texts (default: Zh)
          --frames N         quit after N frames
          --dt SECONDS       advance the game by this much each frame instead of by real time
          --screenshot PATH  write the last frame to a PNG file
          --seed N           seed the play's and the menus' random sources
          --fps N            override the game's frame lock; 0 lifts it
          --devtools         start in the testers' entry scene (option panel, cheat code)
          --autoplay         play by itself, match after match, logging each round
          --help             show this text
        """;

    /// <exception cref="FormatException">The arguments are wrong; the message tells the user how.</exception>
    public static LaunchOptions Parse(IEnumerable<string> args)
    {
        // Starts from the record's defaults. A repeated option replaces its earlier value: "--fps
        // 30 --fps 60" ends at 60.
        var options = new LaunchOptions();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out string? name))
            options = Apply(options, new Option(name, rest));
        return options;
    }

    /// <summary>
    /// The bounds given to Number also choose its type: whole-number bounds read an int, while
    /// float.Epsilon makes --dt a float and, as the smallest one above 0, refuses 0.
    /// </summary>
    private static LaunchOptions Apply(LaunchOptions options, Option option) => option.Name switch
    {
        "--data-dir" => options with { DataDirectory = option.Text("a folder") },
        "--font" => options with { FontPath = option.Text("a font file that exists", File.Exists) },
        "--lang" => options with { Language = option.Text("Zh or En", Config.IsLanguage) },
        "--frames" => options with { Frames = option.Number("a whole number above 0", 1, int.MaxValue) },
        "--dt" => options with { FixedDelta = option.Number("seconds above 0, at most 60", float.Epsilon, 60) },
        "--screenshot" => options with { ScreenshotPath = option.Text("a file name") },
        "--seed" => options with { Seed = option.Number("a whole number", int.MinValue, int.MaxValue) },
        "--fps" => options with { FrameRate = option.Number("a whole number, 0 or more", 0, int.MaxValue) },
        "--devtools" => options with { Devtools = true },
        "--autoplay" => options with { AutoPlay = true },
        "--help" or "-h" => options with { WantsHelp = true },
        _ => throw new FormatException($"Unknown option '{option.Name}'."),
    };

    /// <summary>An option that can take its value from the arguments after it.</summary>
    private readonly record struct Option(string Name, Queue<string> Rest)
    {
        public string Text(string expected, Predicate<string>? isValid = null)
        {
            // A following option is not swallowed as the value, so "--font --autoplay" is refused.
            // A single dash passes, which lets "--seed -5" through.
            if (!Rest.TryDequeue(out string? text) || text.Length == 0 || text.StartsWith("--"))
                throw new FormatException($"{Name} needs {expected}.");
            // Without a check of its own, an option takes any text that got this far.
            return isValid?.Invoke(text) ?? true ? text : throw Refusal(expected, text);
        }

        public T Number<T>(string expected, T least, T most)
            where T : struct, INumber<T>
        {
            string text = Text(expected);
            // The invariant culture reads "0.5" alike under every locale. An int refuses "1.5" at
            // parsing, and "NaN" parses as a float but fails both comparisons.
            return T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                && value >= least && value <= most ? value : throw Refusal(expected, text);
        }

        private FormatException Refusal(string expected, string text) => new($"{Name} needs {expected}, not '{text}'.");
    }
}
