namespace Zelvoria.Benchmarks;

/// <summary>
/// The set-up of the first match of a launch, headless: from the request that leaves the lobby to the frame after the
/// one that builds the match of <see cref="PlayedMatch"/>, with what it makes in advance for the whole match. It
/// happens under the fade to black.
/// </summary>
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.ColdStart, launchCount: 5, iterationCount: 1)]
public class MatchSetUp
{
    private HeadlessHost _host = null!;

    [IterationSetup]
    public void Launch() => _host = PlayedMatch.Launch();

    [Benchmark]
    public object SetUp() => PlayedMatch.SetUp(_host);

    [IterationCleanup]
    public void Close() => _host.Dispose();
}
