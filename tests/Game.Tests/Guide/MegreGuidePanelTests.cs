/*
 * Drives the lobby tutorial panel through its steps, from buying and merging boats to deleting
 * one, playing freely and entering a match. LaunchGuide opens the lobby with a chosen grid, gold
 * and unlocked level; taps and drops then raise the events that end a step, while some tests jump
 * in by calling a step's start method on the panel. Results are read from the saved step, the lift
 * orders of the lobby elements and the grid contents. Later checks within a test depend on the
 * state that the earlier actions left behind.
 */
using Zelvoria.Engine.UI;
using Zelvoria.MegreMode;

namespace Zelvoria.Tests.Guide;

public sealed class MegreGuidePanelTests : GuideTest
{
    /// <summary>
    /// The buy button is also where boats are dropped to be deleted, so one point serves both uses.
    /// </summary>
    private Vector2 Bin => CentreOf(Page.megreMemu.buyBtn);

    [Fact]
    public void The_lobby_steps_lift_only_their_elements_and_each_ends_on_its_own_event()
    {
        LaunchGuide();
        var panel = Panel!;
        Assert.Equal(("BuyBoat", "点击购买船只"), (Step, panel.infoTxt.Value));
        Assert.Equal(new Color(0, 0, 0, 0.75f), panel.cmMask.Color);
        Assert.All(HiddenButtons, button => Assert.False(button.ActiveSelf));
        // The hand at 600 lies over the lifted button at 500. An element that is not lifted gives
        // -1 in the checks below.
        Assert.Equal((500, 600), (LiftOrder(Page.megreMemu.buyBtn), LiftOrder(panel.finger)));
        Assert.Single(Lifts);

        TapBuy();
        Assert.Equal(("MegreBoat", "拖动相同船只合成新船只"), (Step, panel.infoTxt.Value));
        // Both slots are lifted to 500, and the dragged boat and the merge animation to 501 so
        // that they pass over them. The buy button has dropped back to -1.
        Assert.Equal([500, 500, 501, 501, -1],
            [LiftOrder(Grid.items[0]), LiftOrder(Grid.items[1]), LiftOrder(Grid.drag), LiftOrder(Grid.anime),
             LiftOrder(Page.megreMemu.buyBtn)]);

        // The first merge to a new level opens the unlock pop-up. Until that is closed the step
        // stays MegreBoat with an empty text, and only closing it brings BuyBoatAgain.
        DropOn(1, SlotAt(0));
        Assert.Equal(("MegreBoat", ""), (Step, panel.infoTxt.Value));
        var popUp = Ui.GetPanel<UnlockBoatPanel>(UIName.UnlockBoatPanel)!;
        Assert.All(popUp.adBtn!.GetComponentsInChildren<Graphic>(includeInactive: true), graphic => Assert.False(graphic.Enabled));
        CloseUnlockPopUp();
        Assert.Equal(("BuyBoatAgain", 500), (Step, LiftOrder(Page.megreMemu.buyBtn)));

        TapBuy();
        Assert.Equal(("DeleteBoat", "不要的船只拖到回收换取金币"), (Step, panel.infoTxt.Value));
        Assert.Equal([500, 500, 501, -1],
            [LiftOrder(Grid.items[0]), LiftOrder(Page.megreMemu.buyBtn), LiftOrder(Grid.drag), LiftOrder(Grid.items[1])]);

        DropOn(0, Bin);
        // The merge emptied slot 1 and the second purchase filled it with a level 1 boat. Deleting
        // the merged boat in slot 0 therefore leaves 0, 1 and ten empty slots.
        Assert.Equal([0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], Levels);
        Assert.Equal(("WaitBoatLv4", false, 13), (Step, panel.cmMask.GameObject.ActiveSelf, Grid.ris.Length));
        Assert.Empty(Lifts);
        Assert.All(HiddenButtons, button => Assert.False(button.ActiveSelf));
    }

    [Fact]
    public void The_purchase_toast_is_drawn_over_the_lifted_slots()
    {
        LaunchGuide();
        TapBuy();
        Assert.Equal("购买成功", Toast);
        string[] lifted = [.. Lifts.SelectMany(lift => lift.GetComponentsInChildren<Text>())
            .Where(label => label.Value != "").Select(label => "text:" + label.Value)];
        // Without this check an empty list would let the comparison at the end pass without
        // comparing anything.
        Assert.NotEmpty(lifted);

        var drawn = new RecordingRenderer();
        Host.Frame.Draw(drawn);

        int toast = drawn.Calls.LastIndexOf("text:购买成功");
        // A label that was not drawn has index -1 and passes. If the toast itself was not drawn,
        // the upper bound becomes -2 and no index fits, so the test fails.
        Assert.All(lifted, text => Assert.InRange(drawn.Calls.LastIndexOf(text), -1, toast - 1));
    }

