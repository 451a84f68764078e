using Zelvoria.MegreMode.Views;

namespace Zelvoria;

// The panels that the controller opens belong to the lobby's views and the unlock pop-ups. Each request goes out
// here under its view name with the figures in a record of this file, which the view reads (the UI manager logs a
// view that is missing).
public sealed partial class MegreCtrler
{
    /// <summary>The show data of the time-away panel.</summary>
    public sealed record OffLineVO(Currency gold);

    /// <summary>The show data of the free level-up offer; <paramref name="onAdSuccess"/> raises the boat.</summary>
    public sealed record FreeLvUpVO(int lvF, int lvT, Sprite? boatSpF, Sprite? boatSpT, Action onAdSuccess);

    private static void ShowOffLinePanel(Currency gold) => game.ui.ShowPanel(UIName.GetCoinPanel, new OffLineVO(gold));

    private static void ShowFreeLvUpPanel(int lvF, int lvT, Action onAdSuccess) => game.ui.ShowPanel(
        UIName.MegreFreeLvUpPanel, new FreeLvUpVO(lvF, lvT, Resource.sps[lvF], Resource.sps[lvT], onAdSuccess));

    private static void ShowUnlockBoatPanel(string name, Currency diam) =>
        game.ui.ShowPanel(UIName.UnlockBoatPanel, UnlockBoatPanel.VO.C4_Boat(name, diam));

    /// <summary>Pays at once and bursts the coins into the lobby's gold figure.</summary>
    private static void ShowCoinAnime(int count, Currency preCoin) => CoinPanel.ShowCoinAnime(count, preCoin, null);
}
