namespace Zelvoria.Engine;

/// <param name="Uv">Where in the sprite: (0, 0) is its bottom-left corner, (1, 1) its top-right.</param>
public readonly record struct FlatVertex(Vector2 Position, Color Color, Vector2 Uv = default);
