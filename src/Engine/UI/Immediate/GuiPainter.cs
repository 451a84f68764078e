/*
 * Replays the commands of an immediate-mode pass on the renderer, in the order they were recorded.
 * Paint converts each area to Y-up units, then fills it, writes its text or changes the clip.
 * Fills share one mesh that is rebuilt each time, while each text takes the next layout slot.
 */
namespace Zelvoria.Engine.UI;

/// <summary>
/// Draws a pass's commands over the frame. Text layouts are kept by position in the pass, so an unchanged panel
/// lays out nothing again.
/// </summary>
internal sealed class GuiPainter
{
    private readonly List<TextLayout> _layouts = [];
    private readonly FlatMesh _mesh = new();

    public void Paint(IRenderer renderer, ImmediateGui gui)
    {
        int texts = 0;
        var outline = new TextOutline(gui.Skin.OutlineColor, 0);
        foreach (var command in gui.Commands)
        {
            var area = ToScreen(command.Area);
            switch (command.Kind)
            {
                case GuiCommandKind.Fill: FillRect(renderer, area, command.Color); break;
                // Only texts advance the index, so an extra fill does not shift the layouts.
                case GuiCommandKind.Text: WriteText(renderer, LayoutAt(texts++), command, area, outline); break;
                case GuiCommandKind.Clip: renderer.SetClip(area); break;
                case GuiCommandKind.Unclip: renderer.SetClip(null); break;
            }
        }
        // Leaves no clip behind for whatever the renderer draws next.
        renderer.SetClip(null);
    }

    /// <summary>
    /// Y becomes the bottom edge: on a screen 1000 high, an area at Y 100 and 50 high lands at 850.
    /// </summary>
    private static Rect ToScreen(Rect area) => area with { Y = Screen.Height - area.Y - area.Height };

    private void FillRect(IRenderer renderer, Rect area, Color color)
    {
        _mesh.Clear();
        _mesh.AddRect(area, new Rect(0, 0, 1, 1));
        renderer.DrawFlat(_mesh, null, Matrix3x2.Identity, color);
    }

    private static void WriteText(IRenderer renderer, TextLayout layout, in GuiCommand command, Rect area,
        TextOutline outline)
    {
        layout.Update(new TextFormat(command.Text!, area, command.FontSize, command.Color)
        {
            Alignment = command.Alignment,
            Overflow = TextOverflow.Overflow,
            IsRich = false,
        });
        // The outline scales with the text: 2 units wide at font size 28.
        renderer.DrawText(layout, outline with { Width = command.FontSize / 14 }, Matrix3x2.Identity, 1);
    }

    private TextLayout LayoutAt(int index)
    {
        // Slots are added on demand and kept, so later passes reuse them.
        while (_layouts.Count <= index)
            _layouts.Add(new TextLayout());
        return _layouts[index];
    }
}
