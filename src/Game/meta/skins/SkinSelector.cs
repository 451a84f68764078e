namespace Zelvoria;

/// <summary>A paging strip of skins whose current item stands out.</summary>
public class SkinSelector : PageDrag
{
    /// <summary>Lets the strip lay out its new items before it measures them.</summary>
    private const float MeasureDelay = 0.01f;

    public SkinSelectItem[] items { get; private set; } = [];

    public SkinSelectItem? curItem => curIndex >= 0 && curIndex < items.Length ? items[curIndex] : null;

    public void Init(SkinSelectItem[] items, int curIndex)
    {
        (this.items, this.curIndex) = (items, curIndex);
        curItem?.HighLightQuick(true);
        Timer.SetTimeOut(Init, MeasureDelay);
    }

    public void UpdateItems()
    {
        foreach (var item in items)
            item.OnUpdate();
    }

    protected override void OnItemSelect(int index)
    {
        if (index == curIndex)
            return;
        curItem?.HighLight(false);
        curIndex = index;
        curItem?.HighLight(true);
    }
}
