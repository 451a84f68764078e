namespace Zelvoria;

/// <summary>Short bursts at a hit or a pick-up, over within the half second or so they are shown.</summary>
internal static class BurstLooks
{
    /// <summary>Hot streaks flying off a ram, with a flash at its heart.</summary>
    public static void Sparks(GameObject fx)
    {
        Emitters.Add(fx, "Sparks", new Vector3(0, 1.5f, 0), e =>
        {
            (e.Capacity, e.Bursts, e.Shape, e.Look, e.Blend) = (24, [new(0, 24)], EmitShape.Point,
                ParticleLook.Streak, ParticleBlend.Additive);
            (e.Speed, e.Drag, e.Gravity, e.Life, e.StreakTime) = (new(12, 22), 3, 12, new(0.25f, 0.45f), 0.06f);
            (e.Size, e.StartColors, e.ColorOverLife) = (new(0.5f, 0.8f), [ToyColors.Yellow, ToyColors.Orange],
                [Color.White, Color.White, ToyColors.Red.WithAlpha(0)]);
        });
        Emitters.Add(fx, "Flash", new Vector3(0, 1.5f, 0), e =>
        {
            (e.Capacity, e.Bursts, e.Speed, e.Life, e.Size) = (2, [new(0, 1)], new(0), new(0.25f), new(6));
            (e.Blend, e.SizeOverLife, e.ColorOverLife) = (ParticleBlend.Additive, [0.4f, 1],
                Emitters.Fading(ToyColors.Yellow));
        });
    }

    /// <summary>Spray thrown over a boat that a wave hits.</summary>
    public static void Spray(GameObject fx)
    {
        Emitters.Add(fx, "Spray", new Vector3(0, 0.6f, 0), e =>
        {
            (e.Capacity, e.Bursts, e.Shape, e.Radius, e.ConeAngle) = (22, [new(0, 22)], EmitShape.Cone, 3, 55);
            (e.Speed, e.Gravity, e.Life, e.Size) = (new(6, 10), 30, new(0.3f, 0.5f), new(0.6f, 1));
            (e.StartColors, e.ColorOverLife) = ([ToyColors.Snow, ToyColors.Ice], Emitters.Fading(Color.White));
        });
    }

    /// <summary>Gold glints round a coin as it is taken.</summary>
    public static void Sparkle(GameObject fx)
    {
        Emitters.Add(fx, "Glints", new Vector3(0, 1.4f, 0), e =>
        {
            (e.Capacity, e.Bursts, e.Shape, e.Radius, e.Look, e.Blend) = (12, [new(0, 12)], EmitShape.Sphere, 0.8f,
                ParticleLook.Star, ParticleBlend.Additive);
            (e.Speed, e.StartVelocity, e.Drag, e.Life) = (new(2, 4), new Vector3(0, 2, 0), 2, new(0.3f, 0.45f));
            (e.Size, e.Spin, e.SizeOverLife) = (new(0.7f, 1.1f), new(-240, 240), [0.5f, 1, 0]);
            (e.StartColors, e.ColorOverLife) = ([ToyColors.Gold, ToyColors.Yellow], [Color.White, Color.White]);
        });
    }

    /// <summary>Stars bursting from an item as it is picked up, then a ring.</summary>
    public static void StarBurst(GameObject fx)
    {
        Emitters.Add(fx, "Stars", new Vector3(0, 2, 0), e =>
        {
            (e.Capacity, e.Bursts, e.Shape, e.Look) = (18, [new(0, 18)], EmitShape.Point, ParticleLook.Star);
            (e.Speed, e.Drag, e.Gravity, e.Life) = (new(6, 10), 2.5f, 3, new(0.7f, 1.1f));
            (e.Size, e.Spin, e.SizeOverLife) = (new(1, 1.6f), new(-180, 180), [1, 1, 0.3f]);
            e.StartColors = [ToyColors.Yellow, ToyColors.Pink, ToyColors.Aqua, ToyColors.Lime];
            e.ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)];
        });
        Emitters.Add(fx, "Ring", new Vector3(0, 2, 0), e =>
        {
            Emitters.Ripple(e, 1, 9, 0.6f, ToyColors.Yellow);
            (e.IsFlat, e.Blend) = (false, ParticleBlend.Additive);
        });
    }
}
