namespace Zelvoria;

// The arithmetic of the contact rules, over the few numbers of a boat that they read, so that they can be
// checked without boats.
public partial class Stage
{
    /// <summary>The crew share a hurt boat loses, rounded down.</summary>
    public const float HurtShare = 0.3f;

    /// <summary>Within this angle a boat counts as heading into the other.</summary>
    public const float RamAngle = 45;

    /// <summary>What the player rule reads of one boat.</summary>
    public readonly record struct PoseSide(int lv, bool isHitKill, bool isProtect);

    /// <summary>What the enemy rule reads of one boat; <c>angle</c> is between its heading and the other boat.</summary>
    public readonly record struct CrewSide(int humanCount, float angle, bool shield, bool superHit);

    /// <summary>The player rule: each side's result by crew level, then hit-kill, then protection.</summary>
    public static (HitResult rsl1, HitResult rsl2) PoseLvHitResults(PoseSide b1, PoseSide b2)
    {
        var (r1, r2) = b1.lv == b2.lv ? (HitResult.Hurt, HitResult.Hurt)
            : b1.lv > b2.lv ? (HitResult.Walk, HitResult.Dead) : (HitResult.Dead, HitResult.Walk);
        if (b1.isHitKill && b2.isHitKill)
            (r1, r2) = (HitResult.Protect, HitResult.Protect);
        else if (b1.isHitKill)
            (r1, r2) = (HitResult.Walk, HitResult.Dead);
        else if (b2.isHitKill)
            (r1, r2) = (HitResult.Dead, HitResult.Walk);
        return (Protected(r1, b1.isProtect), Protected(r2, b2.isProtect));
    }

    /// <summary>The crew a result costs a boat with <paramref name="humanCount"/> crew.</summary>
    public static int HitResultDmg(HitResult rsl, int humanCount) => rsl switch
    {
        HitResult.Dead => humanCount + 1,
        HitResult.Hurt => (int)(humanCount * HurtShare),
        _ => 0,
    };

    /// <summary>The enemy rule: the crew each boat loses, by heading and crew, then the buffs.</summary>
    public static (int d1, int d2) CrewDrops(CrewSide b1, CrewSide b2)
    {
        int c1 = b1.humanCount, c2 = b2.humanCount;
        bool ram1 = b1.angle < RamAngle, ram2 = b2.angle < RamAngle;
        var (d1, d2) = (ram1, ram2) switch
        {
            (true, true) => (1, 1),
            (false, false) => (2, 2),
            (true, false) => (1, RamDmg(c1, c2)),
            _ => (RamDmg(c2, c1), 1),
        };
        ItemDmg(b1.shield, b2.superHit, c2, ref d1);
        ItemDmg(b2.shield, b1.superHit, c1, ref d2);
        return (d1, d2);
    }

    /// <summary>
    /// Who the enemy rule credits with a kill: 1 or 2 when only the other boat loses more than its crew, 0 when nobody
    /// is destroyed or both are.
    /// </summary>
    public static int CreditedSide(int c1, int d1, int c2, int d2) =>
        d1 <= c1 && d2 > c2 ? 1 : d2 <= c2 && d1 > c1 ? 2 : 0;

    /// <summary>The buff overrides on a defender's loss: a shield takes none; a super hit its own crew + 1.</summary>
    public static void ItemDmg(bool defShield, bool atkSuperHit, int powAtk, ref int dmgDef)
    {
        if (defShield)
            dmgDef = 0;
        else if (atkSuperHit)
            dmgDef = powAtk + 1;
    }

    /// <summary>The crew a shock wave takes, by the attacker's and the hit boat's crew.</summary>
    public static float WaveHitStrategy(int atk, int def)
    {
        if (atk <= 1)
            return def <= 1 ? def + 1 : def - 1;
        if (atk <= 5)
            return def <= 1 ? def + 1 : def <= 5 ? def : 5 + 0.6f * def;
        if (def <= 5)
            return def + 1;
        return atk - def <= 10 ? 3 + 0.5f * def : def + 1;
    }

    /// <summary>The angle in degrees between two directions on the water; 0 when either has no length.</summary>
    public static float FlatAngle(Vector3 a, Vector3 b)
    {
        var (fa, fb) = (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
        float lengths = fa.Length() * fb.Length();
        if (lengths <= 1e-6f)
            return 0;
        float cos = Math.Clamp(Vector2.Dot(fa, fb) / lengths, -1, 1);
        return MathF.Acos(cos) * (180 / MathF.PI);
    }

    private static int RamDmg(int cAtk, int cDef) => cAtk - cDef > 10 ? cDef / 2 + 3 : cDef / 3 + 1;

    private static HitResult Protected(HitResult rsl, bool isProtect) =>
        rsl != HitResult.Walk && isProtect ? HitResult.Protect : rsl;
}
