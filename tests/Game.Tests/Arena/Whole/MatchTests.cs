namespace Zelvoria.Tests;

public sealed class MatchTests : LaunchTest
{
    private readonly List<StageEndContext> _ends = [];
    private readonly Dictionary<Boat, int> _deaths = [];

    public MatchTests() => LaunchAndListen();

    [Fact]
    public void A_whole_match_ends_once_with_every_death_counted_and_plays_the_same_from_the_same_seed()
    {
        string first = PlayToTheEnd();
        Assert.Single(_ends);
        Assert.All(_deaths.Values, count => Assert.Equal(1, count));
        BackToTheLobby();

        RestartAfresh();
        LaunchAndListen();

        Assert.Equal(first, PlayToTheEnd());
    }

    [Fact]
    public void A_second_stage_reuses_the_pooled_boats_and_crew_and_the_lobby_keeps_nothing_of_either()
    {
        EnterAndStart(stageRow: 0);
        Host.Run(10);
        int pooledCrew = PooledCount<Human>();
        int pooledBoats = PooledCount<Boat>();

        EnterAndStart(stageRow: 1);
        Assert.Equal("PoolBackyard", Host.Scenes.Current);
        Host.Run(10);
        Assert.Equal(pooledCrew, PooledCount<Human>());
        Assert.Equal(pooledBoats, PooledCount<Boat>());

        BackToTheLobby();
    }

    [Fact]
    public void A_shield_guards_the_player_for_ten_seconds_and_its_look_logs_no_error()
    {
        var player = EnterAndStart(stageRow: 0).player;
        Host.Run(2);
        Assert.Equal(1, App.Time.TimeScale);

        player.playState.Set(StageItemType.Shield);
        Host.Run(9.9f);
        Assert.True(player.playState.isProtect);
        Host.Run(0.2f);

        Assert.False(player.playState.isProtect);
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void A_winning_captain_stands_half_as_tall_again_as_its_crew_with_the_crown_at_its_own_size()
    {
        var stage = EnterAndStart(stageRow: 0);
        Host.Run(2);
        var meshRoot = stage.player.captain.meshRoot;
        var end = new StageEndContext { type = StageEndContext.Type.Win };

        stage.HandleCaptain(end);

        var figure = end.winBigMesh!.Transform;
        var head = figure.Find(BigCrewLook.HeadBone)!;
        float rise = Vector3.Distance(head.Position, figure.Position) / meshRoot.WorldScale.Y;
        Assert.Equal(1.5f * SmallCrewLook.Height, rise, 1);
        Assert.Equal(meshRoot.WorldScale.Y, head.GetChild(head.ChildCount - 1).WorldScale.Y, 3);
        BackToTheLobby();
    }

    private void LaunchAndListen()
    {
        _ends.Clear();
        _deaths.Clear();
        LaunchAndLoad();
        Stage.On(Stage.Event.End, e => _ends.Add((StageEndContext)e!));
        Boat.On(Boat.Event.Dead, e => _deaths[(Boat)e!] = _deaths.GetValueOrDefault((Boat)e!) + 1);
    }

    // The player circles the pool with the stick held over to one side, so that it meets crew and rivals.
    private string PlayToTheEnd()
    {
        var stage = EnterAndStart(stageRow: 0);
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 3f);
        Host.Hold(centre);
        for (int frame = 0; stage.endCtx == null && frame < 100 * 50; frame++)
        {
            float angle = frame * 0.004f;
            Host.Hold(centre + 150 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            Assert.True(stage.boats.Count - _deaths.Count == stage.aliveBoatCount, $"frame {frame}: {stage.boats.Count} boats, {_deaths.Count} dead, {stage.aliveBoatCount} afloat; end {stage.endCtx?.type}");
        }
        Host.Release(centre);
        Assert.NotNull(stage.endCtx);
        return Describe(stage.endCtx!);
    }

    private Stage EnterAndStart(int stageRow)
    {
        StageLaunch.Start(stageRow, 0);
        Host.Run(0.6f);
        var stage = Stage.Instance;
        Assert.NotEmpty(stage.boats);
        stage.StartStage();
        Timer.SetTimeOut(stage.OnTimesUp, StageLaunch.TimesUpAfter);
        return stage;
    }

    // The stand-in for the result page goes back to the lobby; nothing of the match stays in play.
    private void BackToTheLobby()
    {
        Host.Run(6);
        if (Host.Scenes.Current != SceneNames.Index)
        {
            Game.Instance.GotoMain();
            Host.Run(1);
        }
        Assert.Equal(SceneNames.Index, Host.Scenes.Current);
        Assert.Null(Game.Instance.ctx);
        Assert.False(Game.Instance.data.isStage.Value);
        Assert.Empty(App.World.FindAll<Boat>());
        Assert.Empty(App.World.FindAll<Human>());
        Assert.All(Game.Instance.pool.recycles, pool => Assert.Equal(0, pool.CountInUse));
        Assert.Equal(1, App.Time.TimeScale);
    }

    private static int PooledCount<T>() where T : Component =>
        Game.Instance.pool.root.GetComponentsInChildren<T>(includeInactive: true).Count;

    private static string Describe(StageEndContext end)
    {
        var lines = new List<string> { $"{end.type} valid {end.isValidPlay} rank {end.playerTotleRankIndex}" };
        foreach (var boat in end.rankedBoats)
            lines.Add($"{boat.GameObject.Name} crew {boat.humanCount} kills {boat.data.killCount} dead {boat.playState.deadTime:F2}");
        return string.Join('\n', lines);
    }
}
