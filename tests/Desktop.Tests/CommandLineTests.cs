/*
 * Checks the command-line parser from three sides: a full line of options, a flag without a value,
 * and bad input that must end in a FormatException with a telling message.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // This assembly serves as the font because it surely exists; a path to no file is refused.
        string font = typeof(CommandLineTests).Assembly.Location;
        const string line = "--data-dir d --lang En --frames 9 --dt 0.02 --screenshot s.png --seed -4 --fps 0 --autoplay";

        // The font path is added after the split, since a space inside it would break it apart.
        var options = CommandLine.Parse([.. line.Split(), "--font", font]);

        Assert.Equal(new LaunchOptions
        {
            DataDirectory = "d", Language = "En", Frames = 9, FixedDelta = 0.02f, ScreenshotPath = "s.png", Seed = -4,
            FrameRate = 0, FontPath = font, AutoPlay = true,
        }, options);
    }

    [Fact]
    public void The_devtools_flag_takes_no_value() => Assert.Equal(
        new LaunchOptions { Devtools = true, Frames = 3 }, CommandLine.Parse(["--devtools", "--frames", "3"]));

    /// <summary>
    /// The expected text need only be part of the message. An option followed by another option
    /// counts as having no value.
    /// </summary>
    [Theory]
    [InlineData("--speed 2", "Unknown option '--speed'.")]
    [InlineData("--frames", "--frames needs a whole number above 0.")]
    [InlineData("--screenshot --frames 3", "--screenshot needs a file name.")]
    [InlineData("--frames 0", "not '0'")]
    [InlineData("--frames 2.5", "not '2.5'")]
    [InlineData("--fps -1", "not '-1'")]
    [InlineData("--dt 0", "not '0'")]
    [InlineData("--dt 0,02", "not '0,02'")]
    [InlineData("--dt NaN", "not 'NaN'")]
    [InlineData("--lang Fr", "--lang needs Zh or En, not 'Fr'.")]
    [InlineData("--font /no/such.ttf", "not '/no/such.ttf'")]
    public void A_mistake_is_named(string line, string expected) =>
        Assert.Contains(expected, Assert.Throws<FormatException>(() => CommandLine.Parse(line.Split())).Message);
}
