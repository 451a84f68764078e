/*
 * Runs the helicopter panel over a live stage and checks the boarding sequence: the crew jump
 * first, the captain last, then the helicopter flies off and the head count is read as
 * OnProjectLeave fires. StartStageWithCrew has to come first, since it launches the game,
 * subscribes to that event and sets the crew size. The tests then show the panel and sample it in
 * steps of 0.01 s, with _leftWith recording each count at departure.
 */
namespace Zelvoria.Tests;

public sealed class HelicopterPanelTests : LaunchTest
{
    private const float Tick = 0.01f;

    private static HelicopterPanel Panel => Ui.GetPanel<HelicopterPanel>(UIName.HelicopterPanel)!;

    private readonly List<int> _leftWith = [];

    /// <summary>Everyone who will jump: the crew set aboard and the captain.</summary>
    private Human[] _jumpers = [];

    /// <summary>A running stage whose player carries this much crew besides the captain.</summary>
    private Player StartStageWithCrew(int crew)
    {
        LaunchAndLoad();
        Host.Scenes.Register("PoolMarquent", () => { });
        Game.Instance.ec.On(GameEvent.OnProjectLeave, _ => _leftWith.Add(Panel.totleCount));
        StageLaunch.Start(0, 0);
        Host.Run(2);
        Stage.Instance.StartStage();
        Host.Run(0.5f);
        var player = Stage.Instance.player;
        var aboard = player.GetAllHumans();
        // Peek needs at least one human aboard at the start of the stage, even when the wanted
        // crew is 0. Copies of this one fill the crew up, or the surplus is destroyed, before the
        // rest are handed back through AddHumanQuick.
        var sample = aboard.Peek();
        while (aboard.Count < crew)
            aboard.Push(Object.Instantiate(sample));
        while (aboard.Count > crew)
            Object.Destroy(aboard.Pop().GameObject);
        foreach (var human in aboard)
            player.AddHumanQuick(human);
        _jumpers = [.. aboard, player.captain];
        Host.Step();
        Assert.Equal(crew, player.humanCount);
        return player;
    }

    [Theory]
    [InlineData(12)]
    [InlineData(0)]
    public void The_crew_and_last_the_captain_jump_in_apart_and_the_count_goes_to_the_sibling_module(int crew)
    {
        var player = StartStageWithCrew(crew);
        var captain = player.captain;
        Ui.ShowPanel(UIName.HelicopterPanel);
        var starts = new List<(float time, Human human)>();
        float flyOutAt = -1;

        // Stops as soon as the leave event has fired; the 4 s limit keeps a sequence that never
        // ends from hanging the test.
        for (float t = 0; t < 4 && _leftWith.Count == 0; t += Tick)
        {
            Host.Step(1, Tick);
            // A jump is dated by the first step in which the human is found under the target, and
            // the target may not exist yet in the early steps.
            foreach (var human in Panel.target ? Panel.target!.GetComponentsInChildren<Human>() : [])
            {
                if (!starts.Exists(start => start.human == human))
                    starts.Add((t, human));
            }
            if (flyOutAt < 0 && Panel.helicopter.LocalPosition.X > 0.01f)
                flyOutAt = t;
        }

        Assert.Equal(crew + 1, starts.Count);
        Assert.Same(captain, starts[^1].human);
        // The window is 0.05 s give or take one tick, with a little room for float error. With no
        // crew the captain is the sole entry and there is no gap to check.
        for (int i = 1; i < starts.Count; i++)
            Assert.InRange(starts[i].time - starts[i - 1].time, 0.04f, 0.061f);
        Assert.InRange(flyOutAt - starts[^1].time, 1.04f, 1.07f);
        // Comparing the whole list also proves that the event fired once: a crew of 12 gives a
        // single 13.
        Assert.Equal([crew + 1], _leftWith);
        Assert.All(starts, start => Assert.False(start.human.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_counter_rises_with_each_landing_and_hiding_the_panel_removes_the_jump_target()
    {
        StartStageWithCrew(3);
        Ui.ShowPanel(UIName.HelicopterPanel);
        Assert.False(Panel.totleTxt.GameObject.ActiveSelf);

        // The counter shows as the helicopter arrives, empty while the first jumper is still in the air.
        Host.Run(1.1f);
        Assert.True(Panel.totleTxt.GameObject.ActiveSelf);
        List<string> shown = [Panel.totleTxt.Value];
        for (float t = 0; t < 0.6f; t += Tick)
        {
            Host.Step(1, Tick);
            // A jumper is deactivated on landing, so the inactive ones must match the panel's
            // count after each step.
            Assert.Equal(_jumpers.Count(human => !human.GameObject.ActiveSelf), Panel.totleCount);
            // Only changes are kept, so three crew and the captain leave the empty text followed
            // by 1 to 4, and a skipped or repeated number would show.
            if (shown[^1] != Panel.totleTxt.Value)
                shown.Add(Panel.totleTxt.Value);
        }
        Assert.Equal(["", "1", "2", "3", "4"], shown);
        Assert.Equal(4, Panel.totleCount);

        var target = Panel.target!.GameObject;
        Assert.Equal(HelicopterPanel.TargetName, target.Name);
        Panel.HideSelf();
        Host.Step();
        // A destroyed object converts to false, so this checks destruction and not mere hiding.
        Assert.False(target);
        Assert.Empty(_leftWith);
    }
}
