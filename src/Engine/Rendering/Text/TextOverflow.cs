namespace Zelvoria.Engine;

/// <summary>What a text does when it is too large for its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Breaks only at line feeds and runs over the edges.</summary>
    Overflow,

    /// <summary>Breaks lines at the width and runs over the top or bottom.</summary>
    Wrap,

    /// <summary>Breaks lines between words and lowers the font size until everything fits.</summary>
    Shrink,
}
