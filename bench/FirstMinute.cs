using System.Diagnostics;

namespace Zelvoria.Benchmarks;

/// <summary>
/// A match from its first frame, headless and whole, the play page included: 10 boats among 200 swimmers on the stage
/// with the fountain, the player's boat steered by the joystick after the four rivals it can sink and every fifteen
/// seconds over the fountain, for 60 s of crew taken and lost, kills, coins, high jumps with their shock waves and the
/// sky drops. Each iteration starts a new game in the process, so that the match is the first the game plays: there
/// is no warm-up. Averaged over its frames it may allocate 16 B a frame at most.
/// </summary>
/// <remarks>The game's set-up of the match is timed apart, by <see cref="MatchSetUp"/>.</remarks>
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class FirstMinute
{
    private const int Frames = 3000;

    private PlayedMatch _match = null!;

    [IterationSetup]
    public void Enter() => _match = PlayedMatch.Enter();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Play()
    {
        for (int frame = 0; frame < Frames; frame++)
            _match.Step(frame);
    }

    [IterationCleanup]
    public void Close() => _match.Dispose();
}
