namespace Zelvoria.Engine;

/// <summary>
/// The running emitters, drawn after a camera's meshes as one batch of corners that the backend draws in one call,
/// with the depth test on and depth writes off.
/// </summary>
internal sealed class ParticleQueue
{
    /// <summary>
    /// The chances of every particle: a source of their own, seeded the same each run, so that showing an effect
    /// never shifts the game's own draws from <see cref="App.Random"/> and a seeded match plays out alike with or
    /// without its effects.
    /// </summary>
    public RandomSource Random { get; } = new(new System.Random(ParticleSeed));

    private const int ParticleSeed = 0x5EED;

    private readonly List<ParticleEmitter> _emitters = [];
    private ParticleVertex[] _vertices = new ParticleVertex[1024];

    public void Add(ParticleEmitter emitter) => _emitters.Add(emitter);

    public void Remove(ParticleEmitter emitter) => _emitters.Remove(emitter);

    public void Flush(IRenderer renderer, Camera camera, in SceneView view)
    {
        int total = Gather(camera);
        if (total == 0)
            return;
        var camTransform = camera.Transform;
        var eye = new ParticleEye(camTransform.Position, camTransform.Right, camTransform.Up);
        int at = 0;
        foreach (var emitter in _emitters)
        {
            int count = emitter.VertexCount;
            if (count == 0 || !camera.Sees(emitter.GameObject.Layer))
                continue;
            emitter.WriteVertices(_vertices.AsSpan(at, count), eye);
            at += count;
        }

        renderer.DrawParticles(_vertices.AsSpan(0, at), view.WorldToClip);
    }

    /// <summary>How many corners the camera sees, with room made for them.</summary>
    private int Gather(Camera camera)
    {
        int total = 0;
        foreach (var emitter in _emitters)
        {
            if (camera.Sees(emitter.GameObject.Layer))
                total += emitter.VertexCount;
        }

        if (total > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(total, _vertices.Length * 2));
        return total;
    }
}
