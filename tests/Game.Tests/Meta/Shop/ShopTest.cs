namespace Zelvoria.Tests;

/// <summary>The launched lobby at a chosen UTC time, with the shop's, sign-in's and wheel's panels at hand.</summary>
public abstract class ShopTest : LobbyViewTest
{
    /// <summary>A minute before midnight UTC.</summary>
    protected static readonly DateTimeOffset LateEvening = new(2030, 1, 16, 23, 59, 0, TimeSpan.Zero);

    protected static ShopPanel Shop => Ui.GetPanel<ShopPanel>(UIName.ShopPanel)!;

    protected static SignInPanel SignIn => Ui.GetPanel<SignInPanel>(UIName.SignInPanel)!;

    protected static LotteryPanel Wheel => Ui.GetPanel<LotteryPanel>(UIName.LotteryPanel)!;

    protected static long Gold => (long)Saved.gold.Value;

    protected static long Diamonds => (long)Saved.diam.Value;

    protected void LaunchAt(DateTimeOffset utc, long gold = 5000, long diamonds = 0, int unlockLv = 1, string grid = "1,")
    {
        Host.WallClock.UtcNow = utc;
        LaunchLobby(grid, unlockLv, gold, diamonds);
    }

    /// <summary>Leaves the lobby and comes back, as after a match.</summary>
    protected void ReturnToLobby()
    {
        Ui.NavigateTo(UIName.EmptyPage);
        Ui.NavigateTo(UIName.MegrePage);
        Host.Step();
    }

    /// <summary>Opens a pop-up from its button and waits until it has sprung open.</summary>
    protected void Open(Component button)
    {
        Host.Tap(button);
        Host.Run(0.5f);
    }

    /// <summary>Taps, and lets a video of the given outcome and the pop-ups that follow play out.</summary>
    protected void TapThrough(Component button, AdOutcome outcome = AdOutcome.Watched)
    {
        Host.AdNetwork.ScriptedOutcome = outcome;
        Host.Tap(button);
        Host.Run(3);
    }

    /// <summary>What the unlock pop-up of that view presents while it shows; none otherwise.</summary>
    protected static UnlockPanel.VO? Unlocking(UIName view = UIName.UnlockItemPanel) =>
        Ui.GetPanel<UnlockPanel>(view) is { GameObject.ActiveSelf: true } panel ? panel.unlockVo : null;

    /// <summary>Closes the showing unlock pop-up with its close button, as a player goes on after reading it.</summary>
    protected void CloseUnlock(UIName view = UIName.UnlockItemPanel)
    {
        Host.Run(2);
        Host.Tap(Ui.GetPanel<UnlockPanel>(view)!.closeBtn!);
        Host.Run(0.5f);
    }

    protected static bool Shows(Component thing) => thing.GameObject.ActiveInHierarchy;

    protected static bool Shows(GameObject thing) => thing.ActiveInHierarchy;
}
