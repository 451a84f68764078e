namespace Zelvoria;

/// <summary>A paging strip of skins whose current item stands out.</summary>
public class SkinSelector : PageDrag
{
    /// <summary>Lets the strip lay out its new items before it measures them.</summary>
    private const float MeasureDelay = 0.01f;

    /// <summary>How many items on each side of the current one have their models: those a drag can bring in.</summary>
    private const int NearItems = 3;

    public SkinSelectItem[] items { get; private set; } = [];

    public SkinSelectItem? curItem => curIndex >= 0 && curIndex < items.Length ? items[curIndex] : null;

    public void Init(SkinSelectItem[] items, int curIndex)
    {
        (this.items, this.curIndex) = (items, curIndex);
        SetNearItems();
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
        SetNearItems();
        curItem?.HighLight(true);
    }

    private void SetNearItems()
    {
        for (int i = Math.Max(curIndex - NearItems, 0); i <= curIndex + NearItems && i < items.Length; i++)
            items[i].SetNear();
    }
}
