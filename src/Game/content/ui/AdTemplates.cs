/*
 * Builds one template that holds both the banner and the cover under a single root with a canvas
 * of its own. Register hands the catalog Display as the builder, which creates the
 * SimulatedAdDisplay first so that the later steps can store the widgets they make in its fields.
 * Both parts start inactive, so a new display shows nothing until one is activated.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The look of the simulated ads: a full-screen cover and the bottom banner.</summary>
public static class AdTemplates
{
    /// <summary>Views that show the banner keep this much of the screen's bottom free.</summary>
    public const float BannerHeight = 104;

    /// <summary>
    /// Toasts sort at int.MaxValue, so they still come out above an ad.
    /// </summary>
    private const int AboveEveryCanvas = 10_000;

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(SimulatedAdDisplay.TemplatePath, Display);

    private static GameObject Display()
    {
        var root = RectTransform.Create(nameof(SimulatedAdDisplay)).GameObject;
        root.Layer = Layers.UI;
        root.AddComponent<Canvas>().SortingOrder = AboveEveryCanvas;
        var display = root.AddComponent<SimulatedAdDisplay>();
        AddBanner(display);
        AddCover(display);
        return root;
    }

    private static void AddBanner(SimulatedAdDisplay display)
    {
        // Half the height up from the bottom anchor puts the strip's lower edge on the screen's.
        var strip = AddHiddenBlocker(display, "Banner")
            .At(0, BannerHeight / 2, Screen.Width, BannerHeight, Anchors.Bottom);
        strip.AddImage("Edge", null, Palette.Water).At(0, -2, Screen.Width, 4, Anchors.Top);
        strip.AddImage("Tag", UiSprites.Rounded, Palette.Sun).At(-260, -2, 180, 56)
            .AddLabel("Txt", 28, Palette.Ink, "广告时间").Inset(8);
        strip.AddCaption("Slogan", 46, Palette.Water, "泽沃利亚").At(0, -2, 320, 70);
        display.banner = strip.GameObject;
    }

    private static void AddCover(SimulatedAdDisplay display)
    {
        var cover = AddHiddenBlocker(display, "Cover");
        var card = cover.AddCard("Card", out var title).At(0, 0, 640, 720);
        title.Value = "广告时间";
        AddCountdown(display, card);
        display.closeBtn = AddChoice(card, "CloseButton", Palette.Decline, "提前关闭", x: -150);
        display.watchBtn = AddChoice(card, "WatchButton", Palette.Confirm, "完整观看", x: 150);
        display.cover = cover.GameObject;
    }

    /// <summary>
    /// The picture spans 285 to -115 from the card's centre and the track -140 to -170, which keeps
    /// both clear of the title plate and the buttons.
    /// </summary>
    private static void AddCountdown(SimulatedAdDisplay display, Image card)
    {
        var picture = card.AddImage("Picture", UiSprites.Rounded, Palette.Water).At(0, 85, 560, 400);
        picture.AddCaption("Slogan", 80, Palette.Water, "泽沃利亚").At(0, 100, 500, 110);
        display.countdownTxt = picture.AddCaption("Countdown", 150, Palette.Water).At(0, -60, 300, 190);
        display.countdownTxt.Color = Palette.Sun;
        // The field gets the inner bar, not its track; the inset leaves a dark rim of 4.
        display.progressBar = card.AddImage("Track", UiSprites.Rounded, Palette.Ink).At(0, -155, 560, 30)
            .AddImage("Bar", UiSprites.Rounded, Palette.Sun).Inset(4);
    }

    /// <summary>
    /// At x = -150 and 150, buttons 270 wide leave 30 between them and 35 to each side of the card.
    /// </summary>
    private static Button AddChoice(Image card, string name, Color color, string text, float x)
    {
        var button = card.AddButton(name, color, out var caption).At(x, 100, 270, 104, Anchors.Bottom);
        caption.Value = text;
        return button;
    }

    /// <summary>
    /// AddImage lets the pointer through, so it is made a target here to keep touches from what
    /// lies beneath. It fills its parent unless placed, as the cover does.
    /// </summary>
    private static Image AddHiddenBlocker(Component parent, string name)
    {
        var blocker = parent.AddImage(name, null, Palette.Night);
        blocker.RaycastTarget = true;
        blocker.GameObject.SetActive(false);
        return blocker;
    }
}
