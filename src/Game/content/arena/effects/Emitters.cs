namespace Zelvoria;

/// <summary>Hangs a configured particle emitter on an effect, each on its own child so it can sit apart.</summary>
internal static class Emitters
{
    public static ParticleEmitter Add(GameObject fx, string name, Vector3 at, Action<ParticleEmitter> configure)
    {
        var child = new GameObject(name, fx.Transform);
        child.Transform.LocalPosition = at;
        return child.AddComponent(configure);
    }

    /// <summary>A colour fading to nothing over a particle's life.</summary>
    public static Color[] Fading(Color color, float alpha = 1) => [color.WithAlpha(alpha), color.WithAlpha(0)];

    /// <summary>Fading in quickly, holding, then out.</summary>
    public static Color[] Pulse(Color color, float alpha = 1) =>
        [color.WithAlpha(0), color.WithAlpha(alpha), color.WithAlpha(alpha * 0.8f), color.WithAlpha(0)];

    /// <summary>One particle that stays where it was let out, growing: a ring spreading on the water.</summary>
    public static void Ripple(ParticleEmitter e, float from, float to, float life, Color color, float alpha = 0.9f)
    {
        (e.Capacity, e.Bursts, e.Speed, e.Life) = (2, [new(0, 1)], new(0), new(life));
        (e.Look, e.IsFlat, e.Size, e.SizeOverLife) = (ParticleLook.Ring, true, new(to), [from / to, 1]);
        e.ColorOverLife = Fading(color, alpha);
    }
}
