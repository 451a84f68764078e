/*
 * Tests the robot that answers dialogs by itself after a delay, in simulated time. StartRobot
 * launches the game and brings the robot to life; the dialog callbacks record their answers in
 * _answers, so a missing or doubled tap shows up there. The last test installs AutoPlay instead
 * and lets whole matches run.
 */
namespace Zelvoria.Tests;

public sealed class RobotTests : LaunchTest
{
    private readonly List<string> _answers = [];

    private void StartRobot()
    {
        LaunchAndLoad();
        // Read for its side effect: touching Instance is what sets the robot going.
        _ = Robot.Instance;
    }

    [Fact]
    public void A_view_with_a_handler_is_tapped_once_three_seconds_after_it_shows_and_one_hidden_before_is_not()
    {
        StartRobot();

        Ui.ShowNotify("first", () => _answers.Add("ok"));
        // Looks at 2.9 s and again at 3.1 s, either side of the three-second delay.
        Host.Run(2.9f);
        Assert.Empty(_answers);
        Host.Run(0.2f);
        Assert.Equal(["ok"], _answers);

        Ui.ShowChoose("again?", () => _answers.Add("yes"), () => _answers.Add("no"));
        // Hidden after 1 s, the question would have been due at 3 s; the run goes on to 4 s to
        // show that the tap was dropped.
        Host.Run(1);
        Ui.HideChoose();
        Host.Run(3);
        Assert.Equal(["ok"], _answers);
    }

    [Fact]
    public void A_view_shown_again_while_its_tap_is_due_is_tapped_once()
    {
        StartRobot();

        Ui.ShowChoose("again?", () => _answers.Add("yes"));
        Host.Run(2);
        Ui.ShowChoose("again?", () => _answers.Add("yes"));
        // Four seconds after the first showing there is still no answer, because the second
        // showing at 2 s restarted the wait. The tap comes at 5 s, within the next 1.1 s.
        Host.Run(2);
        Assert.Empty(_answers);
        Host.Run(1.1f);

        Assert.Equal(["yes"], _answers);
    }

    [Fact]
    public void The_lobby_has_no_handler_and_is_left_alone()
    {
        StartRobot();

        Host.Run(5);

        Assert.IsType<MegrePage>(Ui.curPage);
        Assert.Null(Ui.GetPanel<MapPanel>(UIName.MapPanel));
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void With_the_lobby_step_it_plays_on_match_after_match()
    {
        var autoPlay = AutoPlay.Install();
        LaunchAndLoad();
        var ends = 0;
        Stage.On(Stage.Event.End, _ => ends++);

        // The 600 simulated seconds are a ceiling that stops a stuck run; the loop normally leaves
        // on reaching round 4, after three finished stages.
        for (int second = 0; second < 600 && autoPlay.round < 4; second++)
            Host.Run(1);

        Assert.Equal(4, autoPlay.round);
        Assert.Equal(3, ends);
        // The launch's own lines, round 1's among them, are forgotten once it has loaded.
        Assert.Collection(Host.Logged.Infos.Where(line => line.StartsWith("[AutoPlay]")),
            line => Assert.StartsWith("[AutoPlay] round 2, heap ", line),
            line => Assert.StartsWith("[AutoPlay] round 3, heap ", line),
            line => Assert.Matches(@"^\[AutoPlay\] round 4, heap \d+\.\d MB$", line));
        Assert.Empty(Host.Logged.Errors);
    }
}
