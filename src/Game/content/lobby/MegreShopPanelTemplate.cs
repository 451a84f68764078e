/*
 * Builds the merge shop's object tree in code and wires up the fields that its view classes hold.
 * Register files Build in the catalog under the panel's path. Build makes the card, AddList puts a
 * scrolling viewport in it, and AddRow with AddButtons makes the single row that Main receives as
 * its item. What differs by level, such as the boat picture, name, price and visible button, is
 * not decided here.
 */
using Zelvoria.Engine.UI;
using Zelvoria.MegreMode.Views.Buy;

namespace Zelvoria;

/// <summary>The merge shop: a card with its title and close button over a scroll list of the 30 levels.</summary>
public static class MegreShopPanelTemplate
{
    public const float RowHeight = 150;
    private const float RowWidth = 560;
    private static readonly Vector2 CardSize = new(640, 1040);

    /// <summary>
    /// The path ends in the class name through nameof, so renaming MegreShopPanel also moves the
    /// template.
    /// </summary>
    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(MegreShopPanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<MegreShopPanel>();
        var card = panel.AddCard("Card", out var title).At(0, -20, CardSize.X, CardSize.Y);
        title.Say("合成商店");
        panel.hideBtn = card.AddButton("CloseBtn", Palette.Decline, out var cross).At(-10, -10, 80, 80, Anchors.TopRight);
        cross.Value = "X";
        panel.buyView = AddList(card);
        return panel.GameObject;
    }

    private static Main AddList(Image card)
    {
        var viewport = card.AddGroup("Viewport").At(0, -40, RowWidth + 20, CardSize.Y - 150);
        viewport.GameObject.AddComponent<RectMask>();
        var scroll = viewport.GameObject.AddComponent<ScrollView>();
        viewport.GameObject.AddComponent<Image>(blocker => blocker.Color = Color.White.WithAlpha(0));
        // Room for 30 rows of 150, so 4500 high, with anchors and pivot at the top so that the
        // list starts at its upper end.
        var content = RectTransform.Create("Content", viewport);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchors.Top, Anchors.Top, Anchors.Top);
        (content.AnchoredPosition, content.SizeDelta) = (Vector2.Zero, new Vector2(RowWidth + 20, RowHeight * 30));
        // Centres count from the bottom left, the corner to which AddRow anchors its plate: the
        // first row lies at 4500 - 75 = 4425 and the thirtieth at 4425 - 29 * 150 = 75. The 30
        // here and the one in the content's size must change together.
        content.GameObject.AddComponent<MegreMode.Views.SlotGrid>(layout => (layout.firstCenter, layout.step,
            layout.columns) = (new Vector2((RowWidth + 20) / 2, RowHeight * 30 - RowHeight / 2), new(0, -RowHeight), 1));
        scroll.Content = content;
        var list = viewport.GameObject.AddComponent<Main>();
        list.sr = scroll;
        list.item = AddRow(content);
        return list;
    }

    private static Item AddRow(RectTransform content)
    {
        // Being 12 lower than the grid's step leaves a gap of 12 between rows.
        var plate = content.AddImage("Item", UiSprites.Rounded, Palette.Water.WithAlpha(0.18f))
            .At(0, 0, RowWidth, RowHeight - 12, Anchors.BottomLeft);
        var row = plate.GameObject.AddComponent<Item>();
        plate.AddImage("Tile", UiSprites.Rounded, Palette.Water.WithAlpha(0.25f)).At(-190, 0, 140, 124);
        row.mainImg = plate.AddImage("Boat", null).At(-190, 0, 138, 120);
        row.mainImg.PreserveAspect = true;
        row.lvTxt = plate.AddCaption("Lv", 40, Palette.Water).At(-40, 18, 140, 50);
        row.nameTxt = plate.AddLabel("Name", 26, Palette.Ink).At(-40, -26, 140, 36);
        AddButtons(row, plate);
        return row;
    }

    private static void AddButtons(Item row, Image plate)
    {
        // The three buttons share one spot, and so do the coin and diamond icons, so whatever
        // fills a row has to hide those that do not apply.
        row.buyBtn = plate.AddButton("BuyBtn", Palette.Confirm, out var buyCaption).At(160, 0, 210, 96);
        buyCaption.GameObject.SetActive(false);
        row.curr1Icon = row.buyBtn.AddImage("Coin", OverlaySprites.Coin).At(-66, 4, 48, 48);
        row.curr2Icon = row.buyBtn.AddImage("Diam", OverlaySprites.Diamond).At(-66, 4, 48, 48);
        row.priceTxt = row.buyBtn.AddCaption("Price", 36, Palette.Confirm).At(22, 4, 130, 56);
        row.adBtn = plate.AddButton("AdBtn", Palette.Sun, out var adCaption).At(160, 0, 210, 96);
        adCaption.At(26, 4, 130, 56).Say("免费");
        row.adBtn.AddImage("Video", LobbyIcons.Video).At(-62, 4, 60, 60);
        row.lockBtn = plate.AddButton("LockBtn", Palette.Ink.Lighter(0.45f), out var lockCaption).At(160, 0, 210, 96);
        lockCaption.GameObject.SetActive(false);
        row.lockBtn.AddImage("Lock", LobbyIcons.Lock).At(0, 4, 64, 64);
    }
}
