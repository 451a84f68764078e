/*
 * Turns triangles into clip-space vertices on the processor, so pieces with different transforms
 * can share one draw call. Add cuts its input into pieces that fit, and AddPiece stores their
 * vertices while RunPlan assigns each piece to a run. Flush has SortByRun gather the vertices by
 * run, streams one range per run to the graphics card, then empties the vertex count, the piece
 * starts and the plan together, because piece numbers index both the starts and the plan.
 */
using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>
/// Collects flat triangles and draws them a run per texture, as <see cref="RunPlan"/> arranges them, when flushed.
/// </summary>
internal sealed class FlatBatch : IDisposable
{
    private const int Capacity = 3 * 8192;

    /// <summary>Beyond this many runs the batch is drawn, so that a long frame does not search ever further.</summary>
    private const int MostRuns = 64;

    /// <summary>
    /// Colour is multiplied by alpha here, and GpuTexture holds premultiplied texels, so their
    /// product in the textured shader is premultiplied too.
    /// </summary>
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
    private readonly FlatVertex[] _byRun = new FlatVertex[Capacity];
    private readonly List<int> _pieceStarts = [];
    private readonly int[] _runEnds = new int[MostRuns];
    private readonly RunPlan _plan = new();
    private readonly VertexArray<FlatVertex> _array;
    private int _count;

    /// <summary>
    /// The still blank vertices only give the buffer its size; empty indices mark it for refilling.
    /// The layout must match the fields of FlatVertex: eight floats, in shader order.
    /// </summary>
    public FlatBatch() => _array = new VertexArray<FlatVertex>(_vertices, indices: [], layout: [2, 4, 2]);

    public void Add(ReadOnlySpan<FlatVertex> triangles, GpuTexture? texture, in Matrix3x2 toClipSpace, Color tint)
    {
        while (!triangles.IsEmpty)
        {
            if (_count == Capacity || _plan.RunCount == MostRuns)
                Flush();
            // Rounding down keeps triangles whole, provided callers pass multiples of three. With
            // 24,570 vertices held, six more fit, so a span of nine goes in as six, then three
            // after a flush.
            int taken = Math.Min(triangles.Length, (Capacity - _count) / 3 * 3);
            AddPiece(triangles[..taken], texture, toClipSpace, tint);
            triangles = triangles[taken..];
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
        var vertices = SortByRun();
        // The step reads the finished run's end as the next start before moving on.
        for (int run = 0, start = 0; run < _plan.RunCount; start = _runEnds[run++])
        {
            var texture = (GpuTexture?)_plan.TextureOf(run);
            Rlgl.EnableTexture(texture?.Id ?? 0);
            (texture is null ? _plain : _textured).Use();
            _array.Stream(vertices[start.._runEnds[run]]);
        }
        _count = 0;
        _pieceStarts.Clear();
        _plan.Clear();
    }

    public void Dispose()
    {
        _array.Dispose();
        _plain.Dispose();
        _textured.Dispose();
    }

    private void AddPiece(ReadOnlySpan<FlatVertex> triangles, GpuTexture? texture, in Matrix3x2 toClipSpace, Color tint)
    {
        int start = _count;
        foreach (ref readonly var vertex in triangles)
        {
            _vertices[_count++] =
                new FlatVertex(Vector2.Transform(vertex.Position, toClipSpace), vertex.Color * tint, vertex.Uv);
        }
        // The start and the plan's entry must be added in step, since SortByRun looks both up by
        // the same piece number.
        _pieceStarts.Add(start);
        _plan.Add(texture, Bounds.Of(_vertices.AsSpan(start, _count - start)));
    }

    /// <summary>The vertices with each run's together, runs in order and pieces in their order within a run.</summary>
    private ReadOnlySpan<FlatVertex> SortByRun()
    {
        if (_plan.RunCount == 1)
        {
            _runEnds[0] = _count;
            return _vertices.AsSpan(0, _count);
        }
        // Here _runEnds holds sizes first, then running totals. Pieces of 3, 6 and 3 vertices in
        // runs 0, 1 and 0 give 6 and 6, then 6 and 12. The backward copy puts them at 0, 6 and 3,
        // leaving starts 0 and 6.
        Array.Clear(_runEnds, 0, _plan.RunCount);
        for (int piece = 0; piece < _plan.PieceCount; piece++)
            _runEnds[_plan.RunOf(piece)] += PieceEnd(piece) - _pieceStarts[piece];
        for (int run = 1; run < _plan.RunCount; run++)
            _runEnds[run] += _runEnds[run - 1];

        // Filling each run from its end backwards keeps its pieces in order and leaves its start behind.
        for (int piece = _plan.PieceCount - 1; piece >= 0; piece--)
        {
            var source = _vertices.AsSpan(_pieceStarts[piece], PieceEnd(piece) - _pieceStarts[piece]);
            ref int end = ref _runEnds[_plan.RunOf(piece)];
            end -= source.Length;
            source.CopyTo(_byRun.AsSpan(end));
        }
        // Each run ends where the next starts. Going upwards reads that start before it is
        // overwritten.
        for (int run = 0; run < _plan.RunCount; run++)
            _runEnds[run] = run + 1 < _plan.RunCount ? _runEnds[run + 1] : _count;
        return _byRun.AsSpan(0, _count);
    }

    private int PieceEnd(int piece) => piece + 1 < _pieceStarts.Count ? _pieceStarts[piece + 1] : _count;
}
