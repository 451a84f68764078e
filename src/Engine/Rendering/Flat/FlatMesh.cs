using System.Runtime.InteropServices;

namespace Zelvoria.Engine;

/// <summary>A reusable list of 2D triangles.</summary>
public sealed class FlatMesh
{
    private readonly List<FlatVertex> _vertices = [];

    /// <summary>Three per triangle, in either winding.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public void Clear() => _vertices.Clear();

    public void AddTriangle(FlatVertex a, FlatVertex b, FlatVertex c)
    {
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
    }

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A white rectangle that shows the part <paramref name="uv"/> of the sprite.</summary>
    public void AddRect(Rect area, Rect uv)
    {
        AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        FlatVertex Corner(float x, float y) => new(area.At(new(x, y)), Color.White, uv.At(new(x, y)));
    }
}
