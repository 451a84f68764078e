namespace Zelvoria.Engine;

/// <summary>
/// Joins coloured solids into one <see cref="Mesh"/>. Every solid faces outwards, however its points are ordered and
/// however it is placed or mirrored. Angles are Euler degrees.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;

    /// <summary>The number of faces around a round shape that names no number of its own.</summary>
    public int Sides { get; set; } = 12;

    /// <summary>Moves, turns and scales the shapes added until the result is disposed. Placements nest.</summary>
    public Placement At(Vector3 position, Vector3 angles = default, Vector3? scale = null)
    {
        var placement = new Placement(this, _placement);
        _placement = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(angles))
            * Matrix4x4.CreateTranslation(position)
            * _placement;
        return placement;
    }

    /// <summary>Adds shapes twice: as given, and mirrored from right to left.</summary>
    public void Mirrored(Action add)
    {
        add();
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            add();
    }

    /// <summary>Adds shapes a number of times, turned evenly about Y.</summary>
    public void Around(int count, Action<int> add)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, new Vector3(0, 360f * i / count, 0)))
                add(i);
        }
    }

    /// <summary>A one-sided triangle; see <see cref="Mesh"/> for the side that shows.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        (a, b, c) = (Place(a), Place(b), Place(c));
        if (_placement.GetDeterminant() < 0)
            (b, c) = (c, b);
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        AddTriangle(AddVertex(a, normal, color), AddVertex(b, normal, color), AddVertex(c, normal, color));
    }

    /// <summary>Copies in a finished mesh. The placement may scale it only evenly, and not mirror it.</summary>
    public void Add(Mesh mesh)
    {
        int first = _vertices.Count;
        foreach (var (position, normal, color) in mesh.Vertices)
            AddVertex(Place(position), Vector3.Normalize(Vector3.TransformNormal(normal, _placement)), color);
        foreach (ushort index in mesh.Indices)
            _indices.Add((ushort)(first + index));
    }

    public Mesh Build(string name) => new([.. _vertices], [.. _indices]) { Name = name };

    private Vector3 Place(Vector3 point) => Vector3.Transform(point, _placement);

    private ushort AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        if (_vertices.Count > ushort.MaxValue)
            throw new InvalidOperationException($"A mesh holds at most {ushort.MaxValue + 1} vertices.");
        _vertices.Add(new MeshVertex(position, normal, color));
        return (ushort)(_vertices.Count - 1);
    }

    private void AddTriangle(ushort a, ushort b, ushort c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Restores the builder's earlier placement when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder._placement = earlier;
    }
}
