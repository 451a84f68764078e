namespace Zelvoria.Benchmarks;

/// <summary>
/// One 0.02 s frame of a match holding everything at once (see <see cref="BusyMatch"/>), headless: at most 80 µs, with
/// no allocation once running.
/// </summary>
public class BusyMatchStep
{
    private HeadlessHost _host = null!;
    private BusyMatch _match = null!;

    [GlobalSetup]
    public void Play()
    {
        _host = Field.SilentHost();
        GameSetup.Install(_host);
        _host.Run(3);
        _match = BusyMatch.Enter(seconds => _host.Run(seconds));
        Field.LeaveTheHud();
        for (int i = 0; i < Field.WarmUpSeconds / HeadlessHost.FrameTime; i++)
            Tick();
    }

    [Benchmark]
    public void Tick()
    {
        _match.Refill();
        _host.Step();
    }

    [GlobalCleanup]
    public void Close() => _host.Dispose();
}
