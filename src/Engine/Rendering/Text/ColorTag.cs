using System.Globalization;

namespace Zelvoria.Engine;

/// <summary>Reads the <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> spans of labels and log lines.</summary>
public static class ColorTag
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";

    /// <summary>
    /// Reads a tag at the very start of <paramref name="text"/>; an alpha pair after the six digits is allowed.
    /// </summary>
    /// <param name="color">The colour an opening tag sets; null for a closing tag.</param>
    /// <param name="length">The number of characters in the tag.</param>
    public static bool TryRead(ReadOnlySpan<char> text, out Color? color, out int length)
    {
        (color, length) = (null, Closing.Length);
        if (!text.StartsWith(Opening))
            return text.StartsWith(Closing);

        length = text.IndexOf('>') + 1;
        int digits = length - 1 - Opening.Length;
        if (digits is not (6 or 8)
            || !uint.TryParse(text.Slice(Opening.Length, digits), NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        color = digits == 6 ? Color.FromRgb((int)value) : Color.FromRgb((int)(value >> 8), (value & 0xFF) / 255f);
        return true;
    }
}
