using System.Diagnostics;
using System.Threading;

namespace Zelvoria.Benchmarks;

/// <summary>
/// A headless game past its launch as a player meets it: the frames of the launch run as fast as they go, and then the
/// wall clock catches up with the loading page's real second and the fade into the lobby, during which the loading
/// page's warm-up runs on. What the warm-up has not done by then is left to the opening being measured. The player has
/// agreed to the privacy terms at an earlier launch, as most have.
/// </summary>
internal static class LaunchedHost
{
    /// <summary>The loading page's second and the fade's two quarters.</summary>
    private static readonly TimeSpan LaunchTime = TimeSpan.FromSeconds(1.5);

    public static HeadlessHost Start(Func<EngineOptions, EngineOptions>? configure = null, float seconds = 3)
    {
        var clock = Stopwatch.StartNew();
        string agreed = AgreedPlayer.CreateDataFolder();
        var host = new HeadlessHost(options => (configure ?? (same => same))(options with { DataDirectory = agreed }));
        GameSetup.Install(host);
        host.Run(seconds);
        if (clock.Elapsed < LaunchTime)
            Thread.Sleep(LaunchTime - clock.Elapsed);
        System.Console.WriteLine($"// Launch frames took {clock.ElapsedMilliseconds} ms; code warm-up "
            + (CodeWarmUp.Elapsed > TimeSpan.Zero ? $"{CodeWarmUp.Elapsed.TotalMilliseconds:F0} ms" : "still running"));
        return host;
    }
}
