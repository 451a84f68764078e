/*
 * Adds a language-dependent title, an opening animation and a stream of sparkles to the unlock
 * pop-up. OnInit prepares the pool and the callback once; OnShow starts an interval that draws
 * stars from the pool, and OnHide stops it and takes back the stars still visible.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The unlock pop-up with a ribbon title that opens with its own animation while sparkles fly out.</summary>
public class UnlockItemPanel : UnlockPanel
{
    public const string RibbonZh = "Switch/飘带-恭喜你！";
    public const string RibbonEn = "Switch/飘带5";

    private const float StarInterval = 0.1f;
    private const int StarsInAdvance = 5;

    public AnimationPlayer? anmn;
    public StarImage starPfb = null!;
    public Image titleImg = null!;
    public ComponentPoolR<StarImage> starImgPool = null!;
    public int timer = Timer.None;

    private readonly List<StarImage> _stars = [];
    private Action? _showStar;

    /// <summary>
    /// The close button waits for the length of the opening clip; without a player or a default
    /// clip the base delay applies.
    /// </summary>
    protected override float showCloseBtnTime => anmn && anmn!.DefaultClip is { } clip ? clip.Length : base.showCloseBtnTime;

    protected override void OnInit()
    {
        starPfb.GameObject.SetActive(false);
        starImgPool = new ComponentPoolR<StarImage>(StarsInAdvance, starPfb, starPfb.Transform.Parent, isUI: true);
        titleImg.Sprite = App.Resources.Load<Sprite>(Config.Game.Language == "Zh" ? RibbonZh : RibbonEn);
        _showStar = ShowStar;
    }

    protected override void OnShow(UISwitchEvent e)
    {
        base.OnShow(e);
        anmn?.Play();
        // Drops a timer left from an earlier showing, so that sparkles never come from two
        // intervals at once.
        Timer.Release(ref timer);
        timer = Timer.SetInterval(_showStar!, StarInterval);
        Game.Instance.audio?.PlaySe(SE.GetKey);
    }

    protected override void OnHide(UISwitchEvent e)
    {
        base.OnHide(e);
        Timer.Release(ref timer);
        foreach (var star in _stars)
        {
            // An inactive star is skipped, so one already back in the pool is not recycled twice.
            if (star.GameObject.ActiveSelf)
                starImgPool.Recycle(star);
        }
    }

    private void ShowStar()
    {
        var star = starImgPool.Get();
        // The pool hands out the same stars again, so each is listed once.
        if (!_stars.Contains(star))
            _stars.Add(star);
        star.Show(starImgPool);
    }
}
