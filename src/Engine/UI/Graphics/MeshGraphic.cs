namespace Zelvoria.Engine.UI;

/// <summary>A graphic made of triangles, which it supplies afresh for every drawn frame.</summary>
public abstract class MeshGraphic : Graphic
{
    /// <summary>The texture of the triangles; without one they are plain colour.</summary>
    [field: SerializeField] public Sprite? Sprite { get; set; }

    internal sealed override void Draw(IRenderer renderer, FlatMesh scratch, in Matrix3x2 toScreen, float groupAlpha)
    {
        scratch.Clear();
        Populate(scratch);
        if (!scratch.Vertices.IsEmpty)
            renderer.DrawFlat(scratch, Sprite, toScreen, Color.WithAlpha(Alpha * groupAlpha) * StateTint);
    }

    /// <summary>
    /// Adds triangles in local space to an empty mesh; <see cref="Graphic.Color"/> is multiplied in later.
    /// </summary>
    protected abstract void Populate(FlatMesh mesh);
}
