using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The chest room: a title, a 3×3 grid of chests, the key bar below it, and in its place, as the keys run out, the
/// video button "AdBtn" with the give-up link "GiveUpTxtBtn", or at the end the close button "CloseBtn". The prize
/// icons are hidden templates that an opened chest shows.
/// </summary>
public static class ChestPanelTemplate
{
    private const float Cell = 220;
    private const float ChestSize = 200;
    private const float GridY = 80;

    /// <summary>From just below the money bar to below the give-up link.</summary>
    private const float BoardTop = 575, BoardBottom = -500;

    /// <summary>Canvas units per world unit of the chest model.</summary>
    private const float ModelScale = 62;

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(ChestPanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<ChestPanel>();

        // The room's own ground from its title to its buttons: the view it opens over, dimmed by the mask around it,
        // would otherwise show its labels between the chests.
        panel.AddImage("Board", UiSprites.Rounded, Palette.Night)
            .At(0, (BoardTop + BoardBottom) / 2, Cell * 3 + 30, BoardTop - BoardBottom);
        panel.AddCaption("Title", 64, Palette.Sun.Darker(0.4f)).At(0, 500, 600, 90).Say("开启宝箱").Color = Palette.Sun;
        panel.itemPositions = GridPositions();
        AddCells(panel.AddGroup("Cells").At(0, GridY, Cell * 3, Cell * 3), panel.itemPositions);
        panel.itemRoot = panel.AddGroup("Items").At(0, GridY, Cell * 3, Cell * 3);
        panel.itemPfb = AddChest(panel.itemRoot);
        panel.keyBar = panel.AddKeyBar().At(0, -350, 408, 120);
        AddButtons(panel);
        AddPrizeIcons(panel);
        return panel.GameObject;
    }

    private static Vector2[] GridPositions()
    {
        var positions = new Vector2[ChestPanel.ChestCount];
        for (int i = 0; i < positions.Length; i++)
            positions[i] = new Vector2((i % 3 - 1) * Cell, (1 - i / 3) * Cell);
        return positions;
    }

    // Behind the chests rather than under them: the canvas then draws the nine models in one go, and a chest's own
    // face only takes the taps.
    private static void AddCells(RectTransform cells, Vector2[] positions)
    {
        for (int i = 0; i < positions.Length; i++)
            cells.AddImage("Cell" + i, UiSprites.Rounded, Palette.Water.WithAlpha(0.18f)).At(positions[i].X, positions[i].Y, ChestSize, ChestSize);
    }

    private static ChestItem AddChest(RectTransform root)
    {
        var face = root.AddImage("Chest", null, Palette.Water.WithAlpha(0)).At(0, 0, ChestSize, ChestSize);
        face.RaycastTarget = true;
        var button = face.GameObject.AddComponent<UIButton>(b => b.TargetGraphic = face);
        var holder = face.AddGroup("Model").At(0, -50, 10, 10);
        holder.LocalScale = new Vector3(ModelScale);
        holder.LocalEulerAngles = new Vector3(-28, 20, 0);
        var model = Object.Instantiate(App.Resources.Load<GameObject>(ChestLook.Path)!, holder);
        model.Name = "ChestModel";
        var content = face.AddGroup("Content").At(0, 40, 120, 120);
        var item = face.GameObject.AddComponent<ChestItem>();
        (item.anmn, item.btn, item.content) = (model.GetComponent<AnimationPlayer>()!, button, content);
        return item;
    }

    private static void AddButtons(ChestPanel panel)
    {
        panel.adBtn = panel.AddButton("AdBtn", Palette.Confirm, out panel.adText).At(0, -350, 380, 116);
        panel.adText.RectTransform.At(34, UiSprites.ButtonLip / 2, 260, 76);
        panel.adBtn.AddImage("Video", OverlaySprites.Video).At(-126, UiSprites.ButtonLip / 2, 64, 48);
        var link = panel.AddCaption("GiveUpTxtBtn", 40, Palette.Night).At(0, -455, 240, 70).Say("放弃");
        link.RaycastTarget = true;
        panel.giveUpBtn = link.GameObject.AddComponent<UIButton>(button => button.TargetGraphic = link);
        panel.closeBtn = panel.AddButton("CloseBtn", Palette.Water, out var close).At(0, -350, 320, 116);
        close.Say("领取");
    }

    private static void AddPrizeIcons(ChestPanel panel)
    {
        var icons = panel.AddGroup("PrizeIcons");
        var coin = icons.AddImage("CoinIcon", OverlaySprites.Coin).At(0, 0, 110, 110);
        coin.AddCaption("Amount", 40, Palette.Sun.Darker(0.4f)).At(0, -78, 220, 56).Color = Palette.Sun;
        panel.CoinIcon = coin.GameObject;
        panel.BuffSpeedIcon = AddIcon(icons, "BuffSpeedIcon", ItemIcons.Folder + nameof(StageItemType.Speed));
        panel.BuffShieldIcon = AddIcon(icons, "BuffShieldIcon", ItemIcons.Folder + nameof(StageItemType.Shield));
        panel.BuffSuperHitIcon = AddIcon(icons, "BuffSuperHitIcon", ItemIcons.Folder + nameof(StageItemType.SuperHit));
        panel.BuffHumanUpIcon = AddIcon(icons, "BuffHumanUpIcon", LobbyIcons.Crew);
        foreach (var icon in new[] { panel.CoinIcon, panel.BuffSpeedIcon, panel.BuffShieldIcon, panel.BuffSuperHitIcon, panel.BuffHumanUpIcon })
            icon.SetActive(false);
    }

    private static GameObject AddIcon(RectTransform icons, string name, string sprite) =>
        icons.AddImage(name, sprite).At(0, 0, 120, 120).GameObject;
}
