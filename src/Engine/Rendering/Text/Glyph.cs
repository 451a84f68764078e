namespace Zelvoria.Engine;

/// <param name="Position">The bottom-left corner of a box as high as the font size, which a Chinese character fills.</param>
public readonly record struct Glyph(int Codepoint, Vector2 Position, Color Color);
