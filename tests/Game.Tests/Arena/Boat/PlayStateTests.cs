/*
 * Covers the timed buffs of a boat: how long they run, which flags they add up to, and the visuals
 * that go with them. Set turns a buff on, and it ends after CommonBuffTime, while speedScale,
 * isProtect and isHitKill follow from whichever buffs are on. The flag and timing tests use the
 * enemy from the constructor, which has had Init but no Start. The tests for bought buffs and
 * visuals make their own player, and the visual ones install an effect pool before raising Init.
 */
using Zelvoria.BoatNS;

namespace Zelvoria.Tests.Arena;

public class PlayStateTests : ArenaTest
{
    private readonly PlayState _state;

    public PlayStateTests()
    {
        var boat = MakeEnemy(Vector3.Zero);
        // Raise reaches all listening boats, so a test that raises Init again for its own player
        // also initialises this enemy a second time.
        Raise(Stage.Event.Init);
        _state = boat.playState;
    }

    [Fact]
    public void A_refresh_restarts_the_duration_instead_of_extending_it()
    {
        var (values, times) = (new List<bool>(), new List<float>());
        _state.speed.onValueChange += values.Add;
        _state.speed.onTimeChange += times.Add;

        _state.Set(StageItemType.Speed);
        Run(4);
        _state.Set(StageItemType.Speed);
        // One step before ten seconds from the second Set, the buff must still be on, though the
        // first Set alone would have ended after ten. Two steps later it must be off, so the four
        // seconds already used are not added.
        Run(PlayState.CommonBuffTime - Step);
        Assert.True(_state.speed.isOn);
        Run(2 * Step);

        Assert.False(_state.speed.isOn);
        // A refresh announces its new duration but not a value change, since the buff was on
        // already: two times, yet a single true.
        Assert.Equal([true, false], values);
        Assert.Equal([10f, 10f], times);
        Assert.Equal(1, _state.speedScale);
    }

    /// <summary>
    /// SuperHit alone brings speed, protection and hit-kill together. Its speed does not stack with
    /// the Speed buff: both at once still give 1.5. ThrowBomb and AroundHammer touch none of these
    /// flags.
    /// </summary>
    [Theory]
    [InlineData(new[] { StageItemType.Speed }, 1.5f, false, false)]
    [InlineData(new[] { StageItemType.Shield }, 1f, true, false)]
    [InlineData(new[] { StageItemType.SuperWave }, 1f, false, true)]
    [InlineData(new[] { StageItemType.SuperHit }, 1.5f, true, true)]
    [InlineData(new[] { StageItemType.Speed, StageItemType.SuperHit }, 1.5f, true, true)]
    [InlineData(new[] { StageItemType.Speed, StageItemType.Shield }, 1.5f, true, false)]
    [InlineData(new[] { StageItemType.Speed, StageItemType.SuperWave }, 1.5f, false, true)]
    [InlineData(new[] { StageItemType.Shield, StageItemType.SuperWave }, 1f, true, true)]
    [InlineData(new[] { StageItemType.ThrowBomb, StageItemType.AroundHammer }, 1f, false, false)]
    public void The_flags_follow_the_buffs_that_are_on(
        StageItemType[] buffs, float speedScale, bool isProtect, bool isHitKill)
    {
        foreach (var type in buffs)
            _state.Set(type);

        Assert.Equal((speedScale, isProtect, isHitKill), (_state.speedScale, _state.isProtect, _state.isHitKill));
    }

    [Fact]
    public void The_speed_of_a_super_hit_outlasts_an_ending_speed_buff()
    {
        _state.Set(StageItemType.Speed);
        Run(5);
        _state.Set(StageItemType.SuperHit);
        // Speed ends at 10 seconds and SuperHit, set at 5, ends at 15. The check at 10.5 falls
        // between the two.
        Run(5.5f);

        Assert.False(_state.speed.isOn);
        Assert.Equal(1.5f, _state.speedScale);
    }

    [Fact]
    public void Dispose_ends_every_buff_silently_and_the_flags_keep_their_values()
    {
        int changes = 0;
        foreach (var timed in _state.stateDict.Values)
            timed.onValueChange += _ => changes++;
        _state.Set(StageItemType.Shield);
        _state.Set(StageItemType.SuperHit);
        // The two Set calls announce changes of their own, so the count restarts here and what
        // follows belongs to Dispose alone.
        changes = 0;

        _state.Dispose();
        // Running past the full duration would expose a timer that Dispose had left behind.
        Run(PlayState.CommonBuffTime + 1);

        Assert.Equal(0, changes);
        Assert.All(_state.stateDict.Values, timed => Assert.False(timed.isOn));
        // The flags are not recomputed by Dispose, so they hold their last values until Init
        // clears them. Code that reads them after Dispose sees the old state.
        Assert.True(_state.isProtect && _state.isHitKill);
        _state.Init();
        Assert.False(_state.isProtect || _state.isHitKill);
    }

