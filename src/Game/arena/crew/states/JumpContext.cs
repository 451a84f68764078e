using Zelvoria.Engine.Tweening;

namespace Zelvoria.HumanFSM;

/// <summary>Where the next or running jump goes, and its tweens.</summary>
public class JumpContext
{
    public Transform? root;
    public PoseData boatPose = null!;

    /// <summary>The crew member is hidden once seated; it stays counted on its boat.</summary>
    public bool isHide;

    public Vector3 poolPos;
    public Config.JumpConfig cfg = null!;
    public Tween? _jt, _rt, _st;

    public void CheckAndStopTweener()
    {
        Stop(ref _jt);
        Stop(ref _rt);
        Stop(ref _st);
    }

    public void ClearTweener() => _jt = _rt = _st = null;

    private static void Stop(ref Tween? tween)
    {
        if (tween is { IsComplete: false })
            tween.Kill();
        tween = null;
    }
}
