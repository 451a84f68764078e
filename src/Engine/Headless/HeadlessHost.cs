namespace Zelvoria.Engine;

/// <summary>
/// A host without a window, for tests and benchmarks: a captured log, a manual wall clock, a seeded random source
/// and frames that run only on request.
/// </summary>
public sealed class HeadlessHost : EngineHost
{
    public const float FrameTime = 0.02f;

    /// <param name="configure">Changes the options, to give a data folder for instance.</param>
    public HeadlessHost(Func<EngineOptions, EngineOptions>? configure = null)
        : this(CreateOptions(configure))
    {
    }

    private HeadlessHost(EngineOptions options)
        : base(options)
    {
        Logged = (MemoryLogSink)options.LogSink;
        WallClock = (ManualClock)options.Clock;
    }

    public MemoryLogSink Logged { get; }

    /// <summary>Frames do not move it.</summary>
    public ManualClock WallClock { get; }

    public RecordingAudioDevice Heard => (RecordingAudioDevice)Audio;

    public SimulatedAdNetwork AdNetwork => (SimulatedAdNetwork)Ads;

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
            Loop.Tick(frameTime);
    }

    /// <summary>Runs the number of frames that comes nearest to that many real seconds.</summary>
    public void Run(float seconds, float frameTime = FrameTime) =>
        Step((int)MathF.Round(seconds / frameTime), frameTime);

    /// <summary>Presses the pointer at a screen point, or moves it there while held, and runs one frame.</summary>
    public void Hold(Vector2 position) => MovePointer(position, isDown: true);

    /// <summary>Lifts the pointer at a screen point and runs one frame.</summary>
    public void Release(Vector2 position) => MovePointer(position, isDown: false);

    /// <summary>Presses and lifts over two frames.</summary>
    public void Tap(Vector2 position)
    {
        Hold(position);
        Release(position);
    }

    /// <summary>Taps the middle of a UI object, which hits whatever lies on top there.</summary>
    public void Tap(Component target) => Tap(((UI.RectTransform)target.Transform).ScreenRect.Center);

    /// <summary>Presses, moves and lifts over three frames.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Hold(from);
        Hold(to);
        Release(to);
    }

    private static EngineOptions CreateOptions(Func<EngineOptions, EngineOptions>? configure)
    {
        var options = new EngineOptions
        {
            Clock = new ManualClock(),
            Random = new Random(1),
            LooksRandom = new Random(2),
            Audio = new RecordingAudioDevice(),
        };
        return configure?.Invoke(options) ?? options;
    }

    private void MovePointer(Vector2 position, bool isDown)
    {
        Input.ReportPointer(position, isDown);
        Step();
    }
}
