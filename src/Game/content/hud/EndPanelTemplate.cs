/*
 * Registers and builds the end banner's template: one plate that carries two sibling groups, the
 * time-up title and the match result. Build creates the view, adds the groups under the plate and
 * stores the parts in fields of EndPanel. Nothing here hides a group, crown or title, although the
 * alternatives overlap, so the choice is left to the code that shows the panel.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The end banner: a plate that drops from 800 units above with either the time-up title and its clock, or the
/// stage, the win or loss title, the crown (gold over turning rays, or grey) and the rank plate.
/// </summary>
public static class EndPanelTemplate
{
    private const float DropHeight = 800;
    private const float PlateTop = 250;
    private static readonly Vector2 PlateSize = new(620, 640);

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(EndPanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<EndPanel>();
        // At takes the centre, so half the height is added to PlateTop: the centre lies 250 + 320
        // = 570 below the top edge.
        var plate = panel.AddPlate("Plate", 0.72f)
            .At(Screen.Width / 2f, -(PlateTop + PlateSize.Y / 2), PlateSize.X, PlateSize.Y, Anchors.TopLeft);
        // The anchor is a child of the plate, 800 below its centre, so it moves along with the
        // plate.
        panel.anchor = plate.AddGroup("Anchor").At(0, -DropHeight, 10, 10);
        panel.timesUpTitle = AddTimesUp(plate);
        panel.winLostTitle = AddWinLost(panel, plate);
        return panel.GameObject;
    }

    private static GameObject AddTimesUp(Image plate)
    {
        var group = plate.AddGroup("TimesUp");
        group.AddImage("Clock", HudSprites.Clock).At(0, 100, 220, 220);
        group.AddCaption("Title", 104, Palette.Night).At(0, -130, 560, 140).Localized("时间到！");
        return group.GameObject;
    }

    private static GameObject AddWinLost(EndPanel panel, Image plate)
    {
        var group = plate.AddGroup("WinLost");
        // Added before the crowns so that the rays are drawn behind them.
        panel.winLight = group.AddImage("Light", HudSprites.Rays).At(0, -20, 460, 460).GameObject;
        panel.winLight.AddComponent<RotSelfZ>().roundPreSecond = 0.1f;
        panel.winCrown = group.AddImage("WinCrown", HudSprites.GoldCrown).At(0, -20, 264, 220).GameObject;
        panel.loseCrown = group.AddImage("LoseCrown", HudSprites.GreyCrown).At(0, -20, 264, 220).GameObject;
        panel.stageTxt = group.AddCaption("Stage", 48, Palette.Night).At(0, 270, 400, 64);
        panel.winTitle = AddTitle(group, "Win", "太棒了！", Palette.Sun);
        panel.loseTitle = AddTitle(group, "Lose", "再接再厉", Color.FromRgb(0xB4C6DA));
        var rank = group.AddImage("Rank", UiSprites.Button, Palette.Water).At(0, -240, 300, 104);
        panel.rankTxt = rank.AddCaption("Txt", 60, Palette.Water).At(0, UiSprites.ButtonLip / 2, 270, 80);
        return group.GameObject;
    }

    /// <summary>
    /// The key is the Chinese wording itself and doubles as the label's first text, so rewording it
    /// must go together with the language table.
    /// </summary>
    private static GameObject AddTitle(RectTransform group, string name, string key, Color color)
    {
        var title = group.AddCaption(name, 92, Palette.Night).At(0, 175, 580, 116).Localized(key);
        title.Color = color;
        return title.GameObject;
    }
}
