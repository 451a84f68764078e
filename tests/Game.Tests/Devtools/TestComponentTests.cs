/*
 * Tests benches and a page that exist for trying things out by hand. The first two benches are
 * assembled from bare objects without launching the game; the test page needs the launched UI,
 * because it is opened by name. The cool-down and page tests press buttons with EnumTouch and
 * collect the state after each press, so one comparison covers the whole sequence.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class TestComponentTests : LaunchTest
{
    [Fact]
    public void The_move_away_bench_takes_a_new_goal_only_after_the_last_one_had_its_travel_time()
    {
        var (from, to) = (new GameObject("from").Transform, new GameObject("to").Transform);
        to.Position = new Vector3(3, 0, 0);
        // The references are handed over in the initialiser, so they are set as part of adding the
        // component and not after a frame has run.
        var bench = new GameObject("bench").AddComponent<AITest>(bench => (bench.from, bench.to, bench.range, bench.data.randomAngle) = (from, to, 2, 150));
        var picks = new List<(double At, float Travel)>();

        for (int frame = 0; frame < 1500; frame++)
        {
            var goal = bench.pos;
            Host.Step();
            // A changed position marks a new goal. Its time is stored with the travel time the
            // bench has just set for it, which the next goal is measured against.
            if (bench.pos != goal)
                picks.Add((App.Time.Now, bench.ramMoveTimer.duration));
        }

        Assert.True(picks.Count > 5, $"{picks.Count} goals");
        // Compares the gap between two goals with the travel time of the earlier one. If a goal is
        // picked at 4.0 s with a travel of 1.5, the next may not come before 5.5 s; the small
        // allowance covers rounding.
        for (int i = 1; i < picks.Count; i++)
            Assert.True(picks[i].At - picks[i - 1].At >= picks[i - 1].Travel - 0.0001, $"goal {i}");
        // The lower bound is below zero: a travel time may be negative by up to randomStop, in
        // which case the gap check above holds by itself.
        Assert.All(picks, pick => Assert.InRange(pick.Travel, -bench.randomStop, 10));
    }

    [Fact]
    public void The_cool_down_bench_starts_shown_a_confirmed_mock_ad_runs_the_buff_and_a_second_switch_hides_it()
    {
        var bench = BuildCoolDownBench();
        Host.Step();
        // The bench has no reference to the dialog, so it is found as the parent of the yes
        // button.
        var dialog = bench.adYesBtn!.Transform.Parent!.GameObject;
        var states = new List<string> { State() };

        // Pressing the cool-down button opens the dialog but does not start the effect; that waits
        // for the yes button.
        bench.lscdBtn!.btn.EnumTouch();
        states.Add(State());
        bench.adYesBtn.EnumTouch();
        states.Add(State());
        bench.uiBtn!.EnumTouch();
        states.Add(State());

        // The last state shows that switching off also ends a running effect and raises the mask.
        Assert.Equal(["on, mask off, dialog off, effect off", "on, mask off, dialog on, effect off",
            "on, mask off, dialog off, effect on", "off, mask on, dialog off, effect off"], states);

        string State() => $"{(bench.isOn ? "on" : "off")}, mask {OnOff(bench.uiMask!)}, dialog {OnOff(dialog)}, "
            + $"effect {OnOff(bench.buffEffect!)}";

        static string OnOff(GameObject target) => target.ActiveSelf ? "on" : "off";
    }

    [Fact]
    public void The_test_page_opens_by_name_with_its_panel_hidden_and_its_switch_flips_the_panel()
    {
        LaunchAndLoad();
        Ui.NavigateTo(UIName.TestPage);
        Host.Step();
        var page = Assert.Single(App.World.FindAll<TestPage>());
        var shown = new List<bool> { page.mainPanel.GameObject.ActiveSelf };

        page.switchBtn.EnumTouch();
        shown.Add(page.mainPanel.GameObject.ActiveSelf);
        // A second press must hide the panel again, which tells a toggle from a button that just
        // shows it.
        page.switchBtn.EnumTouch();
        shown.Add(page.mainPanel.GameObject.ActiveSelf);

        Assert.Equal([false, true, false], shown);
    }

    /// <summary>
    /// Builds the least the bench needs. The cool-down button gets its mask, image and text before
    /// the bench is added, and the bench gets its references in the initialiser. No frame is
    /// stepped here, so the caller does that once everything is connected.
    /// </summary>
    private static LSCDBtnTest BuildCoolDownBench()
    {
        var root = RectTransform.Create("bench");
        var button = RectTransform.Create("cd", root).GameObject.AddComponent<LSCDBtn>();
        button.mask = RectTransform.Create("mask", button.Transform).GameObject;
        button.btn = button.GameObject.AddComponent<UIButton>();
        button.img = RectTransform.Create("img", button.Transform).GameObject.AddComponent<Image>();
        button.txt = RectTransform.Create("txt", button.Transform).GameObject.AddComponent<Text>();
        var dialog = RectTransform.Create("dialog", root);
        return root.GameObject.AddComponent<LSCDBtnTest>(bench =>
        {
            bench.lscdBtn = button;
            bench.buffEffect = RectTransform.Create("effect", root).GameObject;
            bench.uiBtn = RectTransform.Create("switch", root).GameObject.AddComponent<UIButton>();
            // Separate from the button's own mask above; this is the one whose state the test
            // reports.
            bench.uiMask = RectTransform.Create("uiMask", root).GameObject;
            bench.adYesBtn = RectTransform.Create("yes", dialog).GameObject.AddComponent<UIButton>();
        });
    }
}
