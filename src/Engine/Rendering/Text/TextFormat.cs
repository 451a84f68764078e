namespace Zelvoria.Engine;

/// <summary>Everything that decides where a text's characters go.</summary>
public readonly record struct TextFormat(string Text, Rect Area, float FontSize, Color Color)
{
    /// <summary>One of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchors.Center;

    public TextOverflow Overflow { get; init; }

    /// <summary>Whether <c>&lt;color=#RRGGBB&gt;</c> spans are read as tags or shown as written.</summary>
    public bool IsRich { get; init; } = true;
}
