using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The result page, top down: the ranking card, the chapter bar between two stage badges, the key bar, the two bonus
/// lines and the buttons, with the big key over them all. The ranking drops in from above, the bar and keys slide in from the left and the bonus with
/// the buttons rises from below; each part's hide anchor sits where the part starts.
/// </summary>
public static class EndPageTemplate
{
    public const int RankRows = 5;
    private const float RowStep = 104;
    private const float SlideDistance = 900;

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Page + nameof(EndPage), Build);

    private static GameObject Build()
    {
        var page = ViewKit.CreateView<EndPage>();
        var shade = page.AddImage("Shade", null, Palette.Night.WithAlpha(0.6f));
        shade.RaycastTarget = true;
        AddRanking(page);
        AddProgress(page);
        AddBottom(page);
        // Over everything, since it flies from the middle of the page into the key bar.
        page.bigKey = page.AddBigKey();
        return page.GameObject;
    }

    private static void AddRanking(EndPage page)
    {
        var group = page.AddGroup("Rank");
        page.rankHideAnchor = group.AddGroup("RankHideAnchor").At(0, -SlideDistance, 10, 10);
        var card = group.AddCard("RankCard", out var title).At(0, -430, 680, 560, Anchors.Top);
        title.Say("本局排名");
        page.rankGrp = card.AddGroup("RankGrp").At(0, -8, 640, 520);
        for (int i = 0; i < RankRows; i++)
            EndRankRowTemplate.Add(page.rankGrp, i, 2 * RowStep - i * RowStep);
    }

    private static void AddProgress(EndPage page)
    {
        var group = page.AddGroup("Progress");
        page.keyHideAnchor = group.AddGroup("KeyHideAnchor").At(SlideDistance, 0, 10, 10);
        page.expBar = ResultTemplates.AddExpBar(group).At(0, -765, 420, 60, Anchors.Top).GetComponent<ExpBar>();
        page.pgsBar = AddPgsBar(group);
        page.keyBar = group.AddKeyBar().At(0, -880, 408, 120, Anchors.Top);
    }

    private static EndPgsBar AddPgsBar(RectTransform group)
    {
        var root = group.AddGroup("PgsBar").At(0, -765, 640, 110, Anchors.Top);
        var bar = root.GameObject.AddComponent<EndPgsBar>();
        root.AddImage("Track", UiSprites.Rounded, Palette.Night.WithAlpha(0.6f)).At(0, 0, 420, 30);
        bar.valueImg = root.AddImage("ValueImg", UiSprites.Rounded, Palette.Sun).At(0, 0, 410, 20);
        bar.valueImg.FillMethod = FillMethod.LeftToRight;
        bar.fromRoot = root.AddGroup("FromRoot").At(-265, 0, 100, 100);
        bar.toRoot = root.AddGroup("ToRoot").At(265, 0, 100, 100);
        return bar;
    }

    private static void AddBottom(EndPage page)
    {
        var group = page.AddGroup("Bottom");
        page.bottomHideAnchor = group.AddGroup("BottomHideAnchor").At(0, SlideDistance, 10, 10);
        var plate = group.AddPlate("Bonus", 0.7f).At(0, -1000, 560, 120, Anchors.Top);
        page.rankBounsTxt = AddBonusLine(plate, "排名奖励", 29);
        page.skillBounsTxt = AddBonusLine(plate, "击杀奖励", -29);
        AddButtons(page, group);
    }

    private static Text AddBonusLine(Image plate, string key, float y)
    {
        plate.AddCaption("Label" + y, 36, Palette.Night).At(-120, y, 240, 56).Say(key);
        plate.AddImage("Coin" + y, OverlaySprites.Coin).At(40, y, 50, 50);
        var amount = plate.AddCaption("Amount" + y, 42, Palette.Sun.Darker(0.4f)).At(170, y, 200, 54);
        amount.Color = Palette.Sun;
        amount.Alignment = Anchors.Left;
        return amount;
    }

    private static void AddButtons(EndPage page, RectTransform group)
    {
        var root = group.AddGroup("BtnRoot");
        page.btnRoot = root.GameObject;
        page.continueAdBtn = root.AddButton("ContinueAdBtn", Palette.Confirm, out var adTxt).At(0, 200, 420, 116, Anchors.Bottom);
        adTxt.At(40, UiSprites.ButtonLip / 2, 280, 76).Say("三倍领取");
        page.continueAdBtn.AddImage("Video", LobbyIcons.Video).At(-140, 4, 72, 72);
        page.jumpToMarquentBtn = root.AddButton("JumpToMarquentBtn", Palette.Sun, out var jumpTxt).At(0, 200, 420, 116, Anchors.Bottom);
        jumpTxt.Value = "";
        page.jumpHumanCountTxt = jumpTxt;
        page.continueBtn = root.AddButton("ContinueBtn", Palette.Water, out var continueTxt).At(0, 80, 280, 90, Anchors.Bottom);
        continueTxt.Say("继续");
    }
}
