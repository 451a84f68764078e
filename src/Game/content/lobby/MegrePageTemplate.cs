/*
 * Builds the lobby's object tree and wires its parts into the fields of MegrePage and the grid's
 * Main. Build runs from back to front: children added later lie above earlier ones, so the
 * backdrop comes first and the drag layer last. AddGrid must run before the menu row and the drag
 * layer, since both fill fields of the Main it returns. The round icon buttons come from
 * LobbyButtons, while the menu row, skin viewer and floating bonus have templates of their own.
 */
using Zelvoria.Engine.UI;
using Zelvoria.MegreMode.Views;
using Zelvoria.MegreMode.Views.Megre;
using static Zelvoria.Engine.Anchors;

namespace Zelvoria;

/// <summary>
/// The lobby page, in canvas units from the lower left corner: the money bar across the top, round buttons over the
/// grid of 3 × 4 slots, the menu row under it and the play button at the bottom.
/// </summary>
public static class MegrePageTemplate
{
    public const float SlotSize = 160;
    /// <summary>
    /// Leaves a gap of 176 - 160 = 16 between neighbouring slots.
    /// </summary>
    public const float SlotStep = 176;
    /// <summary>
    /// Centre of the top left slot. Four columns put the centres at 111, 287, 463 and 639, even
    /// about x = 375; three rows put them at 880, 704 and 528.
    /// </summary>
    public static readonly Vector2 FirstSlot = new(111, 880);

    /// <summary>The menu row's height, and the buy button's centre on it.</summary>
    public const float MenuY = 330;
    /// <summary>
    /// MegreMemuTemplate places the button by its own constant of the same value, so the two must
    /// change together.
    /// </summary>
    public const float BuyX = 375;

    private const float RoundSize = 104;

    /// <summary>Beside the play button, on the water below the menu row.</summary>
    private static readonly Vector2 SkinViewerCentre = new(120, 120);
    /// <summary>
    /// The buttons' discs reach down to 1052 - 52 = 1000 and their label plates to 987, still clear
    /// of the top slots' edge at 960.
    /// </summary>
    private const float RoundRowY = 1052;

    public static void Register(ResourceCatalog resources)
    {
        resources.RegisterTemplate(ViewPaths.Page + nameof(MegrePage), Build);
    }

    private static GameObject Build()
    {
        var page = ViewKit.CreateView<MegrePage>();
        page.AddImage("Backdrop", LobbyArt.Backdrop);
        var grid = AddGrid(page);
        // The delete area is built under the buy button but belongs to the grid, so the menu hands
        // it straight to the grid's field.
        page.megreMemu = MegreMemuTemplate.Add(page, MenuY, out grid.deleteArea);
        AddTop(page);
        AddRoundButtons(page);
        page.playBtn = AddPlayButton(page);
        page.jumpToMarquentBtn = AddRound(page, "JumpToMarquentBtn", LobbyIcons.Arrow, "", 680, 150, Palette.Sun);
        page.skinViewer = UsingSkinViewerTemplate.Add(page, SkinViewerCentre);
        page.flowItem = FlowItemTemplate.Add(page);
        AddDragLayer(page, grid);
        return page.GameObject;
    }

    private static Main AddGrid(MegrePage page)
    {
        var root = page.AddGroup("Grid");
        var slots = root.AddGroup("Slots");
        // The step's y is negative because y grows upwards while the rows run down from the first
        // slot.
        slots.GameObject.AddComponent<SlotGrid>(layout =>
            (layout.firstCenter, layout.step, layout.columns) = (FirstSlot, new Vector2(SlotStep, -SlotStep), 4));
        var view = root.GameObject.AddComponent<Main>();
        view.item = AddSlot(slots);
        page.megreView = view;
        return view;
    }

    private static Item AddSlot(Component parent)
    {
        // Anchored at the lower left so that its position is in the same units as FirstSlot.
        var slot = RectTransform.Create("Item", parent.Transform).At(0, 0, SlotSize, SlotSize, BottomLeft);
        var item = slot.GameObject.AddComponent<Item>();
        var tile = slot.AddImage("Tile", UiSprites.Rounded, Palette.Paper.WithAlpha(0.38f));
        // The tile fills the slot and takes the pointer, so a slot can be hit even where no boat
        // picture covers it.
        tile.RaycastTarget = true;
        tile.AddImage("Inner", UiSprites.Rounded, Palette.Water.Darker(0.1f).WithAlpha(0.35f)).Inset(8);
        item.mainImg = slot.AddImage("Boat", null).At(0, 6, 150, 130);
        var badge = slot.AddImage("Badge", UiSprites.Rounded, Palette.Sun).At(34, 26, 56, 42, BottomLeft);
        item.lvTxt = badge.AddCaption("Lv", 30, Palette.Sun.Darker(0.3f)).Inset(4);
        var pop = slot.AddGroup("Profit").At(0, 40, 200, 50);
        item.profitRoot = pop.GameObject;
        item.profitTxt = pop.AddCaption("Txt", 34, Palette.Ink);
        item.profitTxt.Color = Palette.Sun;
        return item;
    }

