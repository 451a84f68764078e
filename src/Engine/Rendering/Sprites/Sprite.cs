namespace Zelvoria.Engine;

/// <summary>A picture made in code. The backend paints it into a texture the first time it is shown.</summary>
public sealed class Sprite(float width, float height, Action<SpritePainter> paint) : Object
{
    /// <summary>The natural size in canvas units, and the coordinate range of the painting.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>
    /// The width of a rim that keeps its size when an image stretches the sprite; 0 stretches it all.
    /// </summary>
    public float Border { get; init; }

    /// <summary>Paints onto a transparent target that measures <see cref="Size"/>.</summary>
    public void Paint(IRenderer renderer) => paint(new SpritePainter(renderer, Size));
}
