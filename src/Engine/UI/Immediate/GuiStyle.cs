namespace Zelvoria.Engine.UI;

/// <summary>How one kind of immediate-mode control writes its text.</summary>
public sealed class GuiStyle(float fontSize, Color textColor, Vector2 alignment)
{
    /// <summary>In screen units.</summary>
    public float FontSize { get; set; } = fontSize;

    public Color TextColor { get; set; } = textColor;

    /// <summary>One of <see cref="Anchors"/>, in the engine's Y-up sense: <see cref="Anchors.TopLeft"/> is the top.</summary>
    public Vector2 Alignment { get; set; } = alignment;
}
