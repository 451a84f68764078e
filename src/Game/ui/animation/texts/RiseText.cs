/*
 * Show takes a label from the pool and starts its rise; when the tween completes, OnMoveEnd puts
 * the label back for reuse.
 */
using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Pooled copies of a label that float up and vanish.</summary>
public class RiseText(Text toaseItemPfb, float duration = 0, float height = 0)
{
    private const int PrewarmCount = 5;

    /// <summary>The local Y a text rises to.</summary>
    public float height = height;

    public float duration = duration;

    protected readonly ComponentPool<Text> pool = new(PrewarmCount, toaseItemPfb, isUI: true);

    public virtual Text Show()
    {
        var item = pool.Get();
        item.Transform.TweenLocalMoveY(height, duration).OnComplete(() => OnMoveEnd(item));
        return item;
    }

    /// <summary>
    /// Goes through the virtual Show(), so an override of that one shapes these texts too.
    /// </summary>
    public virtual Text Show(string msg)
    {
        var item = Show();
        item.Value = msg;
        return item;
    }

    protected virtual void OnMoveEnd(Text item)
    {
        // The tween changes only Y and starts from where the label stands, so a reused one must be
        // back at its origin.
        item.Transform.LocalPosition = Vector3.Zero;
        pool.Recycle(item);
    }
}
