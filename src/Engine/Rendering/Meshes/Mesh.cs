namespace Zelvoria.Engine;

/// <summary>
/// An unchanging 3D shape, shared by any number of renderers. A triangle (a, b, c) faces the way
/// <c>Cross(b - a, c - a)</c> points, which is the side from which it runs clockwise.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, ushort[] indices) : Object
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    /// <summary>Three per triangle.</summary>
    public ReadOnlySpan<ushort> Indices => indices;

    public bool IsTranslucent { get; } = Array.Exists(vertices, static vertex => vertex.Color.A < 1);
}
