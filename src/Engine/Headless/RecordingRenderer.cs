namespace Zelvoria.Engine;

/// <summary>A renderer that draws nothing and notes what it was asked to draw.</summary>
public sealed class RecordingRenderer : IRenderer
{
    /// <summary>One word per call, with the name of its mesh or sprite or the characters of its text.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Every flat vertex, in target units and tinted.</summary>
    public List<FlatVertex> FlatVertices { get; } = [];

    /// <summary>The corners of the particles drawn, four per particle.</summary>
    public List<ParticleVertex> ParticleVertices { get; } = [];

    public void Clear(Color color) => Calls.Add("clear");

    public void ClearDepth() => Calls.Add("depth");

    public void SetClip(Rect? area)
    {
        if (area is not null)
            Calls.Add("clip");
    }

    public void SetView(in SceneView view)
    {
    }

    public void DrawMesh(Mesh mesh, in Matrix4x4 localToWorld, Color tint, bool isUnlit) =>
        Calls.Add($"mesh:{mesh.Name}");

    public void DrawParticles(ReadOnlySpan<ParticleVertex> corners, in Matrix4x4 worldToClip)
    {
        Calls.Add($"particles:{corners.Length / 4}");
        ParticleVertices.AddRange(corners);
    }

    public void DrawFlat(FlatMesh mesh, Sprite? sprite, in Matrix3x2 toTarget, Color tint)
    {
        Calls.Add($"flat:{sprite?.Name}");
        foreach (var vertex in mesh.Vertices)
            FlatVertices.Add(new(Vector2.Transform(vertex.Position, toTarget), vertex.Color * tint, vertex.Uv));
    }

    public void DrawText(TextLayout text, TextOutline outline, in Matrix3x2 toTarget, float alpha) =>
        Calls.Add("text:" + string.Concat(Array.ConvertAll(text.Glyphs.ToArray(), CharacterOf)));

    private static string CharacterOf(Glyph glyph) => char.ConvertFromUtf32(glyph.Codepoint);
}
