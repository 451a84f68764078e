using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>
/// Draws a frame's particles in as few calls as its buffer allows: one, unless there are more than
/// <see cref="MaxParticles"/>. Each look is worked out per pixel over the particle's square, so no texture is
/// needed. Particles are tested against the depth of the meshes and write none, and their colours come
/// premultiplied, additive ones with alpha 0, so the frame's one blend rule adds those and covers with the rest.
/// </summary>
internal sealed unsafe class ParticleDrawer : IDisposable
{
    public const int MaxParticles = 8192;

    private const int Corners = 4;

    private const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 corner;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float look;
        uniform mat4 worldToClip;
        out vec2 spot;
        out vec4 shade;
        flat out int kind;

        void main()
        {
            gl_Position = vec4(position, 1.0) * worldToClip;
            spot = corner;
            shade = color;
            kind = int(look + 0.5);
        }
        """;

    // Dot, star, streak, ring, arrow: the order of the engine's particle looks. Alpha-blended looks get crisp edges, a pixel
    // wide whatever their size; additive ones (alpha 0) are glows and fade out softly.
    private const string FragmentShader = """
        in vec2 spot;
        in vec4 shade;
        flat in int kind;
        out vec4 pixel;

        // 1 inside, 0 outside, across the given softness.
        float inside(float distanceInside, float softness)
        {
            return clamp(distanceInside / max(softness, 1e-4) + 0.5, 0.0, 1.0);
        }

        void main()
        {
            float r = length(spot);
            float pixelWide = fwidth(r);
            bool isGlow = shade.a <= 0.0;
            float soft = isGlow ? 0.45 : pixelWide * 1.5;
            float cover;
            if (kind == 0)
                cover = isGlow ? 1.0 - smoothstep(0.2, 1.0, r) : inside(1.0 - pixelWide - r, soft);
            else if (kind == 1)
            {
                float points = pow(0.5 + 0.5 * cos(5.0 * atan(spot.x, spot.y)), 1.6);
                cover = inside(mix(0.45, 1.0, points) - pixelWide - r, isGlow ? 0.2 : pixelWide * 2.0);
            }
            else if (kind == 2)
                cover = (1.0 - smoothstep(0.2, 1.0, abs(spot.x))) * (1.0 - smoothstep(0.4, 1.0, abs(spot.y)));
            else if (kind == 3)
                cover = inside(0.07 - abs(r - 0.88), isGlow ? 0.1 : pixelWide * 1.5);
            else
            {
                float x = abs(spot.x), y = spot.y;
                float head = min((0.95 - y) * 0.95 - x, y + 0.05);
                float shaft = min(0.3 - x, min(y + 0.95, 0.2 - y));
                cover = inside(max(head, shaft), isGlow ? 0.15 : fwidth(y) * 1.5);
            }
            if (cover < 0.004)
                discard;
            pixel = shade * cover;
        }
        """;

    private readonly ShaderProgram _shader = new(VertexShader, FragmentShader);
    private readonly int _worldToClip;
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    public ParticleDrawer()
    {
        _worldToClip = _shader.Locate("worldToClip");
        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, MaxParticles * Corners * sizeof(ParticleVertex), true);
        var indices = Indices();
        fixed (ushort* data = indices)
            _indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        ReadOnlySpan<int> layout = [3, 2, 4, 1];
        for (int field = 0, offset = 0; field < layout.Length; offset += layout[field++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)field, layout[field], Gl.Float, false, sizeof(ParticleVertex), offset);
            Rlgl.EnableVertexAttribute((uint)field);
        }

        Rlgl.DisableVertexArray();
    }

    public void Draw(ReadOnlySpan<ParticleVertex> corners, in Matrix4x4 worldToClip)
    {
        if (corners.IsEmpty)
            return;
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        _shader.Use();
        ShaderProgram.Set(_worldToClip, worldToClip);
        Rlgl.EnableVertexArray(_array);
        for (int from = 0; from < corners.Length; from += MaxParticles * Corners)
        {
            var part = corners.Slice(from, Math.Min(MaxParticles * Corners, corners.Length - from));
            fixed (ParticleVertex* data = part)
                Rlgl.UpdateVertexBuffer(_vertexBuffer, data, part.Length * sizeof(ParticleVertex), 0);
            Rlgl.DrawVertexArrayElements(0, part.Length / Corners * 6, null);
        }

        Rlgl.DisableVertexArray();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        _shader.Dispose();
    }

    /// <summary>Two triangles per square, over its corners in their order round the square.</summary>
    private static ushort[] Indices()
    {
        var indices = new ushort[MaxParticles * 6];
        for (int quad = 0; quad < MaxParticles; quad++)
        {
            int corner = quad * Corners, at = quad * 6;
            indices[at] = (ushort)corner;
            indices[at + 1] = (ushort)(corner + 1);
            indices[at + 2] = (ushort)(corner + 2);
            indices[at + 3] = (ushort)corner;
            indices[at + 4] = (ushort)(corner + 2);
            indices[at + 5] = (ushort)(corner + 3);
        }

        return indices;
    }
}
