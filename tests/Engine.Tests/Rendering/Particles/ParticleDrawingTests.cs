/*
 * Checks what drawing a frame hands to the renderer for particle emitters: the order of calls, the
 * corner vertices and the memory cost. The constructor places a camera at z -20 before the test
 * body runs, and Burst creates emitters with zero speed, so places and colours can be worked out
 * by hand. Tests run Host forward when a particle's age matters, then draw into a recording or
 * counting renderer and compare what arrived.
 */
namespace Zelvoria.Engine.Tests;

public class ParticleDrawingTests : EngineTest
{
    private readonly Camera _camera;

    public ParticleDrawingTests()
    {
        _camera = new GameObject("camera").AddComponent<Camera>();
        _camera.Transform.Position = new Vector3(0, 0, -20);
    }

    /// <summary>
    /// Capacity equals the burst size, so the whole burst fits at time 0. The configure step runs
    /// after these defaults and can replace them, as the rain emitter does with its life.
    /// </summary>
    private static ParticleEmitter Burst(string name, int count, Action<ParticleEmitter>? configure = null) =>
        new GameObject(name).AddComponent<ParticleEmitter>(e =>
        {
            (e.Capacity, e.Bursts, e.Speed, e.Life) = (count, [new(0, count)], new(0), new(1));
            configure?.Invoke(e);
        });

    private RecordingRenderer DrawFrame()
    {
        var renderer = new RecordingRenderer();
        Host.Frame.Draw(renderer);
        return renderer;
    }

    [Fact]
    public void Every_emitter_a_camera_sees_is_drawn_in_one_call_after_its_meshes()
    {
        new GameObject("boat").AddComponent<MeshRenderer>(r => r.Mesh = Primitives.Cube);
        Burst("splash", 3);
        Burst("sparks", 2);
        Burst("hidden", 4).GameObject.Layer = Layers.UI;

        // The 3 splash and 2 sparks particles share one call, which makes 5; the 4 on the UI layer
        // are left out.
        Assert.Equal("clear depth mesh:Cube particles:5", string.Join(' ', DrawFrame().Calls));
    }

    [Fact]
    public void Corners_face_the_camera_at_the_particle_size_times_its_object_scale_in_premultiplied_colour()
    {
        var glow = Burst("glow", 1, e => (e.Size, e.ColorOverLife, e.Blend, e.IsWorldSpace) =
            (new(2), [new Color(1, 0.5f, 0, 1), new Color(1, 0.5f, 0, 0)], ParticleBlend.Additive, false));
        glow.Transform.Position = new Vector3(1, 2, 3);
        glow.Transform.LocalScale = new Vector3(3);
        var drop = Burst("drop", 1, e => (e.ColorOverLife, e.Look) = ([new Color(0, 0, 1, 0.5f)], ParticleLook.Ring));
        // Half of the one-second life passes, so glow's alpha has faded from 1 to about 0.5.
        Host.Run(0.5f);

        var corners = DrawFrame().ParticleVertices;

        Assert.Equal(8, corners.Count);
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(3, corners[i].Position.Z, 3);
            // Size 2 times scale 3 gives a square of side 6, whose corners lie 3 times the square
            // root of 2, about 4.24, from its centre.
            Assert.Equal(3 * MathF.Sqrt(2), Vector3.Distance(new Vector3(1, 2, 3), corners[i].Position), 3);
        }

        Near.Equal(new Vector3(1, 2, 3), (corners[0].Position + corners[2].Position) / 2, 1e-3f);
        // Colour (1, 0.5, 0) times alpha 0.5 gives (0.5, 0.25, 0), and an additive particle
        // carries alpha 0. Rounding absorbs small errors in the age.
        Assert.Equal(new Color(0.5f, 0.25f, 0, 0), corners[0].Color with { R = MathF.Round(corners[0].Color.R, 2),
            G = MathF.Round(corners[0].Color.G, 2) });
        // Corners 4 to 7 belong to drop, whose blue of 1 is multiplied by its alpha of 0.5 while
        // the alpha itself is kept.
        Assert.Equal((new Color(0, 0, 0.5f, 0.5f), (float)ParticleLook.Ring), (corners[4].Color, corners[4].Look));
    }

    [Fact]
    public void A_hidden_emitter_is_not_drawn_and_a_warm_frame_of_particles_allocates_nothing()
    {
        var rain = Burst("rain", 50, e => (e.IsLooping, e.Rate, e.Life, e.Look) = (true, 100, new(0.4f), ParticleLook.Streak));
        var renderer = new CountingRenderer();
        Host.Run(1);
        // This draw is not measured, so one-time allocations stay out of the count.
        Host.Frame.Draw(renderer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Frame.Draw(renderer);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A rate of 100 a second with a life of 0.4 seconds keeps 40 alive once the opening 50
        // have died, with 4 corners to a particle.
        Assert.Equal(40 * 4, renderer.Corners);

        rain.GameObject.SetActive(false);
        Assert.DoesNotContain(DrawFrame().Calls, call => call.StartsWith("particles", StringComparison.Ordinal));
    }

    /// <summary>Notes only how many corners it was last handed, which costs nothing.</summary>
    private sealed class CountingRenderer : IRenderer
    {
        public int Corners { get; private set; }

        public void Clear(Color color) { }

        public void ClearDepth() { }

        public void SetClip(Rect? area) { }

        public void SetView(in SceneView view) { }

        public void DrawMesh(Mesh mesh, in Matrix4x4 localToWorld, Color tint, bool isUnlit) { }

        public void DrawParticles(ReadOnlySpan<ParticleVertex> corners, in Matrix4x4 worldToClip) =>
            Corners = corners.Length;

        public void DrawFlat(FlatMesh mesh, Sprite? sprite, in Matrix3x2 toTarget, Color tint) { }

        public void DrawText(TextLayout text, TextOutline outline, in Matrix3x2 toTarget, float alpha) { }
    }
}
