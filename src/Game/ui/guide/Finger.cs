using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>The tutorial's pointing hand: it either rocks over a point (tap) or slides from one point to another.</summary>
public sealed class Finger : Behaviour
{
    private const float TapTurn = -30;
    private const float TapSeconds = 0.5f;

    /// <summary>The fingertip, laid on the point shown.</summary>
    public Transform head = null!;

    /// <summary>The wrist, about which the hand rocks.</summary>
    public Transform center = null!;

    private Tween? tw;

    internal bool isRunning => tw != null && tw.IsActive;

    public void Tap() => Tap(head.Position, 0, TapSeconds);

    public void Tap(Vector3 wPos, float zRot, float time)
    {
        tw?.Kill();
        head.Position = wPos;
        head.EulerAngles = new Vector3(0, 0, zRot);
        center.LocalRotation = Quaternion.Identity;
        tw = center.TweenLocalRotate(new Vector3(0, 0, TapTurn), time).SetRelative()
            .SetEase(Ease.OutSine).SetLoops(Tween.Endless, LoopKind.Yoyo);
    }

    public void Slash(Vector3 fPos, Vector3 tPos, float time)
    {
        Stop();
        head.Position = fPos;
        tw = head.TweenMove(tPos, time).SetLoops(Tween.Endless, LoopKind.Restart);
    }

    /// <summary>Leaves the hand upright where it is.</summary>
    public void Stop()
    {
        if (tw == null)
            return;
        center.LocalRotation = Quaternion.Identity;
        tw.Kill();
        tw = null;
    }
}
