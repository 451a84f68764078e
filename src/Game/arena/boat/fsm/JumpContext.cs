using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>One per boat, shared by all its jump states: the knock-back target and curve and the running tweens.</summary>
public class JumpContext
{
    public Transform? root;
    public PoseData? boatPose;
    public bool isHide;
    public Vector3 poolPos;
    public Config.JumpConfig cfg = null!;
    public Tween? _jt;
    public Tween? _rt;
    public Coroutine? _rc;
    public Boat _rcOwner = null!;

    /// <summary>Kills a running jump or rotation without its completion and stops the spin routine.</summary>
    public void CheckAndStopTweener()
    {
        if (_jt != null && !_jt.IsComplete)
            _jt.Kill();
        if (_rt != null && !_rt.IsComplete)
            _rt.Kill();
        if (_rc != null)
            _rc.Stop();
        Forget();
    }

    public void Forget() => (_jt, _rt, _rc) = (null, null, null);
}
