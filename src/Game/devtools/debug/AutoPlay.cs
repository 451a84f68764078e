using System.Globalization;

namespace Zelvoria;

/// <summary>
/// Plays on by itself, match after match: once the launch has reached the lobby it starts the auto-player, and since
/// the auto-player leaves the lobby alone, this taps the lobby's play button 3 s after each arrival. Each arrival logs
/// its round and the heap after a full collection, so that a long run shows whether memory creeps.
/// </summary>
public class AutoPlay : Behaviour
{
    public const string ObjectName = "AutoPlay";
    public const float LobbyDelay = 3;

    private const double Megabyte = 1024 * 1024;

    private bool _isStarted;
    private int _tap = Timer.None;

    /// <summary>Lobby arrivals so far; the first is round 1.</summary>
    public int round { get; private set; }

    /// <summary>Waits, across scene loads, for the launch to reach the lobby.</summary>
    public static AutoPlay Install()
    {
        var holder = new GameObject(ObjectName);
        holder.KeepAcrossScenes();
        return holder.AddComponent<AutoPlay>();
    }

    /// <summary>The heap in megabytes, measured after a full collection.</summary>
    public static double HeapAfterCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
    }

    protected override void Update()
    {
        if (_isStarted || LaunchedGame() is not { } game)
            return;
        _isStarted = true;
        _ = Robot.Instance;
        game.ui.On(UIMgr.Event.UI_SHOW, e => OnShow(e.showUi));
        OnShow(game.ui.curPage);
    }

    // Asked without making the facade, which only the launch may do.
    private static Game? LaunchedGame() =>
        GameObject.Find(DDOL.RootName) is { } root && root.GetComponent<Game>() is { ui: { } ui } game
            && ui.curPage is MegrePage ? game : null;

    private void OnShow(UIBase? view)
    {
        if (view is not MegrePage lobby)
            return;
        round++;
        App.Log.Info(string.Format(CultureInfo.InvariantCulture, "[AutoPlay] round {0}, heap {1:F1} MB", round,
            HeapAfterCollection()));
        Timer.Release(ref _tap);
        _tap = Timer.SetTimeOut(() => TapPlay(lobby), LobbyDelay);
    }

    private void TapPlay(MegrePage lobby)
    {
        _tap = Timer.None;
        if (lobby && lobby.GameObject.ActiveSelf)
            lobby.playBtn.EnumTouch();
    }
}
