namespace Zelvoria.Engine.UI;

/// <summary>How an <see cref="Image"/> grows with its fill amount.</summary>
public enum FillMethod
{
    LeftToRight,
    BottomToTop,

    /// <summary>A sweep from twelve o'clock.</summary>
    Clockwise,

    /// <inheritdoc cref="Clockwise"/>
    Anticlockwise,
}
