namespace Zelvoria;

/// <summary>The colours that every screen shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromRgb(0x1B3A5C);
    public static readonly Color Night = Color.FromRgb(0x0B2240);
    public static readonly Color Paper = Color.FromRgb(0xF4FBFF);
    public static readonly Color Water = Color.FromRgb(0x2FA8E8);
    public static readonly Color Sun = Color.FromRgb(0xFFC531);

    /// <summary>Buttons that go ahead.</summary>
    public static readonly Color Confirm = Color.FromRgb(0x4CCB4A);

    /// <summary>Buttons that back out.</summary>
    public static readonly Color Decline = Color.FromRgb(0xFF7A59);
}
