using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The chapter map through which every ordinary run starts: one card per chapter and a last "???" card, built once,
/// then refreshed for the play count on every show. It is shown with the <see cref="StageContext"/> to play with.
/// </summary>
public partial class MapPanel : UIPanelBase
{
    public MoneyBar moneyBar = null!;
    public UIButton backBtn = null!;
    public UIButton worldPlayBtn = null!;
    public MapCursor cursor = null!;
    public MapItem mapItemPfb = null!;
    public MapPointItem_Empty emptyPointPfb = null!;
    public MapPointItem_Unlock unlockPointPfb = null!;

    /// <summary>Scrolls the cards; the map opens with the chapter being played in view.</summary>
    public ScrollView scroll = null!;

    public MapPanelVO.VO vo = new();
    public UnlockCtrler uc = null!;

    /// <summary>What to play with, from show to hide.</summary>
    public StageContext? ctx;

    public ComponentPool<MapItem> mapItemPool = null!;
    public ComponentPool<MapPointItem_Empty> emptyPointPool = null!;
    public ComponentPool<MapPointItem_Unlock> unlockPointPool = null!;

    /// <summary>Cards whose content waits for a later frame; they are out of view while the map opens.</summary>
    private readonly List<MapItem> _unbuiltCards = [];

    protected override bool useMask => false;

    protected override float maskAlpha => 0.5f;

    protected override Color maskColor => Color.White;

    protected override bool isHideByMask => false;

    protected override void OnInit()
    {
        // Each chapter's world-match flag is stored from its first read; one commit for all of them.
        using var batch = App.Prefs.Batch();
        uc = Game.Instance.data.unlock;
        backBtn.AddClick(HideSelf, this);
        worldPlayBtn.AddClick(On_worldPlayBtn_Tap, this);
        moneyBar.Init();
        CreatePools();
        CreateVo();
        InitVo();
        AddFakeStage(uc.configs.mapJO.Length);
        FitContent();
    }

    protected override void OnShow(UISwitchEvent e)
    {
        ctx = ExpectData<StageContext>(e);
        backBtn.GameObject.SetActive(ctx is not { isTrial: true });
        worldPlayBtn.GameObject.SetActive(uc.curMapIndex > 0);
        moneyBar.Listen(true);
        UpdateVo();
        BuildNearCards();
        cursor.Show(GetCursorRoot(), uc.curTotlePointUI);
        ScrollToPlaying();
        CheckCptUp();
    }

    /// <summary>Builds one waiting card a frame, the nearest to the one being played first.</summary>
    protected override void Update()
    {
        if (_unbuiltCards.Count == 0)
            return;
        int playing = PlayingMap().index, nearest = 0;
        for (int i = 1; i < _unbuiltCards.Count; i++)
        {
            if (DistanceFrom(playing, _unbuiltCards[i]) < DistanceFrom(playing, _unbuiltCards[nearest]))
                nearest = i;
        }
        var card = _unbuiltCards[nearest];
        _unbuiltCards.RemoveAt(nearest);
        card.BuildContent();
    }

    protected override void OnHide(UISwitchEvent e)
    {
        ctx = null;
        moneyBar.Listen(false);
        cursor.Hide(Transform);
    }

    protected override void OnDelete()
    {
        MapPanelVO.MapVo.pool = null;
        MapPanelVO.PointVo.emptyPool = null;
        MapPanelVO.PointVo.unlockPool = null;
    }

    /// <summary>Starts the card's chapter, or tells why it cannot be played yet.</summary>
    public void OnItemTap(MapItem item)
    {
        if (ctx is null || item.vo is not { } map)
            return;
        switch (map.state)
        {
            case MapPanelVO.MapVo.State.Unknow:
                mgr.ShowToase("即将开放，敬请期待");
                return;
            case MapPanelVO.MapVo.State.NextLocking:
                mgr.ShowToase("请通关上面的章节");
                return;
        }
        (ctx.map, ctx.scene, ctx.chapterIndex) = (map.mapJo, map.stageJo, map.index);
        Game.Instance.GotoStage(ctx);
    }

    public void On_worldPlayBtn_Tap() => OpenWorldMatch(uc.curStageJo, uc.curMapIndex);

    public void OnItemWorldBtnTap(MapItem item)
    {
        if (item.vo is { } map)
            OpenWorldMatch(map.stageJo, map.index);
    }

    /// <summary>Opens the chapter-up pop-up once for each completed chapter.</summary>
    public void CheckCptUp()
    {
        if (uc.CheckCptUp())
        {
            var cptUp = new UnlockCptPanel.VO { diam = Game.Instance.data.currency.GetCptUnlockDiam() };
            mgr.ShowPanel(UIName.UnlockCptPanel, cptUp);
        }
    }

    /// <summary>A chapter without its stage, logged when the map was built, has no ladder to open.</summary>
    private void OpenWorldMatch(StageJO? scene, int chapterIndex)
    {
        if (ctx is null || scene is null)
            return;
        (ctx.scene, ctx.chapterIndex) = (scene, chapterIndex);
        mgr.ShowPanel(UIName.WorldProcessPanel, new WorldProcessPanel.VO { ctx = ctx, isInit = true });
    }
}
