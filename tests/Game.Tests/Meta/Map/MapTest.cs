namespace Zelvoria.Tests;

/// <summary>The launched game from a stored progress, with the chapter map opened by the lobby's play button.</summary>
public abstract class MapTest : LobbyViewTest
{
    protected static MapPanel Map => Ui.GetPanel<MapPanel>(UIName.MapPanel)!;

    /// <summary>The eight chapters' cards and the "???" card, in the order they are stacked.</summary>
    protected static MapItem[] Cards => [.. Map.scroll.Content.Transform.Children
        .Select(child => child.GameObject.GetComponent<MapItem>()!)
        .Where(card => card && card.GameObject.ActiveSelf)];

    protected void OpenMap(int playCount, Action? beforeShow = null, bool isCptUp = false)
    {
        App.Prefs.SetInt("playCount_I", playCount);
        App.Prefs.SetInt("isCptUp_B", isCptUp ? 1 : 0);
        LaunchLobby();
        beforeShow?.Invoke();
        Host.Tap(Page.playBtn);
        Host.Run(0.5f);
        Assert.True(Map.GameObject.ActiveSelf);
    }

    /// <summary>Scrolls the card into view and taps it, as a player would.</summary>
    protected void TapCard(int index)
    {
        Map.ScrollTo(Cards[index]);
        Host.Step();
        Host.Tap(Cards[index].fullPlayBtn);
    }

    protected static void Reopen()
    {
        Map.HideSelf();
        Ui.ShowPanel(UIName.MapPanel, Game.Instance.GetCurStageContext());
    }
}
