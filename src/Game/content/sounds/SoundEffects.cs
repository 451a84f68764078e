/*
 * Builds each effect's clip from layered instruments and noises. Create picks the recipe, and
 * ToClip turns the finished Track into a clip at one of three levels. Longer recipes have a method
 * that returns the Track unfinished, so Create can still add to it, as it does with Creak. Start
 * offsets are in seconds and are often worked out by hand from step counts, so a step and the
 * offsets that depend on it must change together.
 */
using static Zelvoria.Instrument;
using static Zelvoria.Noise;

namespace Zelvoria;

/// <summary>The recipes of the effects. The more often one is heard, the shorter and softer it is.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// The three levels passed to ToClip; the interface's coin goes lower still, at 0.7 of Soft, or
    /// 0.175.
    /// </summary>
    private const float Soft = 0.25f;
    private const float Medium = 0.42f;
    private const float Loud = 0.62f;

    /// <summary>
    /// SoundContent registers every SE value without calling this, so a value with no arm here
    /// registers without complaint and throws only when its clip is created.
    /// </summary>
    public static AudioClip Create(SE effect) => effect switch
    {
        SE.BoatHitBoat => Thud().ToClip(Loud),
        SE.BoatBreak => Wreck().ToClip(Loud),
        SE.BoatJumpAtk => Slam().ToClip(Loud),
        SE.AddHuman => new Track().Add(Bubble.Sweep(420, 980, 0.11f)).ToClip(Soft),
        SE.GetItem => PowerUp().ToClip(Medium),
        SE.GetCoin => new Track().Play(Bell, "G6 C7 - -", 0.06f, ring: 0.2f).ToClip(Soft),
        SE.GetCoinUI => new Track().Play(Bell, "E6 G6", 0.04f, ring: 0.14f).ToClip(Soft * 0.7f),
        SE.Win => Fanfare().ToClip(Loud),
        SE.Lose => Lament().ToClip(Medium),
        SE.PlayBtn => new Track().Add(Marimba.Sweep(620, 780, 0.07f)).Add(Tick.Burst(2500, 0.03f), gain: 0.2f)
            .ToClip(Soft),
        SE.UseKey => KeyTurn().ToClip(Medium),
        SE.ChestOpen => Creak().Play(Bell, "C6 E6 G6 C7 -", 0.06f, at: 0.26f, gain: 0.6f, ring: 0.3f).ToClip(Medium),
        SE.ChestShake => Rattle().ToClip(Medium),
        SE.GetKey => new Track().Play(Bell, "A5 E6 A6 . E6+A6+C#7 -", 0.07f, ring: 0.4f).ToClip(Medium),
        SE.BuyBoat => Till().ToClip(Medium),
        SE.PickBoat => new Track().Add(Bubble.Sweep(260, 520, 0.09f)).ToClip(Soft),
        SE.GetReward => new Track().Play(Bell, "C6 G5 E6 C6 G6 E6+C7 -", 0.065f, ring: 0.35f).ToClip(Medium),
        SE.MegreAction => Merge().ToClip(Medium),
        SE.MegreChestOpen => Unbox().ToClip(Medium),
        SE.OpenBounsPanel => Reveal().ToClip(Medium),
        SE.UnlockBoat => Launching().ToClip(Loud),
        _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, "The effect has no recipe."),
    };

    private static Track Thud() => new Track()
        .Add(Thump.Sweep(190, 60, 0.26f))
        .Add(Knock.Burst(480, 0.12f), gain: 0.8f)
        .Add(Splash.Sweep(1600, 900, 0.25f), at: 0.02f, gain: 0.18f);

    /// <summary>
    /// The two beats run on different steps, 0.045 and 0.05, so the hits scatter: cracks at 0,
    /// 0.045 and 0.135, knocks at 0.05, 0.15, 0.2 and 0.3.
    /// </summary>
    private static Track Wreck() => new Track()
        .Add(Thump.Sweep(150, 45, 0.3f), gain: 0.8f)
        .Beat(Crack.Sweep(2200, 700, 0.14f), "Xx.x", 0.045f)
        .Beat(Knock.Burst(700, 0.1f), ".X.xX.x", 0.05f, gain: 0.6f)
        .Add(Splash.Sweep(2400, 600, 0.6f), at: 0.08f, gain: 0.55f);

    /// <summary>
    /// The with expression makes a copy with a different envelope, so the shared Thump keeps its
    /// own for the other recipes.
    /// </summary>
    private static Track Slam() => new Track()
        .Add((Thump with { Envelope = new(0.003f, 0.12f) }).Sweep(130, 38, 0.6f))
        .Add(Splash.Sweep(500, 3000, 0.75f), gain: 0.9f)
        .Play(Bubble, "G4 D5 A4 E5", 0.07f, at: 0.25f, gain: 0.12f);

    /// <summary>
    /// Five notes of 0.05 fill 0.25 seconds, and the bell chord enters exactly then.
    /// </summary>
    private static Track PowerUp() => new Track()
        .Play(Reed, "D5 F#5 A5 D6 F#6", 0.05f, gain: 0.6f)
        .Play(Bell, "D6+A6", 0.1f, at: 0.25f, gain: 0.6f, ring: 0.25f);

    /// <summary>
    /// Bell and splash land on the final chord: it is the thirteenth step of both brass and bass,
    /// and 12 steps of 0.11 make 1.32.
    /// </summary>
    private static Track Fanfare() => new Track()
        .Play(Brass, "G4 C5 E5 G5 - E5 F5 - A5 B5 - D6 E5+G5+C6 - - - - - -", 0.11f)
        .Play(Bass, "C3 - - C3 - - F2 - - G2 - - C3 - - - - - -", 0.11f, gain: 0.8f)
        .Play(Bell, "C6 E6 G6 C7", 0.08f, at: 1.32f, gain: 0.5f, ring: 0.65f)
        .Add(Splash.Burst(4500, 0.7f), at: 1.32f, gain: 0.6f);

    /// <summary>
    /// Six brass steps of 0.14 end at 0.84, where the falling sweep takes over and the bass returns
    /// to A2.
    /// </summary>
    private static Track Lament() => new Track()
        .Play(Brass, "E4 - C4 - B3 -", 0.14f)
        .Add((Brass with { Envelope = new(0.02f, 0.22f) }).Sweep(220, 196, 0.85f), at: 0.84f)
        .Play(Bass, "A2 - - - E2 - A2 - - - - -", 0.14f, gain: 0.5f);

    /// <summary>
    /// The last click falls at 0.135, and the thump and bell answer together at 0.2.
    /// </summary>
    private static Track KeyTurn() => new Track()
        .Beat(Knock.Burst(3200, 0.06f), "xx.X", 0.045f)
        .Add(Thump.Sweep(420, 260, 0.1f), at: 0.2f, gain: 0.6f)
        .Play(Bell, "B6", 0.2f, at: 0.2f, gain: 0.3f);

    /// <summary>
    /// The sweep ends at 0.27, just after Create's bells start at 0.26, so the two join without a
    /// gap.
    /// </summary>
    private static Track Creak() => new Track()
        .Add(Knock.Burst(420, 0.1f))
        .Add(Reed.Sweep(110, 210, 0.24f), at: 0.03f, gain: 0.3f);

    /// <summary>
    /// The two knocks take turns: the first on even steps, the second on odd ones, a hit every 0.06
    /// seconds. The thump repeats the first pattern to give it weight.
    /// </summary>
    private static Track Rattle() => new Track()
        .Beat(Knock.Burst(520, 0.08f), "X.X.x.x", 0.06f)
        .Beat(Knock.Burst(760, 0.08f), ".X.X.x", 0.06f, gain: 0.8f)
        .Beat(Thump.Sweep(170, 120, 0.08f), "X.X.x.x", 0.06f, gain: 0.4f);

    private static Track Till() => new Track()
        .Beat(Crack.Burst(3000, 0.06f), "xX", 0.04f, gain: 0.9f)
        .Play(Bell, "E6+A6", 0.1f, at: 0.09f, gain: 0.6f, ring: 0.35f);

    /// <summary>
    /// The marimba starts at 0.08, before the bubble ends at 0.12, so the sounds overlap.
    /// </summary>
    private static Track Merge() => new Track()
        .Add(Bubble.Sweep(300, 900, 0.12f))
        .Play(Marimba, "G5 C6+E6 -", 0.07f, at: 0.08f, gain: 0.6f, ring: 0.2f);

    private static Track Unbox() => new Track()
        .Add(Crack.Sweep(900, 2400, 0.1f), gain: 0.6f)
        .Add(Bubble.Sweep(220, 700, 0.1f))
        .Play(Marimba, "F5 A5 C6", 0.06f, at: 0.09f, gain: 0.6f, ring: 0.22f);

    /// <summary>
    /// The bell's chord is its fifth step, at 0.04 + 4 * 0.055 = 0.26, just before the whoosh ends
    /// at 0.28.
    /// </summary>
    private static Track Reveal() => new Track()
        .Add(Whoosh.Sweep(500, 3500, 0.28f), gain: 0.7f)
        .Play(Bell, "G5 A5 C6 D6 C6+E6+G6 -", 0.055f, at: 0.04f, gain: 0.5f, ring: 0.45f);

    /// <summary>
    /// Brass and bass both reach their long last note on the sixth step, at 0.45, and the bell run
    /// follows at 0.5.
    /// </summary>
    private static Track Launching() => new Track()
        .Play(Brass, "F4+A4 . F4+A4 G4+C5 - A4+C5+F5 - - - - - -", 0.09f, gain: 0.7f)
        .Play(Bass, "F2 - - C3 - F2 - - - - - -", 0.09f, gain: 0.7f)
        .Play(Bell, "F6 A6 C7 A6 C7", 0.08f, at: 0.5f, gain: 0.5f, ring: 0.5f);
}
