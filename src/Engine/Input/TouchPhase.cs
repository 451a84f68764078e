namespace Zelvoria.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The touch was taken away (the window lost focus) rather than lifted; it never makes a click.</summary>
    Canceled,
}
