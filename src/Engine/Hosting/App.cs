using Zelvoria.Engine.Tweening;

namespace Zelvoria.Engine;

/// <summary>The engine's one static root: the services of the most recently created <see cref="EngineHost"/>.</summary>
public static class App
{
    public static EngineHost Host
    {
        get => field ?? throw new InvalidOperationException("No engine host has been created.");
        internal set;
    }

    public static Logger Log => Host.Log;

    public static TimeProvider Clock => Host.Clock;

    public static RandomSource Random => Host.Random;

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
