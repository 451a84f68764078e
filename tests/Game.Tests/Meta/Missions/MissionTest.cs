namespace Zelvoria.Tests;

/// <summary>The launched lobby with the mission and achievement controllers, and a way to raise their events.</summary>
public abstract class MissionTest : LobbyTest
{
    protected ManualClock Clock => Host.WallClock;

    protected static Mission.Ctrler Missions => Game.Instance.mission;

    protected static Achieve.Ctrler Achievements => Game.Instance.achieve;

    protected static int Cur(Mission.Type type) => Missions.items[type].cur.Value;

    protected static (int Cur, int State) Row(Mission.Type type) =>
        (Missions.items[type].cur.Value, Missions.items[type].state.Value);

    protected static void Emit(GameEvent e, object? arg = null) => Game.Instance.ec.Emit(e, arg);

    protected static AdCtrler.Context Ad(ADType type, bool watched) =>
        new() { type = type, slot = AdSlot.Unknow, rsl = new ADResult { isSuccess = watched } };

    /// <summary>
    /// Launches over what <paramref name="store"/> writes on a day already seen, so that no daily reset clears it.
    /// </summary>
    protected void LaunchToday(Action store, string grid = "1,", int unlockLv = 1)
    {
        LaunchLobby(grid, unlockLv);
        Restart();
        store();
        LaunchLobby(grid, unlockLv);
    }

    /// <summary>The first lobby show of the next UTC day.</summary>
    protected void NextDay()
    {
        Clock.Advance(TimeSpan.FromDays(1));
        Game.Instance.date.CheckDatePass();
    }
}
