namespace Zelvoria.Engine;

/// <summary>Metrics without a font: Chinese characters are square, all others half as wide.</summary>
public sealed class FixedAdvanceMeasurer : ITextMeasurer
{
    public float Advance(int codepoint) => TextLayout.IsIdeographic(codepoint) ? 1 : 0.5f;
}
