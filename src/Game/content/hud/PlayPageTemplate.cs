using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The match's HUD: the countdown at the top, the ranking down the right, the crew and kill counters on the left, the
/// kill feed, the rivals' locators and the start guide; the final-phase message and the multi-kill badge above all.
/// </summary>
public static class PlayPageTemplate
{
    private const float LocateWidth = 660;

    // The area is centred on the screen; its top border runs below the ranking's last row and the counters at the top
    // left, so that an arrow pinned to it never covers them.
    private const float LocateHeight = 720;

    public static void Register(ResourceCatalog resources)
    {
        HudSprites.Register(resources);
        resources.RegisterTemplate(ViewPaths.Page + nameof(PlayPage), Build);
    }

    private static GameObject Build()
    {
        var page = ViewKit.CreateView<PlayPage>();
        page.maskBtn = AddMaskButton(page, "MaskBtn");
        page.locateRoot = page.AddGroup("LocateRoot").At(0, 0, LocateWidth, LocateHeight);
        page.locateItemPfb = HudPartTemplates.AddLocator(page.locateRoot);
        page.playerState = AddPlayerState(page);
        AddRanking(page);
        AddCountdown(page);
        AddCoinCounter(page);
        page.killCount = HudKillTemplates.AddKillCount(page);
        page.killBroadcast = HudKillTemplates.AddKillFeed(page);
        page.itemInfoTH = HudKillTemplates.AddItemToasts(page);
        page.playGuide = HudGuideTemplate.Add(page);
        AddFinalMessage(page);
        page.killCountAnime = HudKillTemplates.AddBadge(page);
        return page.GameObject;
    }

    /// <summary>A clear button over the whole screen; clear graphics still take the pointer.</summary>
    public static UIButton AddMaskButton(Component parent, string name)
    {
        var face = parent.AddImage(name, null, Color.Clear);
        face.RaycastTarget = true;
        return face.GameObject.AddComponent<UIButton>(button => button.TargetGraphic = face);
    }

    private static void AddRanking(PlayPage page)
    {
        var root = page.AddGroup("RankRoot");
        (root.AnchorMin, root.AnchorMax, root.Pivot) = (Anchors.TopLeft, Anchors.TopLeft, Anchors.Top);
        (root.AnchoredPosition, root.SizeDelta) = (new Vector2(611, -16), new Vector2(HudPartTemplates.RowWidth, 0));
        page.rankRoot = root;
        page.rankItemPfb = HudPartTemplates.AddRankRow(root).GameObject;
    }

    private static void AddCountdown(PlayPage page)
    {
        var pill = page.AddPlate("Timer").FromTop(375, 52, 190, 80);
        page.timerTxt = pill.AddCaption("TimerTxt", 60, Palette.Night).Inset(4);
    }

    // The match's gold counter lives on the coin overlay; the page keeps its own hidden, as the layout expects.
    private static void AddCoinCounter(PlayPage page)
    {
        var bar = page.AddPlate("CoinBar").FromTop(131, 52, 230, 64);
        page.coinTxt = bar.AddCaption("CoinTxt", 36, Palette.Night).Inset(8);
        page.coinAnchor = bar.AddPoint("CoinAnchor", -85, 0);
        var coins = page.AddGroup("Coins");
        page.coinPfb = coins.AddImage("Coin", HudSprites.Disc, HudKit.Gold).At(0, 0, 56, 56).GameObject;
    }

    private static UIPart.PlayerStatePanel AddPlayerState(PlayPage page)
    {
        var root = page.AddGroup("PlayerStatePanel");
        var panel = root.GameObject.AddComponent<UIPart.PlayerStatePanel>();
        panel.item = HudPartTemplates.AddTag(root, "Tag");
        var toasts = panel.item.AddPoint("ToaseRoot", 120, 10);
        panel.toaseItemPfb = toasts.AddCaption("Toase", 40, Palette.Night).At(0, 0, 120, 50);
        panel.toaseItemPfb.Color = HudKit.Gold;
        root.AddPlate("Plate").FromTop(111, 138, 190, 76);
        root.AddImage("Icon", HudSprites.Crew).FromTop(56, 138, 44, 55);
        panel.humanCountTxt = root.AddCaption("Count", 52, Palette.Night).FromTop(136, 138, 120, 66);
        return panel;
    }

    private static void AddFinalMessage(PlayPage page)
    {
        var ribbon = page.AddImage("FinalTime", UiSprites.Rounded, Palette.Night.WithAlpha(0.85f)).FromTop(375, 380, 600, 110);
        page.finalTimeTxt = ribbon.AddCaption("FinalTimeTxt", 64, Palette.Night).Inset(10);
        page.finalTimeTxt.Color = new Color(1, 0.2f, 0.15f);
    }
}
