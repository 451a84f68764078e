/*
 * Gives derived tests the real lobby page and its grid over a merge state of their choice. The
 * properties look up the running game at each read, so they are usable only after a launch and
 * follow a new one.
 */
using Zelvoria.Engine.UI;
using Zelvoria.MegreMode;

namespace Zelvoria.Tests;

/// <summary>The launched game showing the real lobby page, over a stored merge state.</summary>
public abstract class LobbyViewTest : LaunchTest
{
    protected static MegrePage Page => Ui.GetPage<MegrePage>(UIName.MegrePage)!;

    protected static MegreMode.Views.Megre.Main Grid => Page.megreView;

    protected static MegreMode.Models.Model Model => Mgr.Instance.model;

    protected static Data Saved => Game.Instance.data;

    protected static string Toast => Ui.GetPanel<ToasePanel>() is { GameObject.ActiveSelf: true } toast ? toast.msgTxt.Value : "";

    /// <summary>The levels in the slots, 0 for an empty one.</summary>
    protected static int[] Levels => [.. Enumerable.Range(0, 12).Select(pos => Mgr.Instance.ctrler.items[pos]?.data.lv ?? 0)];

    protected void LaunchLobby(string grid = "1,", int unlockLv = 1, long gold = 5000, long diamonds = 0)
    {
        // The state must be stored first, since the launch loads it.
        StoreMergeState(grid, unlockLv, gold, diamonds);
        LaunchAndLoad();
        Host.Step();
    }

    /// <summary>
    /// Yields the screen point that simulated taps and drags aim at.
    /// </summary>
    protected static Vector2 CentreOf(Component widget) => ((RectTransform)widget.Transform).ScreenRect.Center;

    protected static Vector2 SlotAt(int pos) => CentreOf(Grid.items[pos]);
}
