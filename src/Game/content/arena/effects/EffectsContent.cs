namespace Zelvoria;

/// <summary>
/// The match's effects, one template per <see cref="FX"/> kind: particles sized against a level-0 boat (8 by 11.6),
/// and for the hits and pick-ups their sound, which plays each time the pooled effect is shown.
/// </summary>
public static class EffectsContent
{
    public const string Folder = "Prefab/FX/";

    public static void Register(ResourceCatalog resources)
    {
        foreach (var type in Enum.GetValues<FX>())
            resources.RegisterTemplate(Folder + EnumNames.Of(type), () => Build(type));
    }

    private static GameObject Build(FX type)
    {
        var fx = new GameObject(EnumNames.Of(type));
        var sound = SoundOf(type);
        if (sound is { } se)
        {
            var source = fx.AddComponent<AudioSource>();
            source.Clip = App.Resources.Load<AudioClip>(ResMgr.SEFolder + EnumNames.Of(se));
        }

        fx.AddComponent<Fx>();
        Dress(fx, type);
        return fx;
    }

    /// <summary>The sounds nothing else plays: a hit of either kind, a wreck, a landing blast, a pick-up.</summary>
    private static SE? SoundOf(FX type) => type switch
    {
        FX.BoatHitBoat => SE.BoatHitBoat,
        FX.BoatBreak => SE.BoatBreak,
        FX.BoatJumpAtk or FX.JumpAtk_Lv1 or FX.JumpAtk_Lv2 or FX.JumpAtk_Lv3 or FX.JumpAtk_Kill => SE.BoatJumpAtk,
        FX.GetItem => SE.GetItem,
        FX.GetCoin => SE.GetCoin,
        _ => null,
    };

    private static void Dress(GameObject fx, FX type)
    {
        switch (type)
        {
            case FX.HumanDrodWater: SplashLooks.Splash(fx, SplashLooks.Small); break;
            case FX.BoatJumpAtk: SplashLooks.Splash(fx, SplashLooks.Medium); break;
            case FX.BoatBreak: SplashLooks.Splash(fx, SplashLooks.Large); break;
            case FX.JumpAtk_Lv1: SplashLooks.Landing(fx, 0); break;
            case FX.JumpAtk_Lv2: SplashLooks.Landing(fx, 1); break;
            case FX.JumpAtk_Lv3: SplashLooks.Landing(fx, 2); break;
            case FX.JumpAtk_Kill: SplashLooks.Blast(fx); break;
            case FX.BoatHitBoat: BurstLooks.Sparks(fx); break;
            case FX.WaveHitBoat: BurstLooks.Spray(fx); break;
            case FX.GetCoin: BurstLooks.Sparkle(fx); break;
            case FX.GetItem: BurstLooks.StarBurst(fx); break;
            case FX.ItemState_Speed: AuraLooks.Speed(fx); break;
            case FX.ItemState_SuperHit: AuraLooks.SuperHit(fx); break;
            case FX.ItemState_SuperWave: AuraLooks.SuperWave(fx); break;
            case FX.ItemState_Shield: AuraLooks.Shield(fx); break;
            case FX.HighJumpCursor: MarkLooks.LandingRing(fx); break;
            case FX.PoseLvUp: MarkLooks.RisingArrows(fx); break;
            case FX.HumanDropTrail: MarkLooks.Trail(fx); break;
            case FX.StageWin: MarkLooks.Confetti(fx); break;
        }
    }
}
