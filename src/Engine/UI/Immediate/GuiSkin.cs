namespace Zelvoria.Engine.UI;

/// <summary>The looks of the immediate-mode controls; a change applies from the next call on.</summary>
public sealed class GuiSkin
{
    public const float DefaultFontSize = 28;

    public GuiStyle Label { get; } = new(DefaultFontSize, Color.White, Anchors.TopLeft);

    public GuiStyle Button { get; } = new(DefaultFontSize, Color.White, Anchors.Center);

    public GuiStyle Box { get; } = new(DefaultFontSize, Color.White, Anchors.Top);

    public GuiStyle TextField { get; } = new(DefaultFontSize, Color.White, Anchors.Left);

    public GuiStyle Toggle { get; } = new(DefaultFontSize, Color.White, Anchors.Left);

    public Color ButtonColor { get; set; } = new(0.32f, 0.36f, 0.42f, 0.92f);

    public Color PressedColor { get; set; } = new(0.2f, 0.23f, 0.28f, 0.96f);

    public Color BoxColor { get; set; } = new(0.05f, 0.07f, 0.1f, 0.8f);

    public Color FieldColor { get; set; } = new(0.12f, 0.14f, 0.18f, 0.9f);

    public Color TrackColor { get; set; } = new(0.55f, 0.6f, 0.66f, 0.9f);

    public Color ThumbColor { get; set; } = new(0.93f, 0.95f, 0.98f, 1);

    public Color AccentColor { get; set; } = new(0.3f, 0.75f, 1f, 1);

    /// <summary>The rim round every text, so that white letters read over any picture.</summary>
    public Color OutlineColor { get; set; } = new(0, 0, 0, 0.85f);

    /// <summary>The width of a scroll view's bar.</summary>
    public float ScrollBarWidth { get; set; } = 24;
}
