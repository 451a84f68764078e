namespace Zelvoria.Engine;

/// <summary>Shows a mesh at its transform. Below a canvas it is drawn in order with the graphics around it.</summary>
public sealed class MeshRenderer : Behaviour
{
    [field: SerializeField] public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the mesh's own colours.</summary>
    [field: SerializeField] public Color Color { get; set; } = Color.White;

    [field: SerializeField] public bool IsUnlit { get; set; }
}