    [Fact]
    public void The_hand_taps_the_buy_button_turned_a_quarter_and_slides_from_slot_to_slot_upright()
    {
        LaunchGuide();
        var finger = Panel!.finger;

        Assert.Equal(Panel.BuyTapPoint(), finger.head.Position);
        Assert.True(Vector2.Distance(Bin, ((RectTransform)finger.head).ScreenRect.Center) < 1);
        Assert.Equal(90, finger.head.EulerAngles.Z, 1);

        TapBuy();
        Assert.Equal(0, finger.head.EulerAngles.Z, 1);
        Host.Run(1);
        var between = ((RectTransform)finger.head).ScreenRect.Center;
        // One second into the slide the hand must be truly under way, at least 10 clear of both
        // slot centres, and not resting on either.
        Assert.InRange(between.X, SlotAt(0).X + 10, SlotAt(1).X - 10);
    }

    [Fact]
    public void Under_the_dimming_only_the_lifted_elements_take_a_touch_or_a_drop()
    {
        LaunchGuide(grid: "1,0,0,0,0,1,");
        Host.Tap(Page.optionBtn);
        Host.Tap(Page.skinSelectBtn);
        Host.Step(2);
        Assert.Null(Ui.GetPanel(UIName.OptionPanel));
        Assert.Null(Ui.GetPanel(UIName.SkinSelectPanel));

        TapBuy();
        // Three drops are refused in turn: from slot 5, which is not lifted, onto slot 3, which is
        // not lifted, and onto the buy button, which lost its lift when the merging step began.
        // The grid stays as the purchase left it.
        DropOn(5, SlotAt(1));
        DropOn(0, SlotAt(3));
        DropOn(0, Bin);
        Assert.Equal(("1,1,0,0,0,1,0,0,0,0,0,0,", "MegreBoat"), (Ops.ItemsToString(), Step));

        Saved.guideStep.Value = "";
        // Enters the deleting step without a merge. Slots 0 and 1 both hold level 1, so the next
        // drop would merge them if slot 1 were still lifted; only the drop on the buy button ends
        // the step.
        Panel!.Setp4_Start();
        Host.Step(2);
        DropOn(0, SlotAt(1));
        Assert.Equal(("1,1,0,0,0,1,0,0,0,0,0,0,", "DeleteBoat"), (Ops.ItemsToString(), Step));
        DropOn(0, Bin);
        Assert.Equal("WaitBoatLv4", Step);
    }

    /// <summary>
    /// The cases are a purchase that succeeds, one without gold and one with all twelve slots
    /// taken. A step that waited for a success would leave the player stuck in the last two.
    /// </summary>
    [Theory]
    [InlineData(5000, "1,", "MegreBoat")]
    [InlineData(0, "1,", "MegreBoat")]
    [InlineData(5000, "1,1,1,1,1,1,1,1,1,1,1,1,", "MegreBoat")]
    public void Any_purchase_result_ends_the_buying_step_a_failed_one_too(long gold, string grid, string next)
    {
        LaunchGuide(grid: grid, gold: gold);

        TapBuy();

        Assert.Equal(next, Step);
    }

