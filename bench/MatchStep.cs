namespace Zelvoria.Benchmarks;

/// <summary>
/// One 0.02 s frame of a running match, headless: 10 boats among 200 swimmers must take at most 60 µs, 30 boats among
/// 300 at most 200 µs, and neither may allocate. Every boat is shielded, so that nobody sinks and the field stays
/// the same size however long the benchmark runs; for the same reason no crew drop from the sky.
/// </summary>
public class MatchStep
{
    private HeadlessHost _host = null!;

    [Params(10, 30)]
    public int Boats { get; set; }

    private int Swimmers => Boats == 10 ? 200 : 300;

    [GlobalSetup]
    public void Play()
    {
        _host = Field.SilentHost();
        GameSetup.Install(_host);
        _host.Run(3);
        Field.Prepare(Boats, Swimmers);
        _host.Run(1);

        var stage = Stage.Instance;
        stage.StartStage();
        foreach (var boat in stage.boats)
            boat.playState.Set(StageItemType.Shield, float.MaxValue);
        Field.LeaveTheHud();
        _host.Run(Field.WarmUpSeconds);
    }

    [Benchmark]
    public void Tick() => _host.Step();

    [GlobalCleanup]
    public void Close() => _host.Dispose();
}
