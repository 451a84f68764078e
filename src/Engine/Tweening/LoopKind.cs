namespace Zelvoria.Engine.Tweening;

/// <summary>How one loop of a tween follows another.</summary>
public enum LoopKind
{
    /// <summary>Every loop starts from the start value.</summary>
    Restart,

    /// <summary>Every second loop plays backwards; each direction counts as one loop.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last one ended.</summary>
    Incremental,
}
