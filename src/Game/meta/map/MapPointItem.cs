using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A stage point on a chapter card: blue until its play count is reached, then gold.</summary>
public class MapPointItem : Behaviour
{
    public static readonly Color lockColor = Color.FromRgb(0x5BA9F2);
    public static readonly Color unlockColor = Color.FromRgb(0xFFC039);

    public Image bg = null!;
    public MapPanelVO.PointVo? vo;

    public virtual void OnInit()
    {
    }

    public virtual void OnShow(int curValue)
    {
        if (vo is not null && bg)
            bg.Color = curValue < vo.unlockValue ? lockColor : unlockColor;
    }
}
