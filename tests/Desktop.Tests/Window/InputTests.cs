/*
 * Drives a live window of the "controls" scene with xdotool and checks what the scene prints, how
 * it exits and what its last frame shows. StartControls launches the scene and returns once it has
 * printed "ready", so input sent afterwards finds a running window. The tests then send input,
 * wait for the line it should cause and, where the exit matters, send a signal and read the output
 * or picture after it.
 */
using System.Threading;

namespace Zelvoria.Desktop.Tests;

public sealed class InputTests : WindowTest
{
    [Fact]
    public void Clicks_shorter_than_a_frame_and_typed_text_reach_their_controls()
    {
        // At 5 frames a second a frame lasts 200 ms, far longer than the clicks below.
        var scene = StartControls("--fps", "5");

        // Three clicks 1 ms apart fit into one frame, and the pointer has left the button before
        // that frame ends. They count to 3 only if presses are queued with the place where they
        // happened.
        UseWindow($"{MoveTo(ControlsScene.Button)} click --repeat 3 --delay 1 1 mousemove 0 0");
        scene.WaitForLine("click 3");

        UseWindow($"{MoveTo(ControlsScene.Field)} click 1");
        // Three releases from the button and one from the field make 4. Typing before the fourth
        // could reach the scene while the field is not yet chosen.
        scene.WaitForLine(_ => scene.Lines.Count(line => line.EndsWith("released")) == 4);
        Run("xdotool", "type", "Ab1");
        // BackSpace takes the 1 off "Ab1", and the expected 'Ab' also shows that Escape put no
        // character in.
        Run("xdotool", "key", "Escape", "BackSpace", "Return");
        scene.WaitForLine("typed 'Ab'");
    }

    [Fact]
    public void A_wide_window_centres_the_game_between_bars_and_still_takes_clicks()
    {
        var scene = StartControls();

        // At 400 pixels high the 450 by 800 picture is 225 wide, so it spans about x 388 to 612.
        // Thus 409 lies inside the game and 90 in the left bar.
        UseWindow("windowmove %1 0 0 windowsize --sync %1 1000 400 mousemove 409 25 click 1");
        scene.WaitForLine("click 1");
        scene.Signal("TERM");

        scene.AssertExitsWith(0);
        var frame = LastFrame;
        Assert.Equal((1000, 400), (frame.Width, frame.Height));
        Assert.Equal(Color.White, frame.PixelAt(409, 25));
        Assert.Equal(Color.Black, frame.PixelAt(90, 25));
    }

    [Fact]
    public void No_frame_runs_while_the_focus_is_elsewhere()
    {
        var scene = StartControls();
        string root = Run("xdotool", "search", "--maxdepth", "0", "--name", "")[0];

        Run("xdotool", "windowfocus", root);
        scene.WaitForLine("away");
        // Long enough for a loop that ignored the lost focus to run frames, which would show up in
        // the count below.
        Thread.Sleep(200);
        UseWindow("windowfocus %1");

        Assert.EndsWith("back after 0 frames", scene.WaitForLine("back"));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_quits_with_one_notification(string signal)
    {
        var scene = StartControls();

        scene.Signal(signal);

        scene.AssertExitsWith(0);
        Assert.Single(scene.Lines, line => line.EndsWith("quitting"));
    }

    /// <summary>
    /// The canvas measures y upwards and the window downwards, hence the subtraction. With a height
    /// of 1334, a centre at y 1000 gives (1334 - 1000) * 0.6 = 200.4, sent as 200.
    /// </summary>
    private static string MoveTo(Rect area) =>
        $"mousemove --window %1 {area.Center.X * 0.6f:F0} {(Screen.Height - area.Center.Y) * 0.6f:F0}";

    private ChildProcess StartControls(params string[] options)
    {
        var scene = StartScene("controls", options);
        scene.WaitForLine("ready");
        return scene;
    }
}