    [Fact]
    public void A_bought_buff_waits_for_the_start_and_then_runs_its_ten_seconds()
    {
        // The same buff is bought twice, yet it runs for one duration and not for two.
        var boat = MakePlayer(new Vector3(20, 0, 0), 4, StageItemType.Shield, StageItemType.Shield);
        Raise(Stage.Event.Init);
        Assert.False(boat.playState.shield.isOn || boat.playState.isProtect);

        Raise(Stage.Event.Start);
        Assert.True(boat.playState.isProtect);
        Run(PlayState.CommonBuffTime + Step);
        Assert.False(boat.playState.isProtect);
    }

    [Fact]
    public void A_bought_buff_shows_from_Init_growing_in_a_quarter_second_and_shrinks_back_into_its_pool_at_its_end()
    {
        var boat = MakePlayer(new Vector3(20, 0, 0), 4, StageItemType.Shield);
        // The pool has to be in place before Init, because Init already takes the visual out of
        // it.
        var shield = UseEffectPool(boat, FX.ItemState_Shield, out var pool);
        Raise(Stage.Event.Init);
        var aura = shield._showingItem!;
        Assert.Same(boat.meshRoot, aura.Transform.Parent);
        Assert.Equal(0, aura.Transform.LocalScale.X);

        Run(0.26f);
        // The visual is fully grown while the buff itself is still off: it is shown from Init, but
        // the effect waits for Start.
        Assert.Equal((1f, false), (aura.Transform.LocalScale.X, shield.isOn));
        Raise(Stage.Event.Start);
        Run(PlayState.CommonBuffTime + Step);
        // The state lets go of its visual as soon as the buff ends, while the object is still
        // active and shrinking. It goes back to the pool after the shrink.
        Assert.Null(shield._showingItem);
        Assert.True(aura.ActiveSelf);
        Assert.InRange(aura.Transform.LocalScale.X, 0.01f, 0.99f);

        Run(0.25f);
        Assert.False(aura.ActiveSelf);
        // Getting the same object from the pool proves that it was returned there and not merely
        // hidden.
        Assert.Same(aura, pool.Get());
    }

    [Fact]
    public void A_buff_taken_again_while_its_visual_shrinks_grows_that_visual_back_and_a_death_takes_it_at_once()
    {
        var boat = MakePlayer(new Vector3(20, 0, 0));
        var speed = UseEffectPool(boat, FX.ItemState_Speed, out var pool);
        Raise(Stage.Event.Init);
        boat.playState.Set(StageItemType.Speed);
        // A tenth of a second past the end lies inside the quarter-second shrink, so the visual is
        // still there. It is looked up under meshRoot because the state no longer refers to it.
        Run(PlayState.CommonBuffTime + 0.1f);
        var aura = boat.meshRoot.GetComponentInChildren<Fx>()!.GameObject;

        boat.playState.Set(StageItemType.Speed);
        Run(0.3f);
        // The shrinking object is picked up again and grown back, rather than a second one being
        // taken from the pool.
        Assert.Same(aura, speed._showingItem);
        Assert.Equal(1, aura.Transform.LocalScale.X);

        Run(PlayState.CommonBuffTime);
        boat.playState.Dispose();
        Assert.False(aura.ActiveSelf);
        Assert.Same(aura, pool.Get());
    }

    /// <summary>Gives the boat's buff of that kind a pool of the real effect, as the stage's pools would.</summary>
    private FxTimingState UseEffectPool(Boat boat, FX type, out SceneObjectPool pool)
    {
        var template = Host.Resources.Load<GameObject>(EffectsContent.Folder + EnumNames.Of(type));
        pool = new SceneObjectPool(0, template, new GameObject("FxRoot").Transform, EnumNames.Of(type));
        var state = (FxTimingState)boat.playState.stateDict[BuffOf(type)];
        state._pool = pool;
        return state;
    }

    /// <summary>
    /// Kinds without an arm of their own fall through to Shield, so a further effect needs its own
    /// line here or it would be given the shield's state.
    /// </summary>
    private static StageItemType BuffOf(FX type) => type switch
    {
        FX.ItemState_Speed => StageItemType.Speed,
        FX.ItemState_SuperHit => StageItemType.SuperHit,
        FX.ItemState_SuperWave => StageItemType.SuperWave,
        _ => StageItemType.Shield,
    };
}
