using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>
/// Draws 3D meshes with <see cref="MeshShader"/>. Draws of one mesh in the same state that come one after another
/// wait here and go out together, in the order they came; anything else drawn in between must <see cref="Flush"/>
/// them first.
/// </summary>
/// <remarks>
/// Mesa's software renderer, which the game must run well on, spends about a microsecond and a half on each call and
/// tens of nanoseconds on each vertex. A small mesh is therefore drawn in one call for all its copies. A large one is
/// drawn copy by copy: per-copy attributes send that renderer down a path that shades a vertex again whenever its
/// cache of 256 vertices misses, which costs more than the calls. That renderer also sets up every triangle before it
/// rasterizes any, unless it is told to start, so now and then it is.
/// </remarks>
internal sealed unsafe class MeshDrawer : IDisposable
{
    private const int MostVerticesToCopy = 256;
    private const int MostCopies = 256;
    private const int TrianglesPerHandOff = 16_000;

    private readonly MeshShader _single = new(drawsCopies: false);
    private readonly MeshShader _copies = new(drawsCopies: true);
    private readonly MeshCopy[] _waiting = new MeshCopy[MostCopies];
    private readonly uint _copyBuffer = Rlgl.LoadVertexBuffer(null, MostCopies * sizeof(MeshCopy), true);
    private readonly GpuCache<Mesh, VertexArray<MeshVertex>> _arrays;

    private Vector3 _towardsSun;
    private Mesh? _mesh;
    private DrawState _state;
    private int _count;
    private int _trianglesSinceHandOff;

    public MeshDrawer() => _arrays = new(CreateArray);

    public void SetView(in SceneView view)
    {
        Flush();
        _towardsSun = -view.LightDirection;
        _single.SetView(view);
        _copies.SetView(view);
    }

    public void Draw(Mesh mesh, in Matrix4x4 localToWorld, Color tint, bool isUnlit)
    {
        var state = new DrawState(
            IsTranslucent: mesh.IsTranslucent || tint.A < 1, IsMirrored: localToWorld.GetDeterminant() < 0, isUnlit);
        if (!ReferenceEquals(mesh, _mesh) || state != _state || _count == MostCopies)
            Flush();
        (_mesh, _state) = (mesh, state);
        _waiting[_count++] = new MeshCopy(localToWorld, tint);
    }

    /// <summary>Draws the copies that wait.</summary>
    public void Flush()
    {
        if (_count == 0)
            return;
        Apply(_state);
        var array = _arrays.Get(_mesh!);
        if (_count > 1 && IsCopied(_mesh!))
            DrawCopies(array);
        else
            DrawOneByOne(array);
        HandOffNowAndThen(_count * _mesh!.Indices.Length / 3);
        (_mesh, _count) = (null, 0);
    }

    public void EndFrame() => _arrays.EndFrame();

    public void Dispose()
    {
        _arrays.Dispose();
        Rlgl.UnloadVertexBuffer(_copyBuffer);
        _copies.Dispose();
        _single.Dispose();
    }

    private static bool IsCopied(Mesh mesh) => mesh.Vertices.Length <= MostVerticesToCopy;

    private VertexArray<MeshVertex> CreateArray(Mesh mesh)
    {
        var array = new VertexArray<MeshVertex>(mesh.Vertices, mesh.Indices, layout: [3, 3, 4]);
        if (IsCopied(mesh))
            array.AttachCopies(_copyBuffer, MeshShader.FirstCopyField, MeshShader.CopyLayout, sizeof(MeshCopy));
        return array;
    }

    private void DrawCopies(VertexArray<MeshVertex> array)
    {
        _copies.Use(_towardsSun, _state.IsUnlit);
        Gl.BindBuffer(Gl.ArrayBuffer, _copyBuffer);

        // Fresh storage, so that no earlier draw still reading the copies holds the write up.
        Gl.BufferData(Gl.ArrayBuffer, MostCopies * sizeof(MeshCopy), null, Gl.StreamDraw);
        fixed (MeshCopy* copies = _waiting)
            Gl.BufferSubData(Gl.ArrayBuffer, 0, _count * sizeof(MeshCopy), copies);
        array.DrawIndexed(_count);
    }

    private void DrawOneByOne(VertexArray<MeshVertex> array)
    {
        _single.Use(_towardsSun, _state.IsUnlit);
        foreach (ref readonly var copy in _waiting.AsSpan(0, _count))
        {
            _single.SetCopy(copy.LocalToWorld, copy.Tint);
            array.DrawIndexed();
        }
    }

    /// <summary>Lets the rasterizer start on what has been drawn while later triangles are set up.</summary>
    private void HandOffNowAndThen(int triangles)
    {
        _trianglesSinceHandOff += triangles;
        if (_trianglesSinceHandOff < TrianglesPerHandOff)
            return;
        _trianglesSinceHandOff = 0;
        Gl.Flush();
    }

    private static void Apply(DrawState state)
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(state.IsMirrored ? Gl.Anticlockwise : Gl.Clockwise);
        if (state.IsTranslucent)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    /// <summary>One copy of a mesh, laid out as <see cref="MeshShader.CopyLayout"/> says.</summary>
    private readonly record struct MeshCopy(Matrix4x4 LocalToWorld, Color Tint);

    private readonly record struct DrawState(bool IsTranslucent, bool IsMirrored, bool IsUnlit);
}
