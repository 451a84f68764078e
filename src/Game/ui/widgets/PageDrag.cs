using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A horizontal strip of equal items that snaps to a whole item after a drag.</summary>
public abstract class PageDrag : Behaviour, IDragHandler
{
    /// <summary>The strip is horizontal whatever this says.</summary>
    public bool isHorizontal;

    /// <summary>Seconds of the snap.</summary>
    public float time = 0.2f;

    /// <summary>The content; its children are the items.</summary>
    public RectTransform target = null!;

    /// <summary>The item that <see cref="Init"/> shows.</summary>
    public int curIndex = -1;

    protected PageDragtor dv { get; private set; } = null!;

    /// <summary>Measures the items, so call it after they have been built.</summary>
    public void Init() => dv.Measure().QuickMoveTo(curIndex);

    public virtual void OnBeginDrag(PointerEvent e) => dv.OnBeginDrag(e.Delta);

    public virtual void OnDrag(PointerEvent e) => dv.OnDrag(e.Delta);

    public virtual void OnEndDrag(PointerEvent e) => dv.OnEndDrag();

    /// <summary>Runs at the start of the move to an item.</summary>
    protected abstract void OnItemSelect(int index);

    protected override void Awake()
    {
        dv = new PageDragtorH(target, time);
        dv.onItemSelect += OnItemSelect;
    }
}
