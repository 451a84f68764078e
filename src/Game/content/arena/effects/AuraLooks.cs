namespace Zelvoria;

/// <summary>
/// Looping auras on a boat while a buff lasts. They move with the boat and grow and shrink with the scale the buff
/// gives them, so every emitter works in the effect's own space.
/// </summary>
internal static class AuraLooks
{
    private static Mesh? _bubble;

    /// <summary>Yellow lines streaming back along the boat's sides.</summary>
    public static void Speed(GameObject fx)
    {
        Emitters.Add(fx, "Streaks", new Vector3(0, 1.2f, 1), e =>
        {
            Aura(e, 40);
            (e.Shape, e.Radius, e.Rate, e.Look, e.Blend) = (EmitShape.Disc, 5, 45, ParticleLook.Streak,
                ParticleBlend.Additive);
            (e.Speed, e.StartVelocity, e.Life, e.StreakTime) = (new(0, 1), new Vector3(0, 0, -18), new(0.3f, 0.45f),
                0.09f);
            (e.Size, e.ColorOverLife) = (new(0.5f, 0.7f), Emitters.Pulse(ToyColors.Yellow));
        });
    }

    /// <summary>A red glow welling up round the whole boat.</summary>
    public static void SuperHit(GameObject fx)
    {
        Emitters.Add(fx, "Glow", new Vector3(0, 1.5f, 0), e =>
        {
            Aura(e, 30);
            (e.Shape, e.Radius, e.Rate, e.Blend) = (EmitShape.Sphere, 4.5f, 28, ParticleBlend.Additive);
            (e.Speed, e.StartVelocity, e.Life) = (new(0.3f, 1), new Vector3(0, 1.5f, 0), new(0.6f, 1));
            (e.Size, e.ColorOverLife) = (new(2.5f, 3.5f), Emitters.Pulse(ToyColors.Red, 0.55f));
        });
        Emitters.Add(fx, "Embers", new Vector3(0, 1, 0), e =>
        {
            Aura(e, 16);
            (e.Shape, e.Radius, e.Rate, e.Look, e.Blend) = (EmitShape.Ring, 5, 14, ParticleLook.Star,
                ParticleBlend.Additive);
            (e.Speed, e.StartVelocity, e.Life, e.Spin) = (new(0.2f), new Vector3(0, 4, 0), new(0.6f, 0.9f),
                new(-200, 200));
            (e.Size, e.ColorOverLife) = (new(0.8f, 1.2f), Emitters.Pulse(ToyColors.Orange));
        });
    }

    /// <summary>Blue ripples spreading from under the boat.</summary>
    public static void SuperWave(GameObject fx)
    {
        Emitters.Add(fx, "Ripples", new Vector3(0, 0.2f, 0), e =>
        {
            Aura(e, 6);
            (e.Rate, e.Speed, e.Life, e.Look, e.IsFlat) = (3, new(0), new(1.4f), ParticleLook.Ring, true);
            (e.Size, e.SizeOverLife, e.ColorOverLife) = (new(16), [0.45f, 1], Emitters.Fading(ToyColors.Blue, 0.9f));
        });
        Emitters.Add(fx, "Drops", new Vector3(0, 0.3f, 0), e =>
        {
            Aura(e, 16);
            (e.Shape, e.Radius, e.Rate) = (EmitShape.Ring, 6, 14);
            (e.Speed, e.StartVelocity, e.Gravity, e.Life) = (new(1, 2), new Vector3(0, 5, 0), 12, new(0.6f, 0.8f));
            (e.Size, e.ColorOverLife) = (new(0.6f, 0.9f), Emitters.Fading(ToyColors.Aqua));
        });
    }

    /// <summary>A see-through cyan bubble over the boat, with glints drifting on it.</summary>
    public static void Shield(GameObject fx)
    {
        var bubble = new GameObject("Bubble", fx.Transform);
        bubble.Transform.LocalPosition = new Vector3(0, 1, 0);
        bubble.Show(_bubble ??= BuildBubble());
        Emitters.Add(fx, "Glints", new Vector3(0, 1, 0), e =>
        {
            Aura(e, 14);
            (e.Shape, e.Radius, e.Rate, e.Look, e.Blend) = (EmitShape.Sphere, 6.5f, 10, ParticleLook.Star,
                ParticleBlend.Additive);
            (e.Speed, e.Life, e.Spin, e.Size) = (new(0, 0.3f), new(0.8f, 1.2f), new(-90, 90), new(0.8f, 1.3f));
            e.ColorOverLife = Emitters.Pulse(ToyColors.Aqua);
        });
    }

    private static void Aura(ParticleEmitter e, int capacity) =>
        (e.Capacity, e.IsLooping, e.Duration, e.IsWorldSpace) = (capacity, true, 1, false);

    /// <summary>A dome over the boat, widest at the water, its rim a little stronger than its top.</summary>
    private static Mesh BuildBubble()
    {
        var mesh = new MeshBuilder { Sides = 20 };
        mesh.Dome(Vector3.Zero, new Vector3(6.5f, 5, 7.5f), ToyColors.Aqua.WithAlpha(0.28f));
        mesh.Torus(Vector3.Zero, 6.6f, 0.25f, ToyColors.Aqua.WithAlpha(0.55f), sides: 24);
        return mesh.Build("ShieldBubble");
    }
}
