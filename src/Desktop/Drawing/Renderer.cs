using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>
/// Draws with the open window's OpenGL context. Every colour is premultiplied by its alpha on the way, so one blend
/// rule is right for the frame and for sprites alike: translucent paint keeps its strength and edges get no fringe.
/// </summary>
internal sealed partial class Renderer : IRenderer, IDisposable
{
    private readonly Logger _log;
    private readonly FrameTarget _frame = new();
    private readonly FlatBatch _batch = new();
    private readonly MeshDrawer _meshes = new();
    private readonly ParticleDrawer _particles = new();
    private readonly TextDrawer _texts;
    private readonly GpuCache<(Sprite Sprite, int Level), GpuTexture> _sprites;
    private Surface _surface;

    public Renderer(FontStack fonts, Logger log)
    {
        _log = log;
        _texts = new TextDrawer(fonts, _batch);
        _sprites = new(key => CreateTexture(key.Sprite, key.Level));
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public void BeginFrame(Viewport viewport) => DrawTo(_frame.Begin(viewport));

    /// <summary>Leaves the finished frame in the window, ready to be presented.</summary>
    public void EndFrame()
    {
        FlushAll();
        _frame.Show();
        _meshes.EndFrame();
        _sprites.EndFrame();
    }

    public void Clear(Color color)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Wipe(Gl.ColorBuffer | Gl.DepthBuffer);
    }

    public void ClearDepth() => Wipe(Gl.DepthBuffer);

    public void SetClip(Rect? area) => DrawTo(_surface with { Clip = area });

    public void SetView(in SceneView view) => _meshes.SetView(view);

    public void DrawMesh(Mesh mesh, in Matrix4x4 localToWorld, Color tint, bool isUnlit)
    {
        _batch.Flush();
        _meshes.Draw(mesh, localToWorld, tint, isUnlit);
    }

    /// <summary>After every mesh still waiting, so that the particles are tested against their depth.</summary>
    public void DrawParticles(ReadOnlySpan<ParticleVertex> corners, in Matrix4x4 worldToClip)
    {
        FlushAll();
        _particles.Draw(corners, worldToClip);
    }

    public void DrawFlat(FlatMesh mesh, Sprite? sprite, in Matrix3x2 toTarget, Color tint)
    {
        if (mesh.Vertices.IsEmpty)
            return;
        _meshes.Flush();
        var texture = sprite ? TextureOf(sprite, _surface.PixelsPerUnit(toTarget) * StretchOf(sprite, mesh)) : null;
        _batch.Add(mesh.Vertices, texture, toTarget * _surface.ToClipSpace, tint);
    }

    public void DrawText(TextLayout text, TextOutline outline, in Matrix3x2 toTarget, float alpha)
    {
        _meshes.Flush();
        _texts.Draw(text, outline, toTarget * _surface.ToClipSpace, _surface.PixelsPerUnit(toTarget), alpha);
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _texts.Dispose();
        _meshes.Dispose();
        _particles.Dispose();
        _batch.Dispose();
        _frame.Dispose();
    }

    /// <summary>
    /// Draws whatever waits in either batch. At most one of them holds anything, since adding to one flushes the other.
    /// </summary>
    private void FlushAll()
    {
        _meshes.Flush();
        _batch.Flush();
    }

    private void DrawTo(Surface surface)
    {
        FlushAll();
        _surface = surface;
        surface.Bind();
    }

    private void Wipe(int buffers)
    {
        FlushAll();
        Rlgl.EnableDepthMask();
        Gl.Clear(buffers);
    }
}
