namespace Zelvoria.Desktop;

/// <summary>
/// The game's font: each character comes from the main face, else from a Latin face, else from raylib's built-in one;
/// a character that none of them has shows as a question mark.
/// </summary>
internal sealed class FontStack : ITextMeasurer
{
    /// <summary>A character that reaches evenly towards every side of its box.</summary>
    private const int ChineseSample = '国';
    private const float UsualBaseline = 0.14f;
    private const int SamplePixelSize = 100;

    private readonly Lazy<ITypeface?>[] _faces;
    private readonly Dictionary<int, Character> _characters = new(capacity: 1024);
    private readonly float _baseline = UsualBaseline;

    public FontStack(FontFile? main)
    {
        _faces = [new(TypefaceOf(main)), new(() => TypefaceOf(FontFinder.FindLatin())), new(new BuiltInTypeface())];
        var sample = Resolve(ChineseSample);
        HasChinese = sample.Codepoint == ChineseSample;
        if (HasChinese)
            _baseline = 0.5f - sample.Face.Rasterize(ChineseSample, SamplePixelSize, new CoverageBitmap()).Center.Y;
    }

    public bool HasChinese { get; }

    public float Advance(int codepoint) => Resolve(codepoint).Advance;

    /// <returns>Where the bitmap lies in the character's box, which is one unit high.</returns>
    public Rect Rasterize(int codepoint, int pixelSize, CoverageBitmap bitmap)
    {
        var character = Resolve(codepoint);
        var area = character.Face.Rasterize(character.Codepoint, pixelSize, bitmap);
        return area with { Y = area.Y + _baseline };
    }

    private static OutlineTypeface? TypefaceOf(FontFile? file) => file is null ? null : new OutlineTypeface(file);

    private Character Resolve(int codepoint)
    {
        if (!_characters.TryGetValue(codepoint, out var character))
            _characters[codepoint] = character = Search(codepoint);
        return character;
    }

    private Character Search(int codepoint)
    {
        foreach (var face in _faces)
        {
            if (face.Value?.Advance(codepoint) is { } advance)
                return new Character(face.Value, codepoint, advance);
        }
        return Resolve('?');
    }

    private readonly record struct Character(ITypeface Face, int Codepoint, float Advance);
}
