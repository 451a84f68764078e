using static Zelvoria.Stage.HitResult;

namespace Zelvoria.Tests;

public sealed class ContactRuleTests
{
    // lv1, hitKill1, protect1, lv2, hitKill2, protect2 -> results of boat 1 and boat 2.
    public static TheoryData<int, bool, bool, int, bool, bool, Stage.HitResult, Stage.HitResult> PlayerRule => new()
    {
        // By level alone.
        { 1, false, false, 1, false, false, Hurt, Hurt },
        { 2, false, false, 1, false, false, Walk, Dead },
        { 0, false, false, 3, false, false, Dead, Walk },
        // Hit-kill decides over levels: one side, the other side, both.
        { 0, true, false, 3, false, false, Walk, Dead },
        { 3, false, false, 0, true, false, Dead, Walk },
        { 1, true, false, 1, true, false, Protect, Protect },
        { 0, true, false, 4, true, false, Protect, Protect },
        // Protection turns every loss into a knock-back, never a walk into one.
        { 1, false, true, 1, false, false, Protect, Hurt },
        { 0, false, true, 2, false, false, Protect, Walk },
        { 2, false, true, 0, false, true, Walk, Protect },
        // The shield against a higher level; super hit (hit-kill and protect) against a shielded higher level.
        { 1, false, true, 3, false, false, Protect, Walk },
        { 1, true, true, 3, false, true, Walk, Protect },
        // Both with super hit: nobody loses anything.
        { 2, true, true, 0, true, true, Protect, Protect },
    };

    [Theory]
    [MemberData(nameof(PlayerRule))]
    public void The_player_rule_goes_by_level_then_hit_kill_then_protection(
        int lv1, bool hitKill1, bool protect1, int lv2, bool hitKill2, bool protect2,
        Stage.HitResult expected1, Stage.HitResult expected2)
    {
        var results = Stage.PoseLvHitResults(new(lv1, hitKill1, protect1), new(lv2, hitKill2, protect2));

        Assert.Equal((expected1, expected2), results);
    }

    [Theory]
    [InlineData(Walk, 10, 0)]
    [InlineData(Protect, 10, 0)]
    [InlineData(Hurt, 3, 0)]
    [InlineData(Hurt, 10, 3)]
    [InlineData(Hurt, 17, 5)]
    [InlineData(Dead, 7, 8)]
    [InlineData(Dead, 0, 1)]
    public void A_result_costs_nothing_a_rounded_down_30_percent_or_the_crew_and_one(
        Stage.HitResult rsl, int crew, int expected) =>
        Assert.Equal(expected, Stage.HitResultDmg(rsl, crew));

    // Each boat as (crew, angle to the other, shield, super hit) -> losses, and who is credited (0 nobody).
    public static TheoryData<Stage.CrewSide, Stage.CrewSide, int, int, int> EnemyRule => new()
    {
        // Head-on, and both turned away (45 counts as away).
        { new(6, 10, false, false), new(6, 20, false, false), 1, 1, 0 },
        { new(6, 45, false, false), new(6, 90, false, false), 2, 2, 0 },
        // Boat 1 rams with a crew gap of 10 and of 11; boat 2 rams with the roles swapped.
        { new(15, 0, false, false), new(5, 90, false, false), 1, 2, 0 },
        { new(16, 0, false, false), new(5, 90, false, false), 1, 5, 0 },
        { new(16, 0, false, false), new(4, 90, false, false), 1, 5, 1 },
        { new(4, 90, false, false), new(16, 0, false, false), 5, 1, 2 },
        { new(2, 90, false, false), new(6, 30, false, false), 1, 1, 0 },
        // A shield takes no loss; a super hit costs the attacker's own crew + 1.
        { new(16, 0, false, false), new(4, 90, true, false), 1, 0, 0 },
        { new(3, 0, false, true), new(8, 90, false, false), 1, 4, 0 },
        { new(3, 90, false, false), new(2, 90, false, true), 3, 2, 0 },
        { new(2, 90, false, false), new(5, 90, false, true), 6, 2, 2 },
        // Both lose more than they have: both are destroyed and nobody is credited.
        { new(1, 60, false, false), new(1, 60, false, false), 2, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(EnemyRule))]
    public void The_enemy_rule_goes_by_heading_and_crew_then_buffs(
        Stage.CrewSide b1, Stage.CrewSide b2, int expected1, int expected2, int credited)
    {
        var (d1, d2) = Stage.CrewDrops(b1, b2);

        Assert.Equal((expected1, expected2), (d1, d2));
        Assert.Equal(credited, Stage.CreditedSide(b1.humanCount, d1, b2.humanCount, d2));
    }

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(0, 0, 1)]
    [InlineData(1, 4, 3)]
    [InlineData(4, 1, 2)]
    [InlineData(4, 4, 4)]
    [InlineData(2, 5, 5)]
    [InlineData(5, 6, 8.6f)]
    [InlineData(6, 5, 6)]
    [InlineData(16, 6, 6)]
    [InlineData(17, 6, 7)]
    [InlineData(8, 8, 7)]
    public void A_wave_takes_crew_by_both_crews(int atk, int def, float expected) =>
        Assert.Equal(expected, Stage.WaveHitStrategy(atk, def), 4);

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 1, 0, 45)]
    [InlineData(1, 0, 0, 90)]
    [InlineData(0, -1, 0, 180)]
    [InlineData(0, 0, 0, 0)]
    public void The_heading_angle_is_measured_on_the_water(float x, float z, float y, float expected) =>
        Assert.Equal(expected, Stage.FlatAngle(Vector3.UnitZ, new Vector3(x, y, z)), 3);
}
