/*
 * Starts the program under conditions that must make it fail, and checks the exit code together
 * with the message. Failures before a window exists are judged by the output alone. Those after it
 * must also show the error screen, which AssertEndedOnErrorScreen checks in the last frame once
 * the program has exited.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class FailureTests : WindowTest
{
    // One test puts a file where the data folder goes.
    protected override bool HasAgreedToPrivacy => false;

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData("unix:31999", "'unix:31999' cannot be opened")]
    public void Without_a_display_the_program_says_so_and_fails(string? display, string expected)
    {
        Variables["DISPLAY"] = display;

        var game = StartGame();

        game.AssertExitsWith(ExitCode.Failure);
        Assert.Contains(expected, game.Output);
    }

    [Fact]
    public void A_wrong_option_is_answered_with_the_usage()
    {
        var game = StartGame("--fast");

        game.AssertExitsWith(ExitCode.BadUsage);
        Assert.Contains(CommandLine.Usage, game.Output);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_fails_the_run()
    {
        // The screenshot's path is an existing folder, so no image file can be written there.
        var scene = StartScene("controls", "--frames", "1", "--screenshot", Folder.Path);

        scene.AssertExitsWith(ExitCode.Failure);
        Assert.Contains("The screenshot could not be saved", scene.Output);
    }

    [Theory]
    [InlineData("failing install", "key --window 0 space")]
    [InlineData("failing scene", "mousemove --window %1 100 100 click 1")]
    public void A_failed_start_shows_the_error_screen_until_a_key_or_a_click(string name, string answer)
    {
        var scene = StartScene(name);
        scene.WaitForLine(Session.ErrorScreenLine);

        // The error screen stays until it is answered, so the exit checked next depends on this
        // input.
        UseWindow(answer);

        AssertEndedOnErrorScreen(scene);
        Assert.Contains("A table is missing.", File.ReadAllText(Path.Combine(DataFolder, DesktopLogSink.FileName)));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_shows_the_error_screen()
    {
        File.WriteAllText(DataFolder, "A file is in the way.");

        // Nobody answers the error screen here; the limit of two frames ends the run instead.
        var game = StartGame("--frames", "2");

        AssertEndedOnErrorScreen(game);
        Assert.Contains($"The data folder '{DataFolder}' could not be opened.", game.Output);
    }

    private void AssertEndedOnErrorScreen(ChildProcess program)
    {
        program.AssertExitsWith(ExitCode.Failure);
        var frame = LastFrame;
        frame.AssertColor(FatalErrorScreen.Background, new Vector2(10));
        Assert.Contains(frame.In(Screen.Bounds), text => text is { R: > 0.9f, G: > 0.9f, B: > 0.9f });
    }
}
