using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The snapping of a <see cref="PageDrag"/>, apart from its direction.</summary>
public abstract class PageDragtor(RectTransform target, float time)
{
    public event Action<int>? onItemSelect;

    protected RectTransform target { get; } = target;

    protected float time { get; } = time;

    protected SingleTweener st { get; } = new();

    /// <summary>The length of one item along the strip.</summary>
    protected float itemEdge { get; set; }

    protected float harfItemEdge => itemEdge * 0.5f;

    /// <summary>Reads the size of the items.</summary>
    public abstract PageDragtor Measure();

    public void MoveTo(int i) => Select(i, DoMove);

    public void QuickMoveTo(int i) => Select(i, DoMoveQuick);

    public void OnBeginDrag(Vector2 delta)
    {
        st.Dispose();
        Drag(delta);
    }

    public void OnDrag(Vector2 delta) => Drag(delta);

    public void OnEndDrag() => MoveTo((int)(GetChildLeft2ParentCenter() / itemEdge));

    /// <summary>From the start of the content to the point it is anchored to, the centre of the viewport.</summary>
    protected abstract float GetChildLeft2ParentCenter();

    protected abstract void Drag(Vector2 delta);

    protected abstract void DoMove(float delta);

    protected abstract void DoMoveQuick(float delta);

    private void Select(int i, Action<float> move)
    {
        st.Dispose();
        if (target.ChildCount == 0)
            return;
        i = Math.Clamp(i, 0, target.ChildCount - 1);
        move(GetChildLeft2ParentCenter() - (harfItemEdge + itemEdge * i));
        onItemSelect?.Invoke(i);
    }
}
