using System.IO;
using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria.Engine;

/// <summary>
/// One running engine with all its services. Creating a host makes it the one behind <see cref="App"/>. Everything
/// runs on the thread that calls <see cref="EngineLoop.Tick"/>.
/// </summary>
public class EngineHost : IDisposable
{
    private bool _hasQuit;

    /// <exception cref="PreferenceStoreException">The saved game cannot be opened.</exception>
    /// <exception cref="IOException">The data folder cannot be opened.</exception>
    public EngineHost(EngineOptions options)
    {
        string? data = options.DataDirectory is null ? null : Directory.CreateDirectory(options.DataDirectory).FullName;
        DataDirectory = data;
        Log = new Logger(options.LogSink);
        Clock = options.Clock;
        Random = new RandomSource(options.Random);
        LooksRandom = new RandomSource(options.LooksRandom);
        DeviceId = options.DeviceId ?? (data is null ? DeviceIdentifier.Create() : DeviceIdentifier.LoadOrCreate(data, Log));
        Prefs = new PreferenceStore(data, Log);
        Settings = new Settings(data, Log);
        Audio = options.Audio;
        Ads = options.Ads;
        World = new World(Time);
        Tweens = new TweenRunner(Time);
        Scenes = new SceneLoader(this);
        Resources = new ResourceCatalog(this);
        TextMeasurer = options.TextMeasurer;
        Frame = new FrameComposer(World, Canvases, Gui);
        Raycaster = new Raycaster(Canvases);
        Loop = new EngineLoop(this);
        Http = new HttpTransport(Loop.Post);
        Java = new JavaBridge(this);
        App.Begin(this);
    }

    /// <summary>The full path of the data folder; null when nothing is kept between runs.</summary>
    public string? DataDirectory { get; }

    public Logger Log { get; }

    /// <summary>The wall clock, for days and stored time stamps; <see cref="Time"/> is the frame clock.</summary>
    public TimeProvider Clock { get; }

    public RandomSource Random { get; }

    /// <summary>
    /// The chance of what is only for show, such as which dance a model in a menu plays. It is kept apart from
    /// <see cref="Random"/> so that looking round the menus never shifts the draws of the play.
    /// </summary>
    public RandomSource LooksRandom { get; }

    public string DeviceId { get; }

    public PreferenceStore Prefs { get; }

    public Settings Settings { get; }

    public IAudioDevice Audio { get; }

    public IAdNetwork Ads { get; }

    public Vibrator Vibrator { get; } = new();

    /// <summary>The phone's Java side: empty until the game registers its stand-in classes.</summary>
    public JavaBridge Java { get; }

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public World World { get; }

    /// <summary>The colliders and their trigger overlaps, stepped with the fixed steps.</summary>
    public PhysicsWorld Physics { get; } = new();

    public TweenRunner Tweens { get; }

    public SceneLoader Scenes { get; }

    public ResourceCatalog Resources { get; }

    public EngineLoop Loop { get; }

    /// <summary>The network, for the game's back-end; its asynchronous replies arrive on the frame loop.</summary>
    public HttpTransport Http { get; }

    public FrameComposer Frame { get; }

    /// <summary>The immediate-mode GUI of the <c>OnGUI</c> hooks, drawn over everything.</summary>
    public ImmediateGui Gui { get; } = new();

    /// <summary>
    /// The first failure reported through <see cref="Fail"/>; the backend shows it in place of the game.
    /// </summary>
    public FatalError? FatalError { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>True while the game is in the background; the backend lets no game time pass meanwhile.</summary>
    public bool IsSuspended => IsPaused || !IsFocused;

    internal ITextMeasurer TextMeasurer { get; }

    internal CanvasStack Canvases { get; } = new();

    internal Raycaster Raycaster { get; }

    internal bool IsRunning => !_hasQuit && FatalError is null;

    /// <summary>Tells every running behaviour when the focus has changed.</summary>
    public void SetFocused(bool isFocused)
    {
        if (isFocused == IsFocused)
            return;
        IsFocused = isFocused;
        NotifyBackgroundChange(Hook.OnApplicationFocus, isFocused);
    }

    /// <summary>Tells every running behaviour when the window has been minimised or restored.</summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;
        IsPaused = isPaused;
        NotifyBackgroundChange(Hook.OnApplicationPause, isPaused);
    }

    /// <summary>Logs a failure that leaves nothing to play and stops the frame loop.</summary>
    public void Fail(string summary, Exception cause)
    {
        Log.Error(summary);
        Log.Exception(cause);
        FatalError ??= new FatalError(summary, cause.Message);
    }

    /// <summary>Whether the game asked its frame loop to end, as closing the window does.</summary>
    public bool IsStopRequested { get; private set; }

    /// <summary>Asks the frame loop to end after the frame in hand; the platform then quits as on a closed window.</summary>
    public void RequestStop() => IsStopRequested = true;

    /// <summary>
    /// Runs once, after the quit notification has been handled and every object destroyed, while the store is still
    /// open: for work that must come after everything the game does on quitting.
    /// </summary>
    public event Action? Quitted;

    /// <summary>
    /// Raises the quit notification, destroys every object and then raises <see cref="Quitted"/>; later calls do
    /// nothing.
    /// </summary>
    public void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        World.Broadcast(Hook.OnApplicationQuit);
        World.DestroyRoots(static _ => true);
        Log.Guard(Quitted);
    }

    /// <summary>
    /// Quits, closes the store and, when this is the host behind <see cref="App"/>, leaves <see cref="App"/> without
    /// one; later calls do nothing.
    /// </summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        Quit();
        Prefs.Dispose();
        Http.Dispose();
        IsDisposed = true;
        App.End(this);
        GC.SuppressFinalize(this);
    }

    public bool IsDisposed { get; private set; }

    private void NotifyBackgroundChange(Hook hook, bool argument)
    {
        if (IsSuspended)
            Input.CancelPointer();
        Audio.SetSuspended(IsSuspended);
        World.Broadcast(hook, argument);
    }
}
