namespace Zelvoria;

/// <summary>
/// The two carousels of boat and crew skins. Select stores, for each, the nearest unlocked skin at or before its
/// position as the skin in use.
/// </summary>
public class SkinSelectPanel : UIPanelBase
{
    public SkinSelector boatSS = null!;
    public SkinSelector humanSS = null!;
    public SkinSelectItem boatItemPfb = null!;
    public SkinSelectItem humanItemPfb = null!;
    public UIButton selectBtn = null!;

    protected override bool useMask => false;

    /// <summary>The table index of the nearest unlocked item at or before the carousel's position; 0 when none.</summary>
    public static int GetNearIndex(SkinSelector ss)
    {
        for (int i = Math.Min(ss.curIndex, ss.items.Length - 1); i >= 0; i--)
        {
            if (!ss.items[i].isLock)
                return ss.items[i].index;
        }
        return 0;
    }

    /// <summary>Builds both carousels from the skin tables and lets go of the item templates.</summary>
    public static void InitSkinSelectors(SkinSelector boatSS, SkinSelectItem boatPfb, SkinSelector humanSS,
        SkinSelectItem humanPfb)
    {
        // A skin's lock is stored from its first read; one commit for all of them rather than one each.
        using var batch = App.Prefs.Batch();
        Create(boatSS, boatPfb, Model.boat);
        Create(humanSS, humanPfb, Model.humanBig);
        Object.Destroy(boatPfb.GameObject);
        Object.Destroy(humanPfb.GameObject);
    }

    /// <summary>One item per skin that the table offers, starting on the skin in use.</summary>
    public static void Create(SkinSelector ss, SkinSelectItem pfb, Model model)
    {
        var items = new List<SkinSelectItem>();
        int curIndex = 0;
        for (int i = 0; i < model.skinConfig.Length; i++)
        {
            var row = model.skinConfig[i];
            if (row.unlockType < 0)
                continue;
            if (row.name == model.usingName.Value)
                curIndex = items.Count;
            items.Add(CreateItem(ss, pfb, model, i, row));
        }
        ss.Init([.. items], curIndex);
    }

    protected override void OnInit()
    {
        selectBtn.AddClick(On_selectBtn_Tap);
        InitSkinSelectors(boatSS, boatItemPfb, humanSS, humanItemPfb);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        boatSS.UpdateItems();
        humanSS.UpdateItems();
    }

    public void On_selectBtn_Tap()
    {
        Model.boat.usingName.Value = Model.boat.skinConfig[GetNearIndex(boatSS)].name;
        Model.humanBig.usingName.Value = Model.humanBig.skinConfig[GetNearIndex(humanSS)].name;
        HideSelf();
    }

    private static SkinSelectItem CreateItem(SkinSelector ss, SkinSelectItem pfb, Model model, int index, SkinJO row)
    {
        var item = Object.Instantiate(pfb, ss.target);
        item.GameObject.SetActive(true);
        item.Init(index, row, model.skinColorPfbs.GetValueOrDefault(row.name),
            model.skinGrayPfbs?.GetValueOrDefault(row.name));
        return item;
    }
}
