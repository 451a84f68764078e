/*
 * Shows effect templates through real object pools and reads back which sounds the host heard. One
 * test walks through the whole effect enum, so a kind added without a template fails there; the
 * other reuses a single pooled effect across a change of the sound setting. A frame is stepped
 * after showing and before the played names are read.
 */
namespace Zelvoria.Tests;

/// <summary>The effect templates and the sounds they carry.</summary>
public sealed class EffectsContentTests : LaunchTest
{
    private static Data Saved => Game.Instance.data;

    [Fact]
    public void Every_kind_has_a_template_with_particles_and_the_hits_and_pick_ups_sound_each_time_they_are_shown()
    {
        LaunchAndLoad();
        foreach (var type in Enum.GetValues<FX>())
        {
            var fx = Show(type);
            Assert.True(fx.GetComponent<Fx>() != null, $"{type} has no Fx");
            Assert.True(fx.GetComponentInChildren<ParticleEmitter>() != null, $"{type} has no particles");
        }

        Host.Step();
        // Repeats count: the same clip name has to be heard five times, not merely once.
        Assert.Equal(["BoatBreak", "BoatHitBoat", "BoatJumpAtk", "BoatJumpAtk", "BoatJumpAtk", "BoatJumpAtk",
            "BoatJumpAtk", "GetCoin", "GetItem"], Sorted(Host.Heard.Played));
    }

    [Fact]
    public void An_effect_made_while_the_sound_is_off_stays_silent_until_the_switch_is_turned_on()
    {
        LaunchAndLoad();
        Saved.isSound.Value = false;
        var pool = new SceneObjectPool(0, Template(FX.GetCoin), new GameObject("Fx").Transform, "GetCoin");
        var coin = pool.Get();
        Host.Step();
        pool.Recycle(coin);
        Assert.DoesNotContain("GetCoin", Host.Heard.Played);

        Saved.isSound.Value = true;
        // The pool must hand back the very object made in silence; a new one would not show that
        // the setting is looked at again on a later showing.
        Assert.Same(coin, pool.Get());
        Host.Step();

        Assert.Contains("GetCoin", Host.Heard.Played);
    }

    private static GameObject Template(FX type) => App.Resources.Load<GameObject>(EffectsContent.Folder + type)!;

    private static GameObject Show(FX type) =>
        new SceneObjectPool(0, Template(type), new GameObject("Fx").Transform, type.ToString()).Get();

    /// <summary>The effects' sounds by name, for a comparison that does not hang on the frame's order.</summary>
    private static List<string> Sorted(IEnumerable<string> played)
    {
        // Works on a copy, so filtering and sorting leave the host's record as it was.
        var names = new List<string>(played);
        names.RemoveAll(name => name is "Megre" or "Common");
        names.Sort(StringComparer.Ordinal);
        return names;
    }
}
