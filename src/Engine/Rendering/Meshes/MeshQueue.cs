using Zelvoria.Engine.UI;

namespace Zelvoria.Engine;

/// <summary>
/// Gathers the meshes that share one depth buffer and draws those the view can see. The solid ones go first, mesh by
/// mesh in the order each mesh first came, so that a backend can draw all copies of a mesh at once; the translucent
/// ones follow from the farthest to the nearest. Allocates nothing once its buffers have grown.
/// </summary>
internal sealed class MeshQueue
{
    private readonly Dictionary<Mesh, int> _rankOfMesh = [];
    private Item[] _items = new Item[64];
    private DrawOrder[] _solids = new DrawOrder[64];
    private DrawOrder[] _translucents = new DrawOrder[64];
    private int _count;

    public bool IsEmpty => _count == 0;

    public void Add(MeshRenderer source, float alpha = 1)
    {
        if (source is not { Enabled: true, Mesh: { IsDestroyed: false } mesh } || source.Color.A * alpha <= 0)
            return;
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, 2 * _count);
            Array.Resize(ref _solids, 2 * _count);
            Array.Resize(ref _translucents, 2 * _count);
        }
        _items[_count++] = new Item(source, mesh, source.Color.WithAlpha(source.Color.A * alpha));
    }

    /// <summary>Adds what is active at and below a node, leaving out canvases, which draw their own models.</summary>
    public void AddTree(Transform node, int layerMask)
    {
        var owner = node.GameObject;
        if (!owner.ActiveSelf)
            return;
        foreach (var component in owner.Components)
        {
            if (component is Canvas)
                return;
            if (component is MeshRenderer source && (layerMask & Layers.MaskOf(owner.Layer)) != 0)
                Add(source);
        }
        foreach (var child in node.ChildSpan)
            AddTree(child, layerMask);
    }

    /// <summary>The box around every queued vertex, in the space that a matrix maps the world to.</summary>
    public (Vector3 Min, Vector3 Max) Bounds(Matrix4x4 worldToSpace)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var item in _items.AsSpan(0, _count))
        {
            var toSpace = item.Source.Transform.LocalToWorld * worldToSpace;
            foreach (var vertex in item.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toSpace);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
        return (min, max);
    }

    public void Flush(IRenderer renderer, in SceneView view)
    {
        if (IsEmpty)
            return;
        renderer.ClearDepth();
        renderer.SetView(view);
        var (solids, translucents) = Arrange(new Frustum(view.WorldToClip));
        Draw(renderer, _solids.AsSpan(0, solids));
        Draw(renderer, _translucents.AsSpan(0, translucents));
        Clear();
    }

    /// <summary>Leaves out what the view cannot see and puts the rest in the order they are drawn in.</summary>
    private (int Solids, int Translucents) Arrange(in Frustum frustum)
    {
        var (solids, translucents) = (0, 0);
        for (int i = 0; i < _count; i++)
        {
            ref var item = ref _items[i];
            item.LocalToWorld = item.Source.Transform.LocalToWorld;
            var (center, radius) = item.Mesh.BoundsAt(item.LocalToWorld);
            if (!frustum.Sees(center, radius))
                continue;

            if (item.Mesh.IsTranslucent || item.Tint.A < 1)
                _translucents[translucents++] = new DrawOrder(-frustum.DepthOf(center), i);
            else
                _solids[solids++] = new DrawOrder(RankOf(item.Mesh), i);
        }
        _solids.AsSpan(0, solids).Sort();
        _translucents.AsSpan(0, translucents).Sort();
        return (solids, translucents);
    }

    private void Draw(IRenderer renderer, ReadOnlySpan<DrawOrder> order)
    {
        foreach (var place in order)
        {
            ref readonly var item = ref _items[place.Item];
            renderer.DrawMesh(item.Mesh, item.LocalToWorld, item.Tint, item.Source.IsUnlit);
        }
    }

    private int RankOf(Mesh mesh)
    {
        if (!_rankOfMesh.TryGetValue(mesh, out int rank))
            _rankOfMesh.Add(mesh, rank = _rankOfMesh.Count);
        return rank;
    }

    private void Clear()
    {
        // The items hold engine objects, which must not outlive the frame here.
        Array.Clear(_items, 0, _count);
        _count = 0;
        _rankOfMesh.Clear();
    }

    private record struct Item(MeshRenderer Source, Mesh Mesh, Color Tint)
    {
        /// <summary>Read once when the queue is drawn.</summary>
        public Matrix4x4 LocalToWorld;
    }

    /// <summary>Ties keep the order in which the items came.</summary>
    private readonly record struct DrawOrder(float Rank, int Item) : IComparable<DrawOrder>
    {
        public int CompareTo(DrawOrder other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank) : Item.CompareTo(other.Item);
    }
}
