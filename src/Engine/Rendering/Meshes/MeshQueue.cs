using Zelvoria.Engine.UI;

namespace Zelvoria.Engine;

/// <summary>Gathers the meshes that share one depth buffer and draws the solid ones before the translucent.</summary>
internal sealed class MeshQueue
{
    private readonly List<(MeshRenderer Source, Mesh Mesh, Color Tint)> _items = [];

    public bool IsEmpty => _items.Count == 0;

    public void Add(MeshRenderer source, float alpha = 1)
    {
        if (source is { Enabled: true, Mesh: { } mesh } && source.Color.A * alpha > 0)
            _items.Add((source, mesh, source.Color.WithAlpha(source.Color.A * alpha)));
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
        foreach (var (source, mesh, _) in _items)
        {
            var toSpace = source.Transform.LocalToWorld * worldToSpace;
            foreach (var vertex in mesh.Vertices)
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
        Draw(renderer, translucent: false);
        Draw(renderer, translucent: true);
        _items.Clear();
    }

    private void Draw(IRenderer renderer, bool translucent)
    {
        foreach (var (source, mesh, tint) in _items)
        {
            if ((mesh.IsTranslucent || tint.A < 1) == translucent)
                renderer.DrawMesh(mesh, source.Transform.LocalToWorld, tint, source.IsUnlit);
        }
    }
}
