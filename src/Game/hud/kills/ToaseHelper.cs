using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria.UIPart;

/// <summary>Short texts that rise <see cref="height"/> from one spot and vanish; several may rise at once.</summary>
public class ToaseHelper : Behaviour
{
    public Text toaseItemPfb = null!;
    public float height = 100;
    public float time_ = 1;

    [NonSerialized] public ComponentPool<Text> pool = null!;

    public void ShowToase(string msg)
    {
        var label = pool.Get();
        label.Value = msg;
        label.Transform.LocalPosition = Vector3.Zero;
        label.Transform.TweenLocalMoveY(height, time_).OnComplete(() => pool.Recycle(label));
    }

    protected override void Awake() => pool = new ComponentPool<Text>(1, toaseItemPfb, isUI: true);
}
