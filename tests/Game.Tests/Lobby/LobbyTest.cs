using Zelvoria.MegreMode;
using Zelvoria.MegreMode.Crtlers;

namespace Zelvoria.Tests;

/// <summary>The launched game with the merge controller, and stand-ins for the panels it opens.</summary>
public abstract class LobbyTest : LaunchTest
{
    private static readonly string[] OpenedPanels = ["GetCoinPanel", "MegreFreeLvUpPanel", "UnlockBoatPanel", "MegreShopPanel"];

    protected static MegreCtrler Megre => Game.Instance.megre;

    protected static Crtler Ops => Mgr.Instance.ctrler;

    protected static MegreMode.Models.Model Model => Mgr.Instance.model;

    protected static Data Saved => Game.Instance.data;

    /// <summary>The show data of every panel opened, in order.</summary>
    protected static List<(string Name, object? Data)> Opened => PanelStandIn.Opened;

    protected static string Toast => Ui.GetPanel<ToasePanel>() is { GameObject.ActiveSelf: true } toast ? toast.msgTxt.Value : "";

    /// <summary>Launches over a stored grid, into the loaded lobby scene.</summary>
    protected void LaunchLobby(string grid = "1,", int unlockLv = 1, long gold = 5000, long diamonds = 0)
    {
        StoreMergeState(grid, unlockLv, gold, diamonds);
        Relaunch();
    }

    /// <summary>Launches over what is stored, with the stand-in panels in place before the lobby first shows.</summary>
    protected void Relaunch() => LaunchAndLoad(beforeLoad: AddStandIns);

    private void AddStandIns()
    {
        foreach (string name in OpenedPanels)
            AddView<PanelStandIn>(name);
    }

    /// <summary>What the last run committed, read from the disk.</summary>
    protected PreferenceStore OpenStoreOnDisk() => new(DataFolder.Path, new Logger(new MemoryLogSink()));

    private sealed class PanelStandIn : UIPanelBase
    {
        public static List<(string Name, object? Data)> Opened { get; } = [];

        protected override void OnShow(UISwitchEvent e) => Opened.Add((uiName, e.data));

        [StaticReset]
        private static void ResetStatics() => Opened.Clear();
    }
}
