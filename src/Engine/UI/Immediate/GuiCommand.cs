namespace Zelvoria.Engine.UI;

/// <summary>One thing an immediate-mode pass drew, in screen units from the top-left corner.</summary>
internal readonly record struct GuiCommand(GuiCommandKind Kind, Rect Area, Color Color, string? Text = null,
    float FontSize = 0, Vector2 Alignment = default);

internal enum GuiCommandKind
{
    Fill,
    Text,

    /// <summary>Limits later drawing to <see cref="GuiCommand.Area"/>.</summary>
    Clip,

    Unclip,
}
