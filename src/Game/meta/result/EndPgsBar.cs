using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The chapter bar of the result page: from the stage before to the stage this run stands at, drawn with copies of the
/// chapter map's own stage points. After a valid play it fills up to the stage just completed.
/// </summary>
public class EndPgsBar : Component
{
    private const int PunchVibrato = 10;
    private const float PunchElasticity = 1;

    public Image valueImg = null!;
    public Transform fromRoot = null!;
    public Transform toRoot = null!;

    private readonly SingleTweener _anime = new();
    private MapPointItem? _toItem;

    public void OnShow(int playCount, bool isValidPlay) => OnShow_ft(playCount, isValidPlay);

    public void RunAnime(float time) => RunAnime_ft(time);

    public void OnShow_ft(int playCount, bool isValidPlay)
    {
        _anime.Dispose();
        _toItem = null;
        valueImg.FillAmount = 0;
        Util.DestoryAllChild(fromRoot);
        Util.DestoryAllChild(toRoot);

        int stage = isValidPlay ? playCount : playCount + 1;
        var from = MapPoint(stage - 1);
        var to = MapPoint(stage);
        bool isShown = from != null && to != null;
        GameObject.SetActive(isShown);
        if (!isShown)
            return;
        CopyView(from!, fromRoot);
        _toItem = CopyView(to!, toRoot);
        _toItem.vo = to;
    }

    public void RunAnime_ft(float time)
    {
        if (!GameObject.ActiveInHierarchy)
            return;
        var fillThenPunch = new Sequence()
            .Append(valueImg.TweenFill(1, time * 0.5f))
            .Append(toRoot.TweenPunchScale(Vector3.One, time * 0.5f, PunchVibrato, PunchElasticity))
            .AppendCallback(MarkReached);
        _anime.tween = fillThenPunch;
    }

    private void MarkReached()
    {
        if (_toItem)
            _toItem!.OnShow(UnlockCtrler.Instance.playCount);
    }

    /// <summary>
    /// The stage point of the play count on the live chapter map, with its view; none when the map was never built,
    /// or past its last chapter.
    /// </summary>
    private static MapPanelVO.PointVo? MapPoint(int value)
    {
        var map = Game.Instance.ui.GetPanel<MapPanel>(UIName.MapPanel);
        if (!map)
            return null;
        var point = map!.vo.GetPoint(value);
        return point != null && point.item ? point : null;
    }

    private static MapPointItem CopyView(MapPanelVO.PointVo point, Transform root)
    {
        var copy = Object.Instantiate(point.item!, root);
        Util.SetParent001(copy.Transform, root);
        copy.GameObject.SetActive(true);
        return copy;
    }
}
