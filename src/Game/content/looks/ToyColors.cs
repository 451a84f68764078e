/*
 * Holds named colours as fixed fields, written as red, green and blue hex pairs. The boat code
 * imports them with a static using and writes the bare names, so changing a value here repaints
 * every piece that uses it. A member of a boat class with the same name as a colour would hide
 * that colour there. Shades in between are made at the place of use with Lighter and Darker.
 */
namespace Zelvoria;

/// <summary>The paint box that boats, crew and their pictures share, so that they look like one set of toys.</summary>
public static class ToyColors
{
    public static readonly Color Snow = Color.FromRgb(0xFFFFFF);
    public static readonly Color Cream = Color.FromRgb(0xFFF1CF);
    public static readonly Color Silver = Color.FromRgb(0xCBD5E1);
    public static readonly Color Steel = Color.FromRgb(0x8797AB);
    public static readonly Color Slate = Color.FromRgb(0x535F75);
    /// <summary>
    /// BoatParts uses this for pupils, funnel tops and the dark ring of a jet, so a lighter value
    /// would weaken them together.
    /// </summary>
    public static readonly Color Ink = Color.FromRgb(0x262B3C);
    public static readonly Color Red = Color.FromRgb(0xF0433F);
    public static readonly Color Wine = Color.FromRgb(0xB01F38);
    public static readonly Color Orange = Color.FromRgb(0xFF8A24);
    public static readonly Color Gold = Color.FromRgb(0xFFBE26);
    public static readonly Color Yellow = Color.FromRgb(0xFFE040);
    public static readonly Color Lime = Color.FromRgb(0xA2E04A);
    public static readonly Color Green = Color.FromRgb(0x43B551);
    public static readonly Color Forest = Color.FromRgb(0x217A43);
    public static readonly Color Teal = Color.FromRgb(0x14B3A0);
    public static readonly Color Aqua = Color.FromRgb(0x5CF0F5);
    public static readonly Color Ice = Color.FromRgb(0xB4E8FF);
    public static readonly Color Blue = Color.FromRgb(0x2F7BF0);
    public static readonly Color Navy = Color.FromRgb(0x233F8F);
    public static readonly Color Purple = Color.FromRgb(0x8347D9);
    public static readonly Color Magenta = Color.FromRgb(0xF0479A);
    public static readonly Color Pink = Color.FromRgb(0xFF92BA);
    public static readonly Color Peach = Color.FromRgb(0xFFCFA3);
    public static readonly Color Tan = Color.FromRgb(0xDD9B66);
    public static readonly Color Pine = Color.FromRgb(0xEEC382);
    public static readonly Color Oak = Color.FromRgb(0xB9773C);
    /// <summary>
    /// BoatParts paints flagpoles, masts and yards with this.
    /// </summary>
    public static readonly Color Walnut = Color.FromRgb(0x75462A);
}
