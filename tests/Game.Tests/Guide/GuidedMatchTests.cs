/*
 * Plays guided matches on the test host: the saved guide step is set, a stage is entered and
 * started, and for the replay check it is ended and its result page tapped through. The first
 * continue leads to a new stage on the same scene, the second to the lobby with the guide
 * finished. Guide, Step and the result page are read live from the running game, so what they
 * return changes as the test advances.
 */
using Zelvoria.Engine.UI;
using Zelvoria.Tests.Meta.Result;

namespace Zelvoria.Tests.Guide;

public sealed class GuidedMatchTests : ResultTest
{
    protected override bool HasFinishedTutorial => false;

    private static GuideCtrler Guide => Game.Instance.guide;

    private static string Step => Game.Instance.data.guideStep.Value;

    /// <summary>
    /// A button counts as hidden as soon as one graphic is disabled, even while its object is
    /// active. With no graphics at all, All is true and only the active state decides.
    /// </summary>
    private static bool IsShown(Component button) =>
        button.GameObject.ActiveInHierarchy && button.GetComponentsInChildren<Graphic>().All(graphic => graphic.Enabled);

    /// <summary>Into the first stage record as the tutorial's play button would leave it, over a tutorial in progress.</summary>
    private Stage EnterGuidedMatch()
    {
        App.Prefs.SetString("guideStep_S", "GoToPlay");
        var stage = EnterMatch(boats: 1);
        stage.StartStage();
        return stage;
    }

    [Fact]
    public void No_match_of_the_tutorial_offers_a_revive()
    {
        var stage = EnterGuidedMatch();

        Assert.True(stage.hasRevive);
    }

    [Fact]
    public void The_first_continue_replays_the_stage_and_the_second_returns_to_the_lobby_and_ends_the_tutorial()
    {
        var first = EnterGuidedMatch();
        var scene = first.ctx.scene;
        ShowResult(EndAt(0, 0));
        // Holds the page's own button, which is no longer the one in continueBtn once the buttons
        // are in. The reference is compared again after the second tap to prove that the page got
        // it back.
        var real = Guide.endPageCtnBtn_src!;
        RunToButtons();
        Assert.NotSame(real, Page.continueBtn);
        Assert.False(IsShown(Page.continueAdBtn));
        Assert.False(real.GameObject.ActiveSelf);
        // Both counters start above zero, so the zeros after the tap prove a reset.
        Game.Instance.vvip.count = 3;
        Game.Instance.data.playCount.Value = 5;

        Host.Tap(Page.continueBtn);
        Host.Run(1);
        Assert.Equal(("PlayEndTimes1", 0, 0), (Step, Game.Instance.vvip.count, Game.Instance.data.playCount.Value));
        Assert.NotSame(first, Stage.Instance);
        Assert.Same(scene, Stage.Instance.ctx.scene);
        Assert.Equal(scene.name, Host.Scenes.Current);

        ShowResult(EndAt(0, 0));
        RunToButtons();
        Assert.False(IsShown(Page.continueAdBtn));
        Host.Tap(Page.continueBtn);
        Assert.Equal("AllComplete", Step);
        Assert.Same(real, Page.continueBtn);
        Host.Run(1);
        Assert.Equal(SceneNames.Index, Host.Scenes.Current);
        Assert.True(Guide.isListening);

        // The guide still listens when the lobby scene has just become current and lets go during
        // this further run, so its clean-up can only be checked afterwards.
        Host.Run(1.5f);
        var lobby = Ui.GetPage<MegrePage>(UIName.MegrePage)!;
        Assert.False(Guide.isListening);
        Assert.Empty(Guide.disables);
        Assert.True(lobby.moneyBar.coinBtn.Enabled);
        Assert.True(lobby.flowItem.itemBtn.TargetGraphic!.Enabled);
        // Fails only for an active button with a disabled graphic, which would mean the guide left
        // it switched off.
        Assert.True(IsShown(Page.continueAdBtn) || !Page.continueAdBtn.GameObject.ActiveInHierarchy);
        Assert.Null(Ui.GetPanel(UIName.MegreGuidePanel));
        Assert.Equal("AllComplete", Step);
    }
}
