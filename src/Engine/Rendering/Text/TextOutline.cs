namespace Zelvoria.Engine;

/// <summary>A rim around each character; the default has no width and draws nothing.</summary>
public readonly record struct TextOutline(Color Color, float Width);
