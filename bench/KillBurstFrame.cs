namespace Zelvoria.Benchmarks;

/// <summary>
/// A drawn frame of the busy match (see <see cref="BusyMatch"/>) in the middle of a kill burst: coins hopping out of
/// a sunk boat, sparks of the ram, the blast ring of a landing, the player's auras and the winner's confetti, seen
/// by the stage's own follow camera in a real window. Time stands still from there, so every frame draws the same
/// burst. The budget is 16.7 ms on software OpenGL, with no allocation.
/// </summary>
public class KillBurstFrame
{
    private const float BurstAge = 0.3f;

    private BenchWindow _window = null!;

    [GlobalSetup]
    public void Open()
    {
        _window = BenchWindow.Launched(5);
        var stage = BusyMatch.Enter(_window.Run).Stage;
        Burst(stage);
        _window.Run(BurstAge);
        App.Time.TimeScale = 0;
        _window.Run(0.1f);
        _window.SavePicture("kill-burst");
    }

    [Benchmark]
    public void Draw()
    {
        _window.Host.Loop.Tick(GameTime.FixedDeltaTime);
        _window.Draw();
    }

    [GlobalCleanup]
    public void Close() => _window.Dispose();

    // Beside the player, where its camera looks.
    private static void Burst(Stage stage)
    {
        var player = stage.player;
        var victim = stage.enemys[0];
        var at = player.Transform.Position + new Vector3(8, 0, 6);
        victim.Transform.Position = at;
        stage.coinC.OnDropCoin(6, at);
        stage.ShowBoatHitBoatFx(player, victim);
        stage.ShowBoatBreakFx(victim);
        stage.ShowBoatJumpAtkFx(player, isSuper: true);
        stage.ShowStageWinFx();
    }
}
