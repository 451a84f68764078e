using Zelvoria.Engine.UI;
using Zelvoria.MegreMode;

namespace Zelvoria.Tests.Guide;

/// <summary>The launched lobby of a player who has agreed to the privacy terms but not finished the tutorial.</summary>
public abstract class GuideTest : LobbyViewTest
{
    protected override bool HasFinishedTutorial => false;

    /// <summary>The tutorial panel while it shows.</summary>
    protected static MegreGuidePanel? Panel =>
        Ui.GetPanel<MegreGuidePanel>(UIName.MegreGuidePanel) is { GameObject.ActiveSelf: true } panel ? panel : null;

    protected static string Step => Saved.guideStep.Value;

    protected static MegreMode.Crtlers.Crtler Ops => Mgr.Instance.ctrler;

    /// <summary>The buttons the tutorial hides, in the order the page lists them.</summary>
    protected static GameObject[] HiddenButtons =>
    [
        Page.playBtn.GameObject, Page.missionBtn.GameObject, Page.lotteryBtn.GameObject, Page.signInBtn.GameObject,
        Page.shopBtn.GameObject, Page.humanBuffBtn.GameObject, Page.megreMemu.autoBtn.GameObject,
        Page.megreMemu.speedBtn.GameObject, Page.megreMemu.shopBtn.GameObject,
    ];

    /// <summary>The canvases added to the lobby's elements to lift them.</summary>
    protected static Canvas[] Lifts => Page.GetComponentsInChildren<Canvas>(includeInactive: true).ToArray();

    protected static int LiftOrder(Component part) => part.GameObject.GetComponent<Canvas>() is { } canvas ? canvas.SortingOrder : -1;

    /// <summary>Launches over a stored step and merge state and runs on until the first step has lifted its button.</summary>
    protected void LaunchGuide(string storedStep = "", string grid = "1,", int unlockLv = 1, long gold = 5000)
    {
        App.Prefs.SetString("guideStep_S", storedStep);
        LaunchLobby(grid, unlockLv, gold);
        Host.Step(2);
    }

    protected void TapBuy()
    {
        Host.Tap(Page.megreMemu.buyBtn);
        Host.Step(2);
    }

    protected void DropOn(int from, Vector2 to)
    {
        Host.Drag(SlotAt(from), to);
        Host.Step(2);
    }

    /// <summary>Two boats of the level, merged; the level is reached for the first time when it is new.</summary>
    protected void MergeNew(int lv)
    {
        int a = Ops.Free(lv).pos, b = Ops.Free(lv).pos;
        Ops.Drop(a, b);
        Host.Step(2);
    }

    protected void CloseUnlockPopUp()
    {
        Assert.True(Ui.GetPanel(UIName.UnlockBoatPanel) is { GameObject.ActiveSelf: true }, "the new boat's pop-up shows");
        Ui.HidePanel(UIName.UnlockBoatPanel);
        Host.Step(2);
    }
}
