using System.Text;

namespace Zelvoria.Engine.UI;

public sealed partial class ImmediateGui
{
    private const string Caret = "|";

    /// <summary>Text that takes no pointer.</summary>
    public void Label(Rect area, string? text)
    {
        RequirePass();
        Write(Place(area), text, Skin.Label);
    }

    /// <summary>A dark panel with its text along the top; it takes no pointer either.</summary>
    public void Box(Rect area, string? text)
    {
        RequirePass();
        var placed = Place(area);
        Fill(placed, Skin.BoxColor);
        Write(placed, text, Skin.Box);
    }

    /// <returns>True in the pass of a release over the button that was pressed on it.</returns>
    public bool Button(Rect area, string? text)
    {
        RequirePass();
        int id = NextId();
        var placed = Place(area);
        TryTakePress(id, placed);
        bool isClicked = IsClicked(id, placed);
        Fill(placed, IsHeldBy(id) && IsUnderPointer(placed) ? Skin.PressedColor : Skin.ButtonColor);
        Write(placed, text, Skin.Button);
        return isClicked;
    }

    /// <summary>A check box and its caption; a click flips the value.</summary>
    /// <returns>The value after this pass.</returns>
    public bool Toggle(Rect area, bool value, string? text)
    {
        RequirePass();
        int id = NextId();
        var placed = Place(area);
        TryTakePress(id, placed);
        if (IsClicked(id, placed))
            value = !value;

        float side = Math.Min(placed.Width, placed.Height);
        var check = new Rect(placed.X, placed.Y + (placed.Height - side) / 2, side, side);
        Fill(check, Skin.FieldColor);
        if (value)
            Fill(check.Inset(side * 0.22f), Skin.AccentColor);
        Write(placed with { X = placed.X + side * 1.25f, Width = Math.Max(0, placed.Width - side * 1.25f) }, text,
            Skin.Toggle);
        return value;
    }

    /// <summary>
    /// One line of text: a press on it starts the editing, a press elsewhere or Enter ends it; typing goes to the
    /// field being edited.
    /// </summary>
    /// <returns>The text after this pass's typing.</returns>
    public string TextField(Rect area, string? text)
    {
        RequirePass();
        text ??= "";
        int id = NextId();
        var placed = Place(area);
        if (TryTakePress(id, placed))
            (_focus, _isFocusClaimed) = (id, true);
        if (_focus == id)
            text = Type(text);

        Fill(placed, Skin.FieldColor);
        float padding = Skin.TextField.FontSize * 0.3f;
        var inside = placed with { X = placed.X + padding, Width = Math.Max(0, placed.Width - 2 * padding) };
        Write(inside, _focus == id ? text + Caret : text, Skin.TextField);
        return text;
    }

    /// <summary>A bar with a thumb; the pointer that pressed it sets the value until it is released.</summary>
    public float HorizontalSlider(Rect area, float value, float min, float max)
    {
        RequirePass();
        int id = NextId();
        var placed = Place(area);
        TryTakePress(id, placed);
        if (IsHeldBy(id) || (_active == id && _pointer.IsReleased))
            value = min + (max - min) * Math.Clamp((_pointer.Position.X - placed.X) / placed.Width, 0, 1);

        float track = Math.Max(4, placed.Height * 0.2f);
        Fill(new Rect(placed.X, placed.Y + (placed.Height - track) / 2, placed.Width, track), Skin.TrackColor);
        float share = max == min ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);
        float thumb = placed.Height * 0.8f;
        float thumbX = placed.X + share * placed.Width - thumb / 2;
        Fill(new Rect(thumbX, placed.Y + (placed.Height - thumb) / 2, thumb, thumb), Skin.ThumbColor);
        return value;
    }

    private string Type(string text)
    {
        foreach (var typed in _typed.EnumerateRunes())
        {
            if (typed.Value == InputState.Enter)
            {
                _focus = None;
                break;
            }
            if (typed.Value == InputState.Backspace && text.Length > 0)
            {
                Rune.DecodeLastFromUtf16(text, out _, out int length);
                text = text[..^length];
            }
            else if (!Rune.IsControl(typed))
            {
                text += typed.ToString();
            }
        }
        return text;
    }
}