    [Fact]
    public void A_merge_of_a_level_reached_before_goes_on_at_once()
    {
        // With level 3 already unlocked, the merge to level 2 is nothing new. No pop-up opens
        // whose closing could end the step, so the merge has to end it.
        LaunchGuide(grid: "1,", unlockLv: 3);
        TapBuy();

        DropOn(1, SlotAt(0));

        Assert.Null(Ui.GetPanel(UIName.UnlockBoatPanel));
        Assert.Equal("BuyBoatAgain", Step);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void Free_play_waits_for_level_4_and_its_pop_up_unless_level_3_was_reached(int unlockLv, bool waits)
    {
        LaunchGuide(grid: "1,", unlockLv: unlockLv);

        Panel!.Setp5_Start();
        if (waits)
        {
            // Two conditions must meet: level 4 is reached and its pop-up is closed. Closing the
            // one for level 3 changes nothing, nor does merging two level 3 boats before the new
            // pop-up is answered.
            Assert.Equal("WaitBoatLv4", Step);
            MergeNew(2);
            CloseUnlockPopUp();
            Assert.Equal("WaitBoatLv4", Step);
            MergeNew(3);
            Assert.Equal("WaitBoatLv4", Step);
            CloseUnlockPopUp();
        }

        Assert.Equal(("GoToPlay", "非常好！现在点击进入比赛"), (Step, Panel.infoTxt.Value));
        Assert.True(Panel.cmMask.GameObject.ActiveSelf);
    }

    [Fact]
    public void Free_play_goes_on_only_when_the_last_of_two_quickly_reached_levels_pop_ups_hides()
    {
        LaunchGuide(grid: "1,", unlockLv: 2);
        Panel!.Setp5_Start();

        // Levels 3 and 4, the second before the first one's pop-up is answered.
        MergeNew(2);
        MergeNew(3);
        // Level 4 is already reached here, but one pop-up is still to be answered, so the first
        // closing must not end the step.
        CloseUnlockPopUp();
        Assert.Equal("WaitBoatLv4", Step);
        CloseUnlockPopUp();

        Assert.Equal("GoToPlay", Step);
    }

    [Fact]
    public void The_play_button_copy_covers_the_real_one_and_enters_the_second_stage_record_in_chapter_0()
    {
        LaunchGuide(grid: "1,", unlockLv: 3);
        var real = (RectTransform)Page.playBtn.Transform;
        Panel!.Setp6_Start();
        Host.Step();

        // Single throws unless exactly one button under the panel has a name starting with
        // PlayBtn, so a missing or doubled copy fails here.
        var copy = Panel.GetComponentsInChildren<UIButton>().Single(button => button.GameObject.Name.StartsWith("PlayBtn"));
        Assert.True(Vector2.Distance(real.ScreenRect.Min, ((RectTransform)copy.Transform).ScreenRect.Min) < 0.5f);
        Assert.True(Vector2.Distance(real.ScreenRect.Max, ((RectTransform)copy.Transform).ScreenRect.Max) < 0.5f);
        // With the real button inactive, the tap below can only reach the copy.
        Assert.False(real.GameObject.ActiveSelf);

        Host.Tap(copy);
        Host.Run(1);

        var ctx = Game.Instance.ctx!;
        Assert.Same(Game.Instance.cfg.stage[1], ctx.scene);
        Assert.Equal(0, ctx.chapterIndex);
        Assert.Equal(ctx.scene.name, Host.Scenes.Current);
        Assert.Null(Panel);
    }

    /// <summary>
    /// Names are passed because the theory looks the methods up by reflection, and nameof keeps
    /// them in line with a rename. A new step has to be added here by hand to be covered.
    /// </summary>
    public static TheoryData<string> Steps => new()
    {
        nameof(MegreGuidePanel.Setp1_Start), nameof(MegreGuidePanel.Setp2_Start), nameof(MegreGuidePanel.Setp2p5_Start),
        nameof(MegreGuidePanel.Setp3_Start), nameof(MegreGuidePanel.Setp4_Start), nameof(MegreGuidePanel.Setp5_Start),
        nameof(MegreGuidePanel.Setp5p5_Start), nameof(MegreGuidePanel.Setp6_Start),
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Hiding_the_panel_in_any_step_gives_the_lobby_back_and_leaves_nothing_waiting(string step)
    {
        LaunchGuide(grid: "1,1,2,2,", unlockLv: 2);
        // GetMethod with only a name finds public methods, so a step listed in Steps has to stay
        // public.
        typeof(MegreGuidePanel).GetMethod(step)!.Invoke(Panel, null);

        Ui.HidePanel(UIName.MegreGuidePanel);
        Host.Step(2);
        // Taken after the hide. The purchase, the two merges and the closed pop-up that follow are
        // the events steps wait for, so an unchanged value shows that no handler outlived the
        // panel.
        string left = Step;
        TapBuy();
        Ops.Drop(0, 1);
        Ops.Drop(2, 3);
        Host.Step(2);
        CloseUnlockPopUp();

        Assert.Equal(left, Step);
        Assert.All(HiddenButtons, button => Assert.True(button.ActiveSelf));
        Assert.Equal(13, Grid.ris.Length);
        Assert.Empty(Lifts);
        Assert.Empty(App.World.FindAll<MegreGuidePanel>());
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void A_panel_shown_without_the_lobby_says_so_and_hides_without_dimming_anything()
    {
        // Unlike LaunchGuide, this leaves the lobby page unopened, so the panel finds nothing to
        // guide on.
        Launch();
        Ui.ShowPanel(UIName.MegreGuidePanel);
        Host.Step(2);

        Assert.Contains(Host.Logged.Errors, line => line.Contains("can not guide without the lobby page"));
        Assert.Null(Panel);
        Assert.Empty(App.World.FindAll<MegreGuidePanel>());
    }
}
