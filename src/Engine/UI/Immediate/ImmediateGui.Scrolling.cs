namespace Zelvoria.Engine.UI;

public sealed partial class ImmediateGui
{
    private Vector2 _dragFrom;
    private Vector2 _dragScrollFrom;

    /// <summary>
    /// Opens a view of <paramref name="content"/> through <paramref name="position"/>: the controls up to the matching
    /// <see cref="EndScrollView"/> are placed in the content's units and cut to the view. The content scrolls by a
    /// drag on what takes no press inside it, or on the bar that shows at the right when it is taller than the view.
    /// </summary>
    /// <returns>The scroll position after this pass, kept within the content.</returns>
    public Vector2 BeginScrollView(Rect position, Vector2 scroll, Rect content)
    {
        RequirePass();
        var frame = new ScrollFrame(NextId(), NextId(), Place(position), content, _offset, _clip, Skin.ScrollBarWidth);
        var limit = frame.Limit;
        if (IsHeldBy(frame.DragId))
            scroll = _dragScrollFrom - (_pointer.Position - _dragFrom);
        if (frame.HasBar && (TryTakePress(frame.BarId, frame.Bar) || IsHeldBy(frame.BarId)))
            scroll.Y = limit.Y * Math.Clamp((_pointer.Position.Y - frame.Bar.Y) / frame.Bar.Height, 0, 1);
        scroll = Vector2.Clamp(scroll, Vector2.Zero, limit);

        _scrolls.Push(frame with { Scroll = scroll });
        _offset = frame.View.Min - scroll - content.Min;
        _clip = _clip is { } outer ? outer.Intersect(frame.Inside) : frame.Inside;
        _commands.Add(new GuiCommand(GuiCommandKind.Clip, _clip.Value, default));
        return scroll;
    }

    public void EndScrollView()
    {
        RequirePass();
        if (!_scrolls.TryPop(out var frame))
            throw new InvalidOperationException("EndScrollView has no BeginScrollView to close.");
        (_offset, _clip) = (frame.OuterOffset, frame.OuterClip);
        _commands.Add(_clip is { } clip
            ? new GuiCommand(GuiCommandKind.Clip, clip, default)
            : new GuiCommand(GuiCommandKind.Unclip, default, default));

        // Whatever inside took no press starts a drag of the content.
        if (TryTakePress(frame.DragId, frame.Inside))
            (_dragFrom, _dragScrollFrom) = (_pointer.Position, frame.Scroll);
        if (frame.HasBar)
            DrawBar(frame);
    }

    private void DrawBar(in ScrollFrame frame)
    {
        Fill(frame.Bar, Skin.BoxColor);
        float share = frame.View.Height / frame.Content.Height;
        float thumb = Math.Max(frame.Bar.Width, frame.Bar.Height * share);
        float at = frame.Limit.Y <= 0 ? 0 : frame.Scroll.Y / frame.Limit.Y;
        Fill(frame.Bar with { Y = frame.Bar.Y + (frame.Bar.Height - thumb) * at, Height = thumb }, Skin.TrackColor);
    }

    private readonly record struct ScrollFrame(
        int DragId, int BarId, Rect View, Rect Content, Vector2 OuterOffset, Rect? OuterClip, float BarWidth)
    {
        public Vector2 Scroll { get; init; }

        public bool HasBar => Content.Height > View.Height;

        public Vector2 Limit => Vector2.Max(Vector2.Zero, Content.Size - View.Size);

        public Rect Bar => new(View.X + View.Width - BarWidth, View.Y, BarWidth, View.Height);

        /// <summary>The view but for its bar.</summary>
        public Rect Inside => HasBar ? View with { Width = View.Width - BarWidth } : View;
    }
}