    private static void AddTop(MegrePage page)
    {
        // The bar must exist first: the plate below is placed from its gold pill's centre, and the
        // text goes into a field of the bar.
        page.moneyBar = page.AddMoneyBar<MoneyBarMegre>();
        var profit = page.AddImage("Profit", UiSprites.Rounded, Palette.Night.WithAlpha(0.55f))
            .At(MoneyBarKit.GoldPillCentre.X, MoneyBarKit.GoldPillCentre.Y - 64, 200, 44, TopLeft);
        page.moneyBar.profitTxt = profit.AddCaption("Txt", 30, Palette.Night).Inset(6);
        page.moneyBar.profitTxt.Color = Palette.Sun;
        page.optionBtn = AddRound(page, "OptionBtn", LobbyIcons.Gear, "", 690, 1282, Palette.Ink);
    }

    private static void AddRoundButtons(MegrePage page)
    {
        // The centres are 120 apart, with 130 in the middle, and lie evenly about 375, as 70 + 680
        // = 750. Label plates are 104 + 4 = 108 wide, so a closer step than that would make them
        // overlap.
        page.shopBtn = AddRound(page, "ShopBtn", LobbyIcons.Shop, "商店", 70, RoundRowY, Palette.Decline);
        page.missionBtn = AddRound(page, "MissionBtn", LobbyIcons.Mission, "任务", 190, RoundRowY, Palette.Water);
        page.signInBtn = AddRound(page, "SignInBtn", LobbyIcons.SignIn, "签到", 310, RoundRowY, Palette.Confirm);
        page.lotteryBtn = AddRound(page, "LotteryBtn", LobbyIcons.Wheel, "转盘", 440, RoundRowY, Palette.Sun);
        page.skinSelectBtn = AddRound(page, "SkinSelect", LobbyIcons.Skins, "皮肤", 560, RoundRowY, Palette.Decline);
        page.humanBuffBtn = LobbyButtons.AddBuff<CDBuffBtn>(page, "HumanBuffBtn", LobbyIcons.Crew, "开局加人",
            new Vector2(680, RoundRowY), RoundSize, Palette.Water);
        // Runs last because the dots are added to buttons read back from the page's fields.
        AddRedPoints(page);
    }

    /// <summary>The notification dots, each at the top right of its button.</summary>
    private static void AddRedPoints(MegrePage page)
    {
        page.redPoint = page.GameObject.AddComponent<RedPointChecker>();
        page.redPoint.mission = AddRedPoint(page.missionBtn);
        page.redPoint.lottery = AddRedPoint(page.lotteryBtn);
        page.redPoint.signIn = AddRedPoint(page.signInBtn);
    }

    private static GameObject AddRedPoint(UIButton button)
    {
        // The centre lies 14 in from the corner and the radius is 17, so the dot sticks out 3
        // beyond the button's square. The paper disc shows as a rim of 4 round the red one.
        var dot = button.AddImage("RedPoint", HudSprites.Disc, Palette.Paper).At(-14, -14, 34, 34, TopRight);
        dot.AddImage("Fill", HudSprites.Disc, Color.FromRgb(0xF0353B)).Inset(4);
        return dot.GameObject;
    }

    /// <summary>
    /// The button hangs from the top centre of its holder, so that a copy hung from the holder's own point covers it
    /// exactly, as the tutorial's copy of it does.
    /// </summary>
    private static UIButton AddPlayButton(MegrePage page)
    {
        var holder = RectTransform.Create("PlayBtnHolder", page.Transform);
        // The holder's point is the button's top edge, so half the button's height is added to put
        // its centre 146 above the page's bottom. A height of 120, for example, would give 146 +
        // 60 = 206.
        MegrePage.HangFromTop(holder, new Vector2(0, 146 + MegrePage.PlayBtnSize.Y / 2), Bottom);
        page.playBtnHolder = holder;
        var button = holder.AddButton("PlayBtn", Palette.Confirm, out var caption);
        MegrePage.HangFromTop((RectTransform)button.Transform, Vector2.Zero, Top);
        caption.Say("开始游戏").FontSize = 48;
        return button;
    }

    private static UIButton AddRound(
        Component parent, string name, string icon, string label, float x, float y, Color color) =>
        LobbyButtons.AddRound(parent, name, icon, label, new Vector2(x, y), RoundSize, color);

    /// <summary>The drag picture and the merge halves, above everything else of the page.</summary>
    private static void AddDragLayer(MegrePage page, Main grid)
    {
        var layer = page.AddGroup("DragRoot");
        grid.dragRoot = layer;
        // The same 150 by 130 as the boat picture in a slot, so a dragged boat keeps its size;
        // change them together.
        var drag = layer.AddGroup("Drag").At(0, 0, 150, 130, BottomLeft);
        grid.drag = drag.GameObject.AddComponent<Drag>();
        grid.drag.mainImg = drag.AddImage("Boat", null).At(0, 0, 150, 130);
        var anime = layer.AddGroup("Anime").At(0, 0, 150, 130, BottomLeft);
        grid.anime = anime.GameObject.AddComponent<Anime>();
        // Both halves are raised by 6 like the boat in a slot, so they cover it when the group
        // stands on the slot's centre.
        grid.anime.lImg = anime.AddImage("L", null).At(0, 6, 150, 130);
        grid.anime.rImg = anime.AddImage("R", null).At(0, 6, 150, 130);
    }
}
