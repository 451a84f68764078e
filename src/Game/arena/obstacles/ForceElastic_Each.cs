using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>
/// A floating bumper that is itself knocked about: boats, waves and other obstacles send it hopping away, and a boat
/// that meets it while it flies from another boat's hit bounces off it instead.
/// </summary>
public class ForceElastic_Each : ForceElastic
{
    private const float FxTime = 0.5f;

    public static readonly Config.JumpConfig cfg = new(0.5f, 2, 20);

    /// <summary>The boat that last sent it flying, until it lands.</summary>
    public Boat? attacker;

    private Tween? _jt;
    private Action _onJumpEnd = null!;

    public bool isFlying => _jt != null;

    public override void OnHit(Collider cld, Boat boat)
    {
        if (attacker == null || attacker == boat)
        {
            attacker = boat;
            if (Stage.Instance)
                Stage.Instance.ShowFx(FX.BoatHitBoat, cld, this, FxTime);
            Jump(boat);
            return;
        }

        // Flying from another boat's hit: this boat bounces off, and the bumper forgets who sent it.
        attacker = null;
        base.OnHit(cld, boat);
    }

    public void Jump(Component cpm) => Jump(cpm, cfg, _onJumpEnd);

    /// <summary>
    /// Hops <c>cfg.distance</c> straight away from <paramref name="cpm"/> onto the water of the pool. A new hop replaces
    /// one in flight, so a bumper rammed twice lands, and splashes, once.
    /// </summary>
    public void Jump(Component cpm, Config.JumpConfig cfg, Action action)
    {
        var pos = Transform.Position;
        var away = pos - cpm.Transform.Position;
        away.Y = 0;
        var to = pos + (away == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(away) * cfg.distance);
        to = BoatNS.StateBase.ClampPos(to);
        to.Y = 0;
        _jt?.Kill();
        _jt = Transform.TweenJump(to, cfg.height, 1, cfg.time).OnComplete(action);
    }

    public void OnJumpEnd()
    {
        _jt = null;
        if (Stage.Instance)
            Stage.Instance.ShowFx(FX.BoatBreak, this, FxTime);
        attacker = null;
    }

    public override void OnRecycle()
    {
        _jt?.Kill();
        _jt = null;
        attacker = null;
    }

    protected override void Awake()
    {
        _onJumpEnd = OnJumpEnd;
        base.Awake();
    }

    protected override void OnPartEnter(Collider other)
    {
        var info = ColliderMgr.Instance[other];
        if (info == null || clds.Length == 0)
            return;
        switch (info.type)
        {
            case ColliderType.Boat:
                OnHit(clds[0], info.boat!);
                break;
            case ColliderType.Wave:
                attacker = info.wave!.owner;
                if (Stage.Instance)
                    Stage.Instance.ShowFx(FX.WaveHitBoat, this, FxTime);
                Jump(info.wave);
                break;
            case ColliderType.Obstacle:
                Jump(info.obstacle!);
                break;
        }
    }
}
