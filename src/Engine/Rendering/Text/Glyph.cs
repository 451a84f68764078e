namespace Zelvoria.Engine;

/// <param name="Position">The bottom-left of a box as high as the font size; a Chinese character fills it.</param>
public readonly record struct Glyph(int Codepoint, Vector2 Position, Color Color);
