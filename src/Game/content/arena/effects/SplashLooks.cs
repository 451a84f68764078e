namespace Zelvoria;

/// <summary>Water thrown up: splashes from a swimmer's to a wreck's, and the landings of a jump, up to the blast.</summary>
internal static class SplashLooks
{
    public static readonly SplashSize Small = new(Drops: 14, Speed: 6, Drop: 0.45f, Ring: 3.5f, Life: 0.8f);
    public static readonly SplashSize Medium = new(Drops: 22, Speed: 9, Drop: 0.7f, Ring: 7, Life: 0.9f);

    /// <summary>Done within half a second, which is all a wreck's splash is shown.</summary>
    public static readonly SplashSize Large = new(Drops: 30, Speed: 11, Drop: 0.9f, Ring: 11, Life: 0.5f);

    private static readonly Color Foam = ToyColors.Snow;
    private static readonly Color Water = ToyColors.Ice;

    public static void Splash(GameObject fx, SplashSize size)
    {
        Emitters.Add(fx, "Drops", new Vector3(0, 0.3f, 0), e =>
        {
            (e.Capacity, e.Bursts, e.Shape, e.Radius, e.ConeAngle) = (size.Drops, [new(0, size.Drops)], EmitShape.Cone,
                size.Ring / 6, 35);
            (e.Speed, e.Life, e.Gravity) = (new(size.Speed * 0.6f, size.Speed), new(size.Life * 0.6f, size.Life),
                size.Speed * 2.6f / size.Life);
            (e.Size, e.SizeOverLife, e.StartColors) = (new(size.Drop * 0.7f, size.Drop), [1, 0.5f], [Foam, Water]);
            e.ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)];
        });
        Emitters.Add(fx, "Ring", new Vector3(0, 0.15f, 0),
            e => Emitters.Ripple(e, size.Ring * 0.3f, size.Ring, size.Life, Foam));
    }

    /// <summary>A jump's landing: a ring of spray thrown outwards and a foam ring, bigger with the boat's level.</summary>
    public static void Landing(GameObject fx, int step)
    {
        float reach = 8 + step * 4;
        int drops = 24 + step * 10;
        Emitters.Add(fx, "Spray", new Vector3(0, 0.4f, 0), e =>
        {
            (e.Capacity, e.Bursts, e.Shape, e.Radius) = (drops, [new(0, drops)], EmitShape.Ring, 3 + step);
            (e.Speed, e.StartVelocity, e.Drag) = (new(reach * 0.7f, reach), new Vector3(0, 6 + step * 2, 0), 0.8f);
            (e.Life, e.Gravity, e.Size) = (new(0.7f, 1.1f), 16, new(0.7f + step * 0.2f, 1.1f + step * 0.3f));
            (e.StartColors, e.ColorOverLife) = ([Foam, Water], [Color.White, Color.White.WithAlpha(0)]);
        });
        Emitters.Add(fx, "Splash", Vector3.Zero, e =>
        {
            (e.Capacity, e.Bursts, e.Shape, e.Radius, e.ConeAngle) = (16, [new(0, 12 + step * 2)], EmitShape.Cone,
                2, 15);
            (e.Speed, e.Life, e.Gravity) = (new(8 + step * 3, 12 + step * 3), new(0.8f, 1.2f), 22);
            (e.Size, e.StartColors, e.ColorOverLife) = (new(1, 1.6f), [Foam, Water], Emitters.Fading(Color.White));
        });
        Emitters.Add(fx, "Ring", new Vector3(0, 0.15f, 0), e => Emitters.Ripple(e, 4, 2 * reach + 6, 1.2f, Foam));
    }

    /// <summary>A killing landing: a column of water and a blast ring that spreads to 18 across the water.</summary>
    public static void Blast(GameObject fx)
    {
        Emitters.Add(fx, "Column", Vector3.Zero, e =>
        {
            (e.Capacity, e.Bursts, e.Shape, e.Radius) = (60, [new(0, 36), new(0.1f, 24)], EmitShape.Disc, 3);
            (e.Speed, e.Life, e.Gravity, e.Look, e.StreakTime) = (new(20, 32), new(1.1f, 1.6f), 26,
                ParticleLook.Streak, 0.12f);
            (e.Size, e.StartColors, e.ColorOverLife) = (new(2.6f, 3.6f), [Foam, Foam, Water],
                [Color.White, Color.White, Color.White.WithAlpha(0)]);
        });
        Emitters.Add(fx, "Spray", new Vector3(0, 0.5f, 0), e =>
        {
            (e.Capacity, e.Bursts, e.Shape, e.Radius) = (48, [new(0, 48)], EmitShape.Ring, 3);
            (e.Speed, e.StartVelocity, e.Drag, e.Life, e.Gravity) = (new(16, 20), new Vector3(0, 5, 0), 0.6f,
                new(0.9f, 1.2f), 12);
            (e.Size, e.StartColors, e.ColorOverLife) = (new(1.2f, 1.8f), [Foam, Water], Emitters.Fading(Color.White));
        });
        Emitters.Add(fx, "Blast", new Vector3(0, 0.2f, 0), e => Emitters.Ripple(e, 6, 36, 0.9f, Foam, 1));
        Emitters.Add(fx, "Glow", new Vector3(0, 0.25f, 0), e =>
        {
            Emitters.Ripple(e, 4, 30, 0.6f, ToyColors.Aqua);
            (e.Look, e.Blend) = (ParticleLook.Dot, ParticleBlend.Additive);
        });
    }

    /// <summary>How big a splash is: its drops, their speed and size, its foam ring across and how long it lasts.</summary>
    internal readonly record struct SplashSize(int Drops, float Speed, float Drop, float Ring, float Life);
}
