/*
 * Turns log values into one line of text, with colours written as rich-text tags. Each join starts
 * by clearing the shared builder, then appends its values with a separator between them. In the
 * colour joins a Color is not printed: AppendColored makes it an opening tag, which the value
 * after it closes.
 */
using System.Text;

namespace Zelvoria;

// Every line is built in one shared builder, so a value's ToString must not log through this class.
public static partial class Console
{
    public const string Separate = " ";

    private static readonly StringBuilder sb = new();

    internal static string JoinArgs(ReadOnlySpan<object?> args) => sb.Clear().AppendJoin(Separate, args).ToString();

    internal static string ColorTitle(string color, string title, ReadOnlySpan<object?> args)
    {
        sb.Clear();
        AppendColorHead(color);
        sb.Append(title);
        AppendColorTail();
        return sb.Append(Separate).AppendJoin(Separate, args).ToString();
    }

    internal static string JoinArgsColor(ReadOnlySpan<object?> args)
    {
        sb.Clear();
        return AppendColored(args, withColorHead: false);
    }

    /// <summary>The colour join with the first value shown in <paramref name="color"/>.</summary>
    internal static string JoinArgsColor(string color, ReadOnlySpan<object?> args)
    {
        // Without values nothing would close the tag opened below.
        if (args.IsEmpty)
            return "";
        sb.Clear();
        AppendColorHead(color);
        return AppendColored(args, withColorHead: true);
    }

    private static string AppendColored(ReadOnlySpan<object?> args, bool withColorHead)
    {
        foreach (object? arg in args)
        {
            if (arg is Color color)
                AppendColorHead(color);
            else
                AppendValue(arg, withColorHead);
            // The colour lasts for one value: red, "hp", 5 colours hp and leaves 5 plain.
            withColorHead = arg is Color;
        }
        // Drops the separator after the last value. A trailing Color adds none, so trimming then
        // would cut into its tag.
        if (args is [.., not Color])
            sb.Length -= Separate.Length;
        return sb.ToString();
    }

    private static void AppendValue(object? arg, bool withColorHead)
    {
        sb.Append(arg);
        if (withColorHead)
            AppendColorTail();
        sb.Append(Separate);
    }

    private static void AppendColorHead(string hex) => sb.Append($"<color=#{hex}>");

    /// <summary>
    /// Channels must lie in 0 to 1 to fit two digits; the cast truncates, so 0.5 gives 127, written
    /// 7f.
    /// </summary>
    private static void AppendColorHead(Color c) =>
        sb.Append($"<color=#{(int)(c.R * 255):x2}{(int)(c.G * 255):x2}{(int)(c.B * 255):x2}>");

    private static void AppendColorTail() => sb.Append("</color>");
}
