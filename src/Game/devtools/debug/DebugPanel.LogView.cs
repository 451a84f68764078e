namespace Zelvoria;

public static partial class DebugPanel
{
    /// <summary>On the overlay: after the frame's taps have logged, before it is drawn, the log's text catches up.</summary>
    private sealed class LogView : Behaviour
    {
        protected override void LateUpdate() => ShowLog();
    }
}
