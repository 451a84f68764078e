using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The buff tips at the left edge: two columns laid over each other, the rows (icon, sweep, seconds and a light
/// plate) and their descriptions, which stack alike because a row and its description always show together.
/// </summary>
public static class BuffTipsTemplate
{
    private const float Top = 264;
    private const float Left = 12;
    private const float Right = 330;
    private const float RowHeight = 64;
    private const float Gap = 8;
    private const float IconSize = 56;
    private const float SecondsWidth = 56;

    private static float Width => Right - Left;

    /// <summary>Where the description's light plate starts, from the row's centre.</summary>
    private static float PlateLeft => -Width / 2 + 4 + IconSize + SecondsWidth + 2;

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(BuffTipsPanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<BuffTipsPanel>();
        panel.itemPfb = AddRow(AddColumn(panel, "Rows"));
        panel.infoTxt = AddDescription(AddColumn(panel, "Infos"));
        panel.itemPfb.infoTxt = panel.infoTxt;
        return panel.GameObject;
    }

    private static RectTransform AddColumn(BuffTipsPanel panel, string name)
    {
        float height = 4 * RowHeight + 3 * Gap;
        var column = panel.AddGroup(name).At(Left + Width / 2, -(Top + height / 2), Width, height, Anchors.TopLeft);
        column.GameObject.AddComponent<VerticalLayoutGroup>(group => group.Spacing = Gap);
        return column;
    }

    private static SkillBuffItem AddRow(RectTransform column)
    {
        var plate = column.AddImage("Item", UiSprites.Rounded, Palette.Night.WithAlpha(0.6f)).At(0, 0, Width, RowHeight);
        var row = plate.GameObject.AddComponent<SkillBuffItem>();
        float iconX = -Width / 2 + 4 + IconSize / 2;
        row.iconImg = plate.AddImage("Icon", null).At(iconX, 0, IconSize, IconSize);
        row.fillImg = row.iconImg.AddImage("Fill", HudSprites.Disc, Palette.Night.WithAlpha(0.6f));
        (row.fillImg.FillMethod, row.fillImg.FillAmount) = (FillMethod.Clockwise, 0);
        float secondsX = iconX + (IconSize + SecondsWidth) / 2;
        row.timeTxt = plate.AddCaption("Time", 30, Palette.Night, "10s").At(secondsX, 0, SecondsWidth, 48);
        float right = Width / 2 - 4;
        plate.AddImage("InfoPlate", UiSprites.Rounded, Palette.Paper.WithAlpha(0.92f))
            .At((PlateLeft + right) / 2, 0, right - PlateLeft, RowHeight - 8);
        return row;
    }

    // Dark letters with a dark rim read on the light plate, and so do the spans in yellow and near-black. The label is
    // as high as a row, so that the two columns stack alike.
    private static Text AddDescription(RectTransform column)
    {
        float left = PlateLeft + 8, right = Width / 2 - 12;
        var label = column.AddLabel("Info", 22, Palette.Ink).At((left + right) / 2, 0, right - left, RowHeight);
        label.Outline = new TextOutline(Palette.Night, 1.2f);
        return label;
    }
}
