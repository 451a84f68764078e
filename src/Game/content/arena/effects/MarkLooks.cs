namespace Zelvoria;

/// <summary>Markers and celebrations: where a high jump lands, a pose level gained, a falling trail, a win.</summary>
internal static class MarkLooks
{
    /// <summary>
    /// Red rings closing in under a boat thrown high, on the water where it will land; they travel with the boat as it
    /// steers in the air, for as long as the jump lasts.
    /// </summary>
    public static void LandingRing(GameObject fx)
    {
        Emitters.Add(fx, "Rings", new Vector3(0, 0.3f, 0), e =>
        {
            (e.Capacity, e.IsLooping, e.Duration, e.Rate, e.Bursts) = (6, true, 1, 3, [new(0, 1)]);
            e.IsWorldSpace = false;
            (e.Speed, e.Life, e.Look, e.IsFlat) = (new(0), new(1), ParticleLook.Ring, true);
            (e.Size, e.SizeOverLife, e.ColorOverLife) = (new(14), [1, 0.55f], Emitters.Pulse(ToyColors.Red));
        });
        Emitters.Add(fx, "Spot", new Vector3(0, 0.25f, 0), e =>
        {
            (e.Capacity, e.IsLooping, e.Duration, e.Rate, e.Bursts) = (4, true, 1, 2, [new(0, 1)]);
            e.IsWorldSpace = false;
            (e.Speed, e.Life, e.IsFlat, e.Size) = (new(0), new(1), true, new(7));
            e.ColorOverLife = [ToyColors.Red.WithAlpha(0.25f), ToyColors.Red.WithAlpha(0.25f)];
        });
    }

    /// <summary>Green arrows rising round the boat as it goes, over in the two seconds they ride on it.</summary>
    public static void RisingArrows(GameObject fx)
    {
        Emitters.Add(fx, "Arrows", new Vector3(0, 1, 0), e =>
        {
            (e.Capacity, e.Duration, e.Rate, e.Bursts, e.IsWorldSpace) = (20, 1.2f, 10, [new(0, 6)], false);
            (e.Shape, e.Radius, e.Speed, e.StartVelocity) = (EmitShape.Ring, 5, new(0), new Vector3(0, 7, 0));
            (e.Look, e.Life) = (ParticleLook.Arrow, new(0.7f, 0.8f));
            (e.Size, e.ColorOverLife) = (new(1.6f, 2.2f), Emitters.Pulse(ToyColors.Lime));
        });
        Emitters.Add(fx, "Stars", new Vector3(0, 1, 0), e =>
        {
            (e.Capacity, e.Duration, e.Rate, e.IsWorldSpace) = (12, 1.2f, 8, false);
            (e.Shape, e.Radius, e.Speed, e.StartVelocity) = (EmitShape.Ring, 4, new(0), new Vector3(0, 9, 0));
            (e.Look, e.Life, e.Spin, e.Size) = (ParticleLook.Star, new(0.6f, 0.8f), new(-120, 120), new(1.2f));
            e.ColorOverLife = Emitters.Pulse(ToyColors.Yellow);
        });
    }

    /// <summary>White puffs left behind a falling swimmer.</summary>
    public static void Trail(GameObject fx)
    {
        Emitters.Add(fx, "Puffs", Vector3.Zero, e =>
        {
            (e.Capacity, e.IsLooping, e.Duration, e.Rate) = (30, true, 1, 45);
            (e.Shape, e.Radius, e.Speed, e.Life) = (EmitShape.Sphere, 0.4f, new(0, 0.4f), new(0.45f, 0.6f));
            (e.Size, e.SizeOverLife, e.ColorOverLife) = (new(0.7f, 1), [1, 0.2f], Emitters.Fading(ToyColors.Snow, 0.8f));
        });
    }

    /// <summary>Five seconds of confetti falling round the winner.</summary>
    public static void Confetti(GameObject fx)
    {
        Color[] colors = [ToyColors.Red, ToyColors.Yellow, ToyColors.Blue, ToyColors.Lime, ToyColors.Pink,
            ToyColors.Aqua, ToyColors.Orange];
        Emitters.Add(fx, "Confetti", new Vector3(0, 16, 0), e =>
        {
            (e.Capacity, e.Duration, e.Rate, e.Bursts) = (160, 3.5f, 36, [new(0, 40)]);
            (e.Shape, e.Radius, e.ConeAngle, e.Speed) = (EmitShape.Cone, 10, 60, new(2, 8));
            (e.Gravity, e.Drag, e.Life, e.Spin) = (7, 1.2f, new(1.2f, 1.5f), new(-400, 400));
            (e.Size, e.StartColors) = (new(0.8f, 1.2f), colors);
            e.ColorOverLife = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];
        });
        Emitters.Add(fx, "Stars", new Vector3(0, 16, 0), e =>
        {
            (e.Capacity, e.Duration, e.Rate, e.Bursts) = (60, 3.5f, 12, [new(0, 12)]);
            (e.Shape, e.Radius, e.ConeAngle, e.Speed, e.Look) = (EmitShape.Cone, 10, 60, new(2, 8),
                ParticleLook.Star);
            (e.Gravity, e.Drag, e.Life, e.Spin) = (7, 1.2f, new(1.2f, 1.5f), new(-300, 300));
            (e.Size, e.StartColors) = (new(1.2f, 1.6f), colors);
            e.ColorOverLife = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];
        });
    }
}
