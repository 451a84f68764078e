using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Presents something new: its model turning (or its picture where it has none), what it is, and coins for a
/// rewarded video. Shown with an <see cref="VO"/>, whose <c>onEnd</c> runs when the pop-up hides.
/// </summary>
public partial class UnlockPanel : UnlockPanelBase
{
    public const string BoatSpFolder = "Image/Unlock/Boat/";
    public const string BoatMeshFolder = "Prefab/Skin/Boat/Color/";
    public const string ItemSpFolder = "Image/Unlock/Item/";
    public const string ItemMeshFolder = "Prefab/Unlock/Item/";
    public const string VipSp = "Image/Unlock/Vip";
    public const string JumpSkillMesh = "Prefab/Unlock/JumpSkill";

    private const int CoinCount = 50;

    public UIButton? adBtn;
    public Text? adBounsTxt;
    public Text? info1Txt;
    public Text? info2Txt;
    public Image mainImg = null!;
    public Transform? meshRoot;
    public GameObject? mesh;

    /// <summary>The descriptor of the current showing; none when shown without one.</summary>
    public VO? unlockVo;

    protected override void OnPreInit()
    {
        base.OnPreInit();
        adBtn?.AddClick(On_adBtn_Tap, this);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        var vo = ExpectData<VO>(e);
        unlockVo = vo;
        if (vo is null)
        {
            ShowPicture(null);
            return;
        }
        onHide = vo.onEnd;
        adBounsTxt?.Value = "+" + GetAdBounsShown().ToUnitString();
        info1Txt?.Value = GetInfo1(vo);
        info2Txt?.Value = GetInfo2(vo);
        if (!LoadMesh(vo.meshUrl, vo.type, vo.name))
            LoadSp(vo.spUrl);
    }

    protected override void OnHide(UISwitchEvent e) => DestroyMesh();

    protected override void On_closeBtn_Tap() => HideSelf();

    protected virtual void On_adBtn_Tap() =>
        Game.Instance.ad.ShowRewardVideo(AdSlot.UnlockCommon, OnAdSuccess, "", "");

    /// <summary>One merge total profit, as the stage pays a second place by rank and kills.</summary>
    protected virtual Currency GetAdBouns()
    {
        var currency = Game.Instance.data.currency;
        return currency.GetStageTotleRankGold(1) + currency.GetStageKillRankGold(1);
    }

    /// <summary>What the video really credits, which the button's label shows.</summary>
    protected virtual Currency GetAdBounsShown() => GetAdBouns() / CoinCount * CoinCount;

    /// <summary>Credits the bonus in whole fifties at once; the pop-up hides when the coins have landed.</summary>
    protected virtual void OnAdSuccess() => CoinPanel.ShowCoinAnime(CoinCount, GetAdBouns() / CoinCount, HideSelf);

    /// <summary>Shows the sprite at its own size; a missing one leaves the image empty.</summary>
    protected void LoadSp(string spUrl)
    {
        var sprite = spUrl == "" ? null : App.Resources.Load<Sprite>(spUrl);
        if (sprite is null && spUrl != "")
            App.Log.Error($"[{uiName}] has no picture at '{spUrl}'.");
        ShowPicture(sprite);
    }

    private void ShowPicture(Sprite? sprite)
    {
        mainImg.GameObject.SetActive(true);
        mainImg.Sprite = sprite;
        if (sprite is not null)
            mainImg.SetNativeSize();
        mainImg.Enabled = sprite is not null;
        meshRoot?.GameObject.SetActive(false);
    }
}
