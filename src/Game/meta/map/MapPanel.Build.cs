using Zelvoria.Engine.UI;

namespace Zelvoria;

// The model and the cards, made once per panel; and where the cursor and the scroll go on each show.
public partial class MapPanel
{
    /// <summary>How many cards on either side of the one being played can show in the view.</summary>
    private const int NearCards = 2;

    private void CreatePools()
    {
        mapItemPool = new ComponentPool<MapItem>(0, mapItemPfb, isUI: true);
        emptyPointPool = new ComponentPool<MapPointItem_Empty>(0, emptyPointPfb, isUI: true);
        unlockPointPool = new ComponentPool<MapPointItem_Unlock>(0, unlockPointPfb, isUI: true);
        MapPanelVO.MapVo.pool = mapItemPool;
        MapPanelVO.PointVo.emptyPool = emptyPointPool;
        MapPanelVO.PointVo.unlockPool = unlockPointPool;
    }

    private void CreateVo()
    {
        MapPanelVO.PointVo? lastPoint = null;
        var rows = uc.configs.mapJO;
        for (int i = 0; i < rows.Length; i++)
        {
            var map = new MapPanelVO.MapVo(lastPoint, i)
            {
                mapJo = rows[i],
                stageJo = uc.stage.GetValueOrDefault(rows[i].name)!,
                startValue = i * UnlockCtrler.CountPreStage,
                endValue = (i + 1) * UnlockCtrler.CountPreStage,
            };
            if (map.stageJo is null)
                App.Log.Error($"[MapPanel] the chapter '{rows[i].name}' has no stage of its name.");
            for (int value = map.startValue + 1; value <= map.endValue; value++)
                map.points.Add(new MapPanelVO.PointVo { unlockValue = value, data = uc.datas.GetValueOrDefault(value) });
            lastPoint = map.Last;
            vo.maps.Add(map);
        }
    }

    /// <summary>
    /// Makes the cards. Their content, the costliest part of the map, is left to <see cref="BuildNearCards"/> and to
    /// the frames after the opening.
    /// </summary>
    private void InitVo()
    {
        foreach (var map in vo.maps)
        {
            // A chapter without its stage can show no picture and start no run; it was logged and gets no card.
            if (map.stageJo is null)
                continue;
            map.Init(uc.playCount);
            if (!map.item)
                continue;
            map.item!.isContentLeftToMap = true;
            _unbuiltCards.Add(map.item);
        }
    }

    /// <summary>
    /// Builds the waiting cards that can be in view once the map scrolls to the card being played: the view holds
    /// under three cards, so those more than <see cref="NearCards"/> away from it are out of sight.
    /// </summary>
    private void BuildNearCards()
    {
        if (_unbuiltCards.Count == 0)
            return;
        int playing = PlayingMap().index;
        for (int i = _unbuiltCards.Count - 1; i >= 0; i--)
        {
            var card = _unbuiltCards[i];
            if (DistanceFrom(playing, card) > NearCards)
                continue;
            _unbuiltCards.RemoveAt(i);
            card.BuildContent();
        }
    }

    private static int DistanceFrom(int playing, MapItem card) => Math.Abs(card.vo!.index - playing);

    /// <summary>The chapter the map scrolls to: the one being played, or the last once all are played.</summary>
    private MapPanelVO.MapVo PlayingMap() => vo.GetMap(uc.playCount) ?? vo.maps[^1];

    private void AddFakeStage(int index)
    {
        var fake = new MapPanelVO.MapVo(null, index)
        {
            isFake = true,
            state = MapPanelVO.MapVo.State.Unknow,
            mapJo = new MapJO { title = "???" },
        };
        var item = mapItemPool.Get();
        if (!item)
            return;
        (item.vo, fake.item) = (fake, item);
        item.OnInit();
        item.UpdateState();
    }

    private void UpdateVo()
    {
        int cur = uc.playCount;
        foreach (var map in vo.maps)
            map.SetState(map.GetState(cur), cur);
    }

    /// <summary>The point of the next stage, or none when its chapter or point has no view.</summary>
    private Transform? GetCursorRoot()
    {
        int value = uc.playCount + 1;
        int chapter = (value - 1) / UnlockCtrler.CountPreStage;
        if (chapter >= vo.maps.Count)
            return null;
        var point = vo.maps[chapter].points[(value - 1) % UnlockCtrler.CountPreStage + 1];
        return point.item ? point.item!.Transform : null;
    }

    /// <summary>Gives the scrolled content the height of its cards, which the layout has just stacked.</summary>
    private void FitContent()
    {
        var content = scroll.Content;
        if (content.GetComponent<VerticalLayoutGroup>() is not { } layout)
            return;
        layout.SetLayoutVertical();
        content.SizeDelta = content.SizeDelta with { Y = layout.ContentHeight };
    }

    private void ScrollToPlaying()
    {
        if (vo.maps.Count == 0)
            return;
        var playing = PlayingMap().item;
        if (playing)
            ScrollTo(playing!);
    }

    /// <summary>Scrolls the card as near to the middle of the view as the ends of the list allow.</summary>
    public void ScrollTo(MapItem item)
    {
        var card = (RectTransform)item.Transform;
        var content = scroll.Content;
        float viewHeight = ((RectTransform)content.Parent!).Rect.Size.Y;
        float range = content.Rect.Size.Y - viewHeight;
        if (range <= 0)
            return;
        float top = content.Rect.Max.Y - card.LocalPosition.Y - card.Rect.Max.Y;
        float fromTop = top + card.Rect.Size.Y / 2 - viewHeight / 2;
        scroll.NormalizedPosition = new Vector2(0, Math.Clamp(1 - fromTop / range, 0, 1));
    }
}
