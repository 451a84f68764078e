namespace Zelvoria.Benchmarks;

/// <summary>
/// A new game, past its launch and the first-run tutorial, set up for a match of 10 boats among 200 swimmers on the
/// stage with the central fountain and waiting for the first touch; then played frame by frame with the joystick.
/// The player's boat and five rivals are shielded, so that the match runs on however it goes; the other four can sink.
/// </summary>
internal sealed class PlayedMatch : IDisposable
{
    private const int Boats = 10, Swimmers = 200, Prey = 4;
    private const int FountainStage = 2;

    /// <summary>Of every 15 s, the last 5 head for the fountain in the middle of the pool.</summary>
    private const int Round = 750, ToFountain = 500;

    private const float StickReach = 100;
    private static readonly Vector2 Stick = new(375, 400);

    private readonly HeadlessHost _host;
    private readonly Stage _stage;

    private PlayedMatch(HeadlessHost host, Stage stage) => (_host, _stage) = (host, stage);

    /// <summary>A new game in this process, as a new process would start it, in the lobby.</summary>
    public static HeadlessHost Launch()
    {
        string folder = AgreedPlayer.CreateDataFolder();
        var host = new HeadlessHost(options => options with { DataDirectory = folder, Audio = new AudioMixer() });
        Tests.ProcessState.Reset();
        // As the tests start a player who has finished the tutorial, so that it does not take the match over.
        App.Prefs.SetString("guideStep_S", GuideCtrler.STEP_CPL);
        GameSetup.Install(host);
        host.Run(3);
        // The code warm-up has no more to do in a later game of the process; waiting keeps its threads out of the count.
        CodeWarmUp.Wait(TimeSpan.FromMinutes(1));
        return host;
    }

    /// <summary>Leaves the lobby for the match and runs until the frame after the one that builds it.</summary>
    public static PlayedMatch SetUp(HeadlessHost host)
    {
        Prepare();
        while (!(Stage.Instance && Stage.Instance.player))
            host.Step();
        host.Step();
        return new PlayedMatch(host, Stage.Instance);
    }

    public static PlayedMatch Enter() => SetUp(Launch());

    /// <summary>
    /// One frame: the first touches the stick, which starts the match; the next shields the boats that must not sink;
    /// every other steers toward the nearest prey afloat, or the fountain.
    /// </summary>
    public void Step(int frame)
    {
        if (frame == 1)
            Shield();
        _host.Input.ReportPointer(frame == 0 ? Stick : Stick + Heading(frame) * StickReach, isDown: true);
        _host.Step();
    }

    public void Dispose()
    {
        var player = _stage.player;
        System.Console.WriteLine($"// After {App.Time.Now - _stage.startTime:F0} s of play: {_stage.aliveBoatCount} of {Boats} boats afloat, "
            + $"{player.data.killCount} kills by the player, {player.humanCount} crew aboard it, {_stage.humans.Count} crew in the match");
        _host.Dispose();
    }

    private static void Prepare()
    {
        int crew = Config.Stage.ownHuman;
        Config.Stage.freeHuman = Swimmers - Boats * (crew + 1);
        var ctx = StageLaunch.Context(FountainStage, 0);
        Game.Instance.GotoStage(ctx);
        // The preparation has run by now, and the boats are built a frame after the scene loads.
        ctx.enemys.RemoveRange(Boats - 1, ctx.enemys.Count - (Boats - 1));
        foreach (var enemy in ctx.enemys)
            enemy.startHuman = crew;
        ctx.player.startHuman = crew;
    }

    private void Shield()
    {
        _stage.player.playState.Set(StageItemType.Shield, float.MaxValue);
        for (int i = Prey; i < _stage.enemys.Count; i++)
            _stage.enemys[i].playState.Set(StageItemType.Shield, float.MaxValue);
    }

    private Vector2 Heading(int frame)
    {
        var from = _stage.player.Transform.Position;
        var prey = NearestPrey(from);
        var way = frame % Round >= ToFountain || prey == null ? -from : prey.Transform.Position - from;
        var flat = new Vector2(way.X, way.Z);
        return flat.LengthSquared() > 1e-6f ? Vector2.Normalize(flat) : Vector2.UnitY;
    }

    private Enemy? NearestPrey(Vector3 from)
    {
        Enemy? nearest = null;
        float best = float.MaxValue;
        for (int i = 0; i < Prey && i < _stage.enemys.Count; i++)
        {
            var enemy = _stage.enemys[i];
            float distance = Vector3.DistanceSquared(enemy.Transform.Position, from);
            if (enemy && !enemy.playState.isDead && distance < best)
                (nearest, best) = (enemy, distance);
        }
        return nearest;
    }
}
