using Zelvoria.MegreMode.Views;

namespace Zelvoria;

// The panels that the controller opens belong to the lobby's views and the unlock pop-ups; each goes out under its
// view name with that view's own show data.
public sealed partial class MegreCtrler
{
    private static void ShowOffLinePanel(Currency gold) =>
        game.ui.ShowPanel(UIName.GetCoinPanel, GetCoinPanel.VO.Show4OffLine(gold));

    /// <summary>The free level-up offer; <paramref name="onAdSuccess"/> raises the boat.</summary>
    private static void ShowFreeLvUpPanel(int lvF, int lvT, Action onAdSuccess) => game.ui.ShowPanel(
        UIName.MegreFreeLvUpPanel, new MegreFreeLvUpPanel.VO
        {
            lvF = lvF, lvT = lvT, boatSpF = Resource.sps[lvF], boatSpT = Resource.sps[lvT], onAdSuccess = onAdSuccess,
        });

    private readonly Queue<UnlockBoatPanel.VO> _unlockBoatQueue = new();

    /// <summary>Whether a reached level's pop-up still waits its turn behind the one answered last.</summary>
    public bool hasUnlockBoatQueued => _unlockBoatQueue.Count > 0;

    private static bool isUnlockBoatShowing =>
        game.ui.GetPanel(UIName.UnlockBoatPanel) is { uiState: UIBase.UIState.Show };

    /// <summary>
    /// One panel presents every new level, and showing it again would replace the diamonds it offers; so a level
    /// reached while it shows, or while others wait, waits its turn.
    /// </summary>
    private void ShowUnlockBoatPanel(string name, Currency diam)
    {
        var vo = UnlockBoatPanel.VO.C4_Boat(name, diam);
        vo.onEnd = ShowNextUnlockBoatLater;
        if (hasUnlockBoatQueued || isUnlockBoatShowing)
            _unlockBoatQueue.Enqueue(vo);
        else
            game.ui.ShowPanel(UIName.UnlockBoatPanel, vo);
    }

    // The pop-up is still hiding when its end runs, so the next one shows on the next frame.
    private void ShowNextUnlockBoatLater()
    {
        if (hasUnlockBoatQueued)
            Timer.SetTimeOut(ShowNextUnlockBoat, 0);
    }

    private void ShowNextUnlockBoat()
    {
        if (_unlockBoatQueue.TryDequeue(out var vo))
            game.ui.ShowPanel(UIName.UnlockBoatPanel, vo);
    }

    /// <summary>Pays at once and bursts the coins into the lobby's gold figure.</summary>
    private static void ShowCoinAnime(int count, Currency preCoin) => CoinPanel.ShowCoinAnime(count, preCoin, null);
}
