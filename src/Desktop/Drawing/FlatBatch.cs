using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>Collects flat triangles and draws each run that shares a texture in one call.</summary>
internal sealed class FlatBatch : IDisposable
{
    private const int Capacity = 3 * 2048;

    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec4 color;
        layout(location = 2) in vec2 uv;
        centroid out vec4 shade;
        out vec2 place;
        void main()
        {
            gl_Position = vec4(position, 0.0, 1.0);
            shade = vec4(color.rgb * color.a, color.a);
            place = uv;
        }
        """;

    private const string TexturedFragment = """
        uniform sampler2D picture;
        centroid in vec4 shade;
        in vec2 place;
        out vec4 pixel;
        void main() { pixel = shade * texture(picture, place); }
        """;

    private readonly ShaderProgram _plain = new(VertexShader, ShaderProgram.PlainFragment);
    private readonly ShaderProgram _textured = new(VertexShader, TexturedFragment);
    private readonly FlatVertex[] _vertices = new FlatVertex[Capacity];
    private readonly VertexArray<FlatVertex> _array;
    private GpuTexture? _texture;
    private int _count;

    public FlatBatch() => _array = new VertexArray<FlatVertex>(_vertices, indices: [], layout: [2, 4, 2]);

    public void Add(ReadOnlySpan<FlatVertex> triangles, GpuTexture? texture, in Matrix3x2 toClipSpace, Color tint)
    {
        if (texture != _texture)
            Flush();
        _texture = texture;
        foreach (ref readonly var vertex in triangles)
        {
            if (_count == Capacity)
                Flush();
            _vertices[_count++] =
                new FlatVertex(Vector2.Transform(vertex.Position, toClipSpace), vertex.Color * tint, vertex.Uv);
        }
    }

    /// <summary>Call before anything else is drawn, and before the surface or a texture in use changes.</summary>
    public void Flush()
    {
        if (_count == 0)
            return;
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.EnableTexture(_texture?.Id ?? 0);
        (_texture is null ? _plain : _textured).Use();
        _array.Stream(_vertices.AsSpan(0, _count));
        _count = 0;
    }

    public void Dispose()
    {
        _array.Dispose();
        _plain.Dispose();
        _textured.Dispose();
    }
}
