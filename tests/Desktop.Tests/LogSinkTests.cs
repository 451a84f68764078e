/*
 * Sends messages through a logger into the desktop sink and compares what reaches the console with
 * what reaches the log file, using a fresh temporary folder for each test.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class LogSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _console = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true, "[Warning] \e[38;2;255;0;128mpink\e[39m a<b\n")]
    [InlineData(false, "[Warning] pink a<b\n")]
    public void Colour_tags_become_colours_on_a_terminal_only(bool isTerminal, string expected)
    {
        using var sink = new DesktopLogSink(_folder.File("new"), _console, isTerminal);

        new Logger(sink).Warning("<color=#ff0080>pink</color> a<b");

        Assert.EndsWith(expected, _console.ToString());
        // The sink is still open here, so the message must already be written out, and without
        // colour even when the console has it.
        Assert.EndsWith("[Warning] pink a<b\n", File.ReadAllText(_folder.File("new/zelvoria.log")));
    }

    [Fact]
    public void Without_a_file_the_console_still_gets_the_log()
    {
        // A folder under the log's own name keeps the file from being created.
        Directory.CreateDirectory(_folder.File(DesktopLogSink.FileName));
        using var sink = new DesktopLogSink(_folder.Path, _console, isTerminal: false);

        new Logger(sink).Exception(new InvalidOperationException("boom"));

        Assert.Null(sink.FilePath);
        Assert.Contains("The log file cannot be written", _console.ToString());
        Assert.Contains("[Exception] System.InvalidOperationException: boom", _console.ToString());
    }
}
