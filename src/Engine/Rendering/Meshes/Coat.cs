namespace Zelvoria.Engine;

/// <summary>The colouring of a shape made of rings: one colour, or several that repeat face by face.</summary>
public readonly struct Coat
{
    private readonly Color[] _colors;
    private readonly bool _changesAround;

    private Coat(Color[] colors, bool changesAround) => (_colors, _changesAround) = (colors, changesAround);

    public static implicit operator Coat(Color color) => Bands(color);

    /// <summary>Changes from ring to ring, like a striped jumper.</summary>
    public static Coat Bands(params Color[] colors) => new(colors, changesAround: false);

    /// <summary>Changes from side to side, like a beach ball.</summary>
    public static Coat Stripes(params Color[] colors) => new(colors, changesAround: true);

    internal Color At(int band, int side) => _colors[(_changesAround ? side : band) % _colors.Length];
}
