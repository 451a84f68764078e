using Zelvoria.Engine.Tweening;

namespace Zelvoria;

public partial class EndPage
{
    private const string AdTips = "完整观看视频后才能领取金币";
    private const float ShakeDelay = 1.9f;
    private const float ShakeTime = 1.5f;
    private static readonly Vector3 ShakeStrength = new(0.1f);

    /// <summary>Whether the hand-over of the crew to the sibling module takes the tripling button's place.</summary>
    public bool isJump { get; private set; }

    public void ShowContinueBtn()
    {
        btnRoot.SetActive(true);
        int crew = Stage.Instance && Stage.Instance.player ? Stage.Instance.player.humanCount : 0;
        isJump = Game.Instance.hasMarquent && crew > 0 && showCount % 2 == 1;
        continueAdBtn.GameObject.SetActive(!isJump);
        jumpToMarquentBtn.GameObject.SetActive(isJump);
        if (isJump)
            jumpHumanCountTxt.Value = string.Format(Game.GetText("本局收集{0}人"), crew);
        ShakeLoop(isJump ? jumpToMarquentBtn.Transform : continueAdBtn.Transform);
    }

    // A shake every 3.4 s, the first 1.9 s after the buttons appear.
    private void ShakeLoop(Transform button)
    {
        button.LocalScale = Vector3.One;
        adbST.tween = new Sequence()
            .AppendInterval(ShakeDelay)
            .Append(button.TweenShakeScale(ShakeStrength, ShakeTime, 10, 90, fadeOut: true).SetEase(Ease.InQuart))
            .SetLoops(Tween.Endless);
    }

    private void On_continueBtn_Tap()
    {
        Game.Instance.vvip.OnEndTap(false);
        Game.Instance.GotoMain();
    }

    private void On_continueAdBtn_Tap()
    {
        Game.Instance.vvip.OnEndTap(true);
        string tips = Game.GetText(AdTips);
        Game.Instance.ad.ShowRewardVideo(AdSlot.EndCoinX3, OnAdSuccess, tips, tips);
    }

    /// <summary>Twice the bonus more, in whole lots of the coins that fly, then back to the lobby.</summary>
    public void OnAdSuccess()
    {
        adbST.Dispose();
        btnRoot.SetActive(false);
        CoinPanel.ShowCoinAnime(adBounsCoinsPrice, TripleLot(bounsCoin), Game.Instance.GotoMain);
    }

    /// <summary>What each flying coin of the tripling pays: 2 x bonus / 50 cut to a whole number.</summary>
    public static Currency TripleLot(Currency bonus) => bonus * 2 / (Currency)adBounsCoinsPrice;

    private void On_jumpToMarquentBtn_Tap()
    {
        GameObject.SetActive(false);
        mgr.ShowPanel(UIName.HelicopterPanel);
    }
}
