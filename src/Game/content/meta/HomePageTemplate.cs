using Zelvoria.Engine.UI;
using static Zelvoria.Engine.Anchors;

namespace Zelvoria;

/// <summary>
/// The home page, in canvas units: the money bar and the options across the top, the title over the name field, the
/// boat carousel above the crew carousel, and the buff, play and leave buttons along the bottom.
/// </summary>
public static class HomePageTemplate
{
    public const string TitleSprite = "Image/Home/Title";

    /// <summary>Tap counting knows the home page's play and gold buttons by these object names.</summary>
    public const string PlayButton = "$PlayBtn_{i18n:PlayBtn}";

    public const string CoinBarButton = "CoinBar";

    private const float RoundSize = 104;
    private const float BoatRowHeight = 300;
    private const float HumanRowHeight = 360;

    public static void Register(ResourceCatalog resources)
    {
        resources.Register(TitleSprite, () => TitleArt.Create("ZELVORIA", 84));
        resources.RegisterTemplate(ViewPaths.Page + nameof(HomePage), Build);
    }

    private static GameObject Build()
    {
        var page = ViewKit.CreateView<HomePage>();
        page.AddImage("Backdrop", LobbyArt.Backdrop);
        page.moneyBar = page.AddMoneyBar<MoneyBar>();
        page.moneyBar.coinBtn.GameObject.Name = CoinBarButton;
        page.optionBtn = LobbyButtons.AddRound(page, "OptionBtn", LobbyIcons.Gear, "", new(690, 1282), RoundSize, Palette.Ink);
        page.dailyCoinBtn = LobbyButtons.AddRound(page, "DailyCoinBtn", LobbyIcons.Shop, "商店", new(70, 1160), RoundSize,
            Palette.Decline);
        page.titleImg = page.AddImage("Title", TitleSprite).At(0, -170, 560, 140, Top);
        page.nameIf = AddNameField(page);
        page.boatSS = SkinItemTemplates.AddCarousel(page, "BoatSS", 100, BoatRowHeight);
        page.boatItemPfb = SkinItemTemplates.AddBoatItem(page.boatSS, BoatRowHeight);
        page.humanSS = SkinItemTemplates.AddCarousel(page, "HumanSS", -250, HumanRowHeight);
        page.humanItemPfb = SkinItemTemplates.AddHumanItem(page.humanSS, HumanRowHeight);
        page.humanBuffBtn = LobbyButtons.AddBuff<CDBuffBtn>(page, "HumanBuffBtn", LobbyIcons.Crew, "开局加人",
            new(90, 150), RoundSize, Palette.Water);
        page.playBtn = page.AddButton(PlayButton, Palette.Confirm, out var caption).At(0, 146, 271, 112, Bottom);
        caption.Localized("开始游戏").FontSize = 48;
        page.jumpToMarquentBtn = LobbyButtons.AddRound(page, "JumpToMarquentBtn", LobbyIcons.Arrow, "", new(660, 150),
            RoundSize, Palette.Sun);
        return page.GameObject;
    }

    private static InputField AddNameField(HomePage page)
    {
        var plate = page.AddImage("NameIf", UiSprites.Rounded, Palette.Paper.WithAlpha(0.9f)).At(0, -285, 360, 72, Top);
        plate.RaycastTarget = true;
        var label = plate.AddLabel("Text", 36, Palette.Ink).Inset(12);
        return plate.GameObject.AddComponent<InputField>(field => field.Label = label);
    }
}
