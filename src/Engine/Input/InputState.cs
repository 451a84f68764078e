using System.Text;

namespace Zelvoria.Engine;

/// <summary>
/// The pointer and the keyboard. The backend reports what happens at any time; the game sees it from the next frame.
/// Presses and releases are handed out one per frame, so even the shortest click is seen as both.
/// </summary>
public sealed class InputState
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private readonly Queue<Touch> _transitions = new();
    private readonly StringBuilder _typed = new();
    private Vector2 _reportedPosition;
    private bool _isReportedDown;

    /// <summary>Raised at the start of each frame in which there is a <see cref="Touch"/>.</summary>
    internal event Action<Touch>? Touched;

    /// <summary>Touch 0 in this frame, from the frame of its press to the frame of its release.</summary>
    public Touch? Touch { get; private set; }

    /// <summary>
    /// What was typed since the last frame, including <see cref="Backspace"/> and <see cref="Enter"/>.
    /// </summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Reports where the pointer is and whether it is held; repeats are harmless.</summary>
    public void ReportPointer(Vector2 position, bool isDown)
    {
        _reportedPosition = position;
        ReportTransition(isDown, isDown ? TouchPhase.Began : TouchPhase.Ended);
    }

    public void CancelPointer() => ReportTransition(isDown: false, TouchPhase.Canceled);

    public void ReportText(ReadOnlySpan<char> text) => _typed.Append(text);

    internal void BeginFrame()
    {
        TypedText = _typed.ToString();
        _typed.Clear();
        Touch = _transitions.TryDequeue(out var transition) ? transition : ContinueTouch();
        if (Touch is { } touch)
            Touched?.Invoke(touch);
    }

    private void ReportTransition(bool isDown, TouchPhase phase)
    {
        if (isDown != _isReportedDown)
            _transitions.Enqueue(new Touch(phase, _reportedPosition));
        _isReportedDown = isDown;
    }

    private Touch? ContinueTouch() => Touch is { IsDown: true } held
        ? new Touch(held.Position == _reportedPosition ? TouchPhase.Stationary : TouchPhase.Moved, _reportedPosition)
        : null;
}
