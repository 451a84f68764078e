using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria.MegreMode.Views.Megre;

/// <summary>A merge: the two boats come from either side and meet in the slot that holds their successor.</summary>
public class Anime : Behaviour
{
    public Image lImg = null!;
    public Image rImg = null!;
    public float xOfs = 100;
    public float time = 0.5f;
    public bool isFree = true;

    /// <summary>The boat image of the slot, hidden while the halves meet over it.</summary>
    public Image? itemMainImg;
    public Tween? tl;
    public Tween? tr;

    private readonly Action _onMoveEnd;

    public Anime() => _onMoveEnd = OnMoveEnd;

    public void Show(Item view)
    {
        Transform.Position = view.Transform.Position;
        Stop();
        isFree = false;
        GameObject.SetActive(true);
        int lv = view.ctrler?.data.lv ?? 1;
        var sp = Resource.sps[Math.Max(lv - 1, 1)];
        tl = Move(lImg, sp, xOfs, time).OnComplete(_onMoveEnd);
        tr = Move(rImg, sp, -xOfs, time);
        itemMainImg = view.mainImg;
        itemMainImg.Enabled = false;
    }

    public Tween Move(Image img, Sprite? sp, float xPos, float time)
    {
        Tools.SetSprite(img, sp);
        img.Transform.LocalPosition = new Vector3(-xPos, 0, 0);
        return img.Transform.TweenLocalMoveX(0, time).SetEase(Ease.InBack);
    }

    public void Stop()
    {
        if (isFree)
            return;
        tl?.Kill();
        tr?.Kill();
        OnMoveEnd();
    }

    public void OnMoveEnd()
    {
        isFree = true;
        GameObject.SetActive(false);
        itemMainImg?.Enabled = true;
        (itemMainImg, tl, tr) = (null, null, null);
    }
}
