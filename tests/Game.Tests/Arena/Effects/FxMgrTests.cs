/*
 * Checks where the effect manager puts a pooled effect and when it returns it. The constructor
 * fills the manager's dictionary by hand, keyed by effect name, with one working pool and one null
 * entry. Tests show an effect, move the objects it was given, and run time past its duration.
 */
namespace Zelvoria.Tests.Arena;

public class FxMgrTests : ArenaTest
{
    private readonly FxMgr _fx = new();
    private readonly SceneObjectPool _pool;

    public FxMgrTests()
    {
        var template = Host.Resources.Load<GameObject>(EffectsContent.Folder + nameof(FX.BoatHitBoat));
        _pool = new SceneObjectPool(0, template, new GameObject("FxRoot").Transform, nameof(FX.BoatHitBoat));
        _fx.fxs[nameof(FX.BoatHitBoat)] = _pool;
        _fx.fxs[nameof(FX.GetCoin)] = null;
    }

    [Fact]
    public void An_effect_between_two_objects_stays_at_their_midpoint_and_goes_back_when_its_time_is_up()
    {
        var (a, b) = (new GameObject("a"), new GameObject("b"));
        (a.Transform.Position, b.Transform.Position) = (new Vector3(0, 0, 4), new Vector3(10, 0, 0));

        // The midpoint of (0, 0, 4) and (10, 0, 0) is (5, 0, 2); moving one object afterwards must
        // not shift it.
        var fx = _fx.ShowAt(FX.BoatHitBoat, a, b, 0.5f)!;
        a.Transform.Position = new Vector3(-30, 0, 0);
        Run(0.4f);
        Assert.Equal((new Vector3(5, 0, 2), true), (fx.Transform.Position, fx.ActiveSelf));
        // 0.4 + 0.2 s goes past the 0.5 s duration.
        Run(0.2f);

        Assert.False(fx.ActiveSelf);
        Assert.Null(_fx.ShowAt(FX.GetCoin, a, 1));
    }

    [Fact]
    public void An_attached_effect_follows_its_object_until_its_time_is_up_and_then_sits_under_the_pool_again()
    {
        var boat = new GameObject("boat");
        var fx = _fx.ShowWith(FX.BoatHitBoat, boat, 1)!;
        boat.Transform.Position = new Vector3(7, 0, 7);
        // Read with no frame in between, so the effect moves together with the boat.
        Assert.Equal(new Vector3(7, 0, 7), fx.Transform.Position);

        Run(1.1f);

        Assert.Same(_pool.Root, fx.Transform.Parent);
        Assert.False(fx.ActiveSelf);
    }
}
