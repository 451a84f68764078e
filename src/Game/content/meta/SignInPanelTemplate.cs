/*
 * Builds the sign-in panel on the shared pop-up card and supplies its seven rewards. Build makes
 * cells for day 1 and day 7 only, and puts a SlotGrid on the group that holds the first, with
 * three columns for the small days. AddCell creates both kinds of cell, differing only in size,
 * and leaves their placing to Build.
 */
using Zelvoria.Engine.UI;
using Zelvoria.MegreMode.Views;

namespace Zelvoria;

/// <summary>The sign-in: days 1 to 6 in two rows of three, day 7 across under them, and the claim button.</summary>
public static class SignInPanelTemplate
{
    private static readonly Vector2 CardSize = new(640, 900);
    private static readonly Vector2 CellSize = new(176, 196);
    /// <summary>
    /// A cell plus a gap of 16 each way: 176 + 16 and 196 + 16. The y step is negative because rows
    /// go down.
    /// </summary>
    private static readonly Vector2 CellStep = new(192, -212);
    private static readonly Vector2 GridSize = new(576, 408);

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(SignInPanel), Build);

    /// <summary>The seven days: gold as multiples of the grid's income, or diamonds.</summary>
    public static SignInConfig[] Days() =>
    [
        Day(SignInConfig.Type.Coin, 100), Day(SignInConfig.Type.Diam, 50), Day(SignInConfig.Type.Coin, 200),
        Day(SignInConfig.Type.Diam, 100), Day(SignInConfig.Type.Coin, 300), Day(SignInConfig.Type.Diam, 200),
        Day(SignInConfig.Type.Diam, 500),
    ];

    /// <summary>
    /// Loads the icon at once, so App.Resources must be ready and hold the two currency sprites
    /// before Days is called. Each call makes new configs.
    /// </summary>
    private static SignInConfig Day(SignInConfig.Type type, int value) => new()
    {
        type = type,
        value = value,
        icon = App.Resources.Load<Sprite>(type == SignInConfig.Type.Coin ? OverlaySprites.Coin : OverlaySprites.Diamond),
    };

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<SignInPanel>();
        var card = PopupCard.Add(panel, "每日签到", CardSize);
        var grid = card.AddGroup("Days").At(0, 120, GridSize.X, GridSize.Y);
        // The first centre is (88, 310) from the grid's bottom left. The second row is at 310 -
        // 212 = 98, half a cell, so it ends exactly on the grid's bottom edge.
        grid.GameObject.AddComponent<SlotGrid>(layout => (layout.firstCenter, layout.step, layout.columns) =
            (new Vector2(CellSize.X / 2, GridSize.Y - CellSize.Y / 2), CellStep, 3));
        panel.itemD1 = AddCell(grid, "ItemD1", CellSize);
        // Place needs the SlotGrid added above; the position it gives replaces the one from
        // AddCell.
        grid.GetComponent<SlotGrid>()!.Place(panel.itemD1, 0);
        panel.itemD7 = AddCell(card, "ItemD7", new Vector2(GridSize.X, 150));
        ((RectTransform)panel.itemD7.Transform).AnchoredPosition = new Vector2(0, -190);
        panel.configs = Days();
        // Added after the cells so that the frame is drawn over them. It gets no position here.
        panel.todayFrameRT = card.AddImage("TodayFrame", ShopArt.TodayFrame).RectTransform;
        panel.adBtn = card.AddButton("AdBtn", Palette.Confirm, out var caption).At(0, 90, 300, 104, Anchors.Bottom);
        caption.At(30, UiSprites.ButtonLip / 2, 200, 64).Say("领取");
        var video = panel.adBtn.AddImage("Video", LobbyIcons.Video).At(-100, 4, 60, 60);
        panel.adIcon = video.GameObject;
        return panel.GameObject;
    }

    private static SignInItem AddCell(Component parent, string name, Vector2 size)
    {
        var bg = parent.AddImage(name, UiSprites.Rounded, Color.White).At(0, 0, size.X, size.Y);
        var cell = bg.GameObject.AddComponent<SignInItem>();
        cell.bgImg = bg;
        bg.AddImage("Paper", UiSprites.Rounded, Palette.Water.WithAlpha(0.2f)).Inset(6);
        // The {0} is left unfilled here, as are the icon's sprite and the amount.
        cell.titleTxt = bg.AddCaption("Title", 30, Palette.Water).At(0, -26, size.X - 20, 40, Anchors.Top).Say("第{0}天");
        cell.iconImg = bg.AddImage("Icon", null).At(0, -4, 80, 80);
        cell.iconImg.PreserveAspect = true;
        cell.infoTxt = bg.AddCaption("Info", 32, Palette.Sun).At(0, 26, size.X - 20, 40, Anchors.Bottom);
        cell.rewardIcon = bg.AddImage("RewardIcon", ShopArt.Tick).At(-30, -30, 56, 56, Anchors.TopRight).GameObject;
        return cell;
    }
}
