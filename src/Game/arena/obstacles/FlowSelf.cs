using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>Makes floating decoration bob on one axis for as long as it is shown, from where it was made.</summary>
public class FlowSelf : Behaviour
{
    /// <summary>0 x, 1 y, 2 z; any other value keeps the object still.</summary>
    public int axis = 1;

    public float value = 10;

    /// <summary>Seconds per quarter of the loop.</summary>
    public float time = 1;

    public Vector3 lPos;
    public SingleTweener t = new();

    public void RunMove(float baseValue, Func<float, float, Tween> doLocalMove)
    {
        t.tween = new Sequence()
            .Append(doLocalMove(baseValue + value, time).SetEase(Ease.OutSine))
            .Append(doLocalMove(baseValue, time).SetEase(Ease.InSine))
            .Append(doLocalMove(baseValue - value, time).SetEase(Ease.OutSine))
            .Append(doLocalMove(baseValue, time).SetEase(Ease.InSine))
            .SetLoops(Tween.Endless);
    }

    protected override void Awake() => lPos = Transform.LocalPosition;

    protected override void OnEnable()
    {
        Transform.LocalPosition = lPos;
        switch (axis)
        {
            case 0:
                RunMove(lPos.X, Transform.TweenLocalMoveX);
                break;
            case 1:
                RunMove(lPos.Y, Transform.TweenLocalMoveY);
                break;
            case 2:
                RunMove(lPos.Z, Transform.TweenLocalMoveZ);
                break;
        }
    }

    protected override void OnDisable() => t.Dispose();
}
