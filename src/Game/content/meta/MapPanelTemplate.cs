/*
 * Builds the chapter map's view as a template and registers it under the panel's path. Build
 * creates the MapPanel and then fills its fields part by part. The scroll comes first because the
 * sample card is created inside its content; the point samples, the cursor, the top bar and the
 * world button follow as children of the panel. Later children are drawn over earlier ones, so the
 * order of these calls is also the depth order, with the cursor above the cards.
 */
using Zelvoria.Engine.UI;
using static Zelvoria.Engine.Anchors;

namespace Zelvoria;

/// <summary>
/// The chapter map: the money bar and the back button across the top, the cards in a vertical scroll, the world-match
/// button at the bottom. The card and point samples stay hidden; the pools copy them.
/// </summary>
public static class MapPanelTemplate
{
    public const float CardSpacing = 26;
    private const float ViewportHeight = 1010;
    private const float ViewportY = 20;

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(MapPanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<MapPanel>();
        var backdrop = panel.AddImage("Backdrop", null, Palette.Water.Lighter(0.55f));
        backdrop.RaycastTarget = true;
        panel.AddImage("Sky", UiSprites.Rounded, Palette.Paper.WithAlpha(0.35f)).At(0, -60, 780, 200, Top);
        var content = AddScroll(panel);
        panel.mapItemPfb = MapItemTemplate.Add(content);
        AddPointSamples(panel);
        panel.cursor = AddCursor(panel);
        AddTop(panel);
        panel.worldPlayBtn = AddWorldButton(panel);
        return panel.GameObject;
    }

    private static RectTransform AddScroll(MapPanel panel)
    {
        // The viewport is 740 wide, leaving 30 beside the 680-wide card on either side. Centred at
        // 20, it reaches from -485 to 525. The content below repeats this width, so change the two
        // together.
        var viewport = panel.AddGroup("Viewport").At(0, ViewportY, MapItemTemplate.Size.X + 60, ViewportHeight);
        viewport.GameObject.AddComponent<RectMask>();
        viewport.GameObject.AddComponent<Image>(blocker => blocker.Color = Color.White.WithAlpha(0));
        panel.scroll = viewport.GameObject.AddComponent<ScrollView>();
        // Anchors and pivot all sit at the top middle, so a taller content grows downward and
        // offset zero shows its start. The layout puts the first card 40 down and the next 330 +
        // 26 = 356 below it.
        var content = RectTransform.Create("Content", viewport);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Top, Top, Top);
        (content.AnchoredPosition, content.SizeDelta) = (Vector2.Zero, new Vector2(MapItemTemplate.Size.X + 60, ViewportHeight));
        content.GameObject.AddComponent<VerticalLayoutGroup>(layout => (layout.Spacing, layout.PaddingTop) = (CardSpacing, 40));
        panel.scroll.Content = content;
        return content;
    }

    private static void AddPointSamples(MapPanel panel)
    {
        var samples = panel.AddGroup("PointSamples").At(0, 0, 10, 10);
        panel.emptyPointPfb = MapItemTemplate.AddEmptyPoint(samples);
        panel.unlockPointPfb = MapItemTemplate.AddUnlockPoint(samples);
    }

    /// <summary>The pin over the next stage's point, and the stage's number on a plate under the point.</summary>
    private static MapCursor AddCursor(MapPanel panel)
    {
        var root = panel.AddGroup("Cursor").At(0, 0, 10, 10);
        var cursor = root.GameObject.AddComponent<MapCursor>();
        // Around the cursor's origin the pin spans 23 to 81 and the plate -72 to -36. An unlock
        // point reaches 40 up and down, so both overlap its edge slightly.
        var pin = root.AddGroup("Pin").At(0, 52, 46, 58);
        pin.AddImage("Img", MapPictures.Cursor);
        cursor.cursor = pin.GameObject;
        var plate = root.AddImage("Plate", UiSprites.Rounded, Palette.Night.WithAlpha(0.8f)).At(0, -54, 120, 36);
        cursor.stageTxt = plate.AddCaption("StageTxt", 26, Palette.Night).Inset(4);
        cursor.stageTxt.Color = Palette.Sun;
        // The pin and the plate start hidden while the root stays active, so showing the cursor
        // means switching on these two objects.
        pin.GameObject.SetActive(false);
        plate.GameObject.SetActive(false);
        return cursor;
    }

    private static void AddTop(MapPanel panel)
    {
        panel.moneyBar = panel.AddMoneyBar<MoneyBar>();
        panel.backBtn = panel.AddButton("BackBtn", Palette.Decline, out var cross).At(-60, -52, 84, 84, TopRight);
        cross.Value = "X";
    }

    private static UIButton AddWorldButton(MapPanel panel)
    {
        var button = panel.AddButton("WorldPlayBtn", Palette.Sun, out var caption).At(0, 88, 320, 110, Bottom);
        // The caption is shifted right to span -70 to 150, which clears the globe at -150 to -74.
        caption.At(40, UiSprites.ButtonLip / 2, 220, 70).Say("世界赛");
        caption.FontSize = 46;
        button.AddImage("Globe", MapPictures.Globe).At(-112, 4, 76, 76);
        return button;
    }
}
