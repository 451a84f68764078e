using Zelvoria.Engine.Tweening;

namespace Zelvoria.Engine;

/// <summary>
/// The engine's one static root: the services of the most recently created <see cref="EngineHost"/>, until that host
/// is disposed. Without a live host every member throws, rather than reach the services of a host that has ended.
/// </summary>
public static class App
{
    private static EngineHost? _current;
    private static bool _hasEnded;

    /// <exception cref="InvalidOperationException">No host is live.</exception>
    public static EngineHost Host => _current ?? throw new InvalidOperationException(_hasEnded
        ? "The engine host has been disposed and no new one has been created."
        : "No engine host has been created.");

    /// <summary>Whether a host is live, for code that may run after the last one has ended.</summary>
    public static bool HasHost => _current is not null;

    internal static void Begin(EngineHost host) => _current = host;

    /// <summary>Forgets the host when it is the current one; an older host's end leaves the newer one.</summary>
    internal static void End(EngineHost host)
    {
        if (_current != host)
            return;
        (_current, _hasEnded) = (null, true);
    }

    public static Logger Log => Host.Log;

    public static TimeProvider Clock => Host.Clock;

    public static RandomSource Random => Host.Random;

    public static RandomSource LooksRandom => Host.LooksRandom;

    public static PreferenceStore Prefs => Host.Prefs;

    public static Settings Settings => Host.Settings;

    public static GameTime Time => Host.Time;

    public static InputState Input => Host.Input;

    public static World World => Host.World;

    public static PhysicsWorld Physics => Host.Physics;

    public static TweenRunner Tweens => Host.Tweens;

    public static SceneLoader Scenes => Host.Scenes;

    public static ResourceCatalog Resources => Host.Resources;

    public static HttpTransport Http => Host.Http;

    public static JavaBridge Java => Host.Java;
}
