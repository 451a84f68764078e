using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The buff tips at the left edge: two columns laid over each other, the rows (icon, sweep, seconds and a light
/// plate) and their descriptions, which stack alike because a row and its description always show together. A row is
/// laid out from its left edge, so that it can take the width of its description.
/// </summary>
public static class BuffTipsTemplate
{
    private const float Top = 264;
    private const float Left = 12;

    // Two lines of a description and the pill's room round them.
    private const float RowHeight = 72;
    private const float Gap = 8;
    private const float IconSize = 56;
    private const float SecondsWidth = 56;
    private const float Rim = 4;

    /// <summary>The widest a description may be; it wraps beyond that.</summary>
    private const float MaxInfoWidth = 180;

    // Wide enough at the sides that the corners of two lines stay clear of the pill's round ends.
    private static readonly Vector2 PillPadding = new(16, 7);

    /// <summary>The width of a row whose description takes all the room it may.</summary>
    private static float Width => PlateLeft + 2 * PillPadding.X + MaxInfoWidth + Rim;

    /// <summary>Where the description's light plate starts, from the row's left edge.</summary>
    private static float PlateLeft => Rim + IconSize + SecondsWidth + 2;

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
        float iconX = Rim + IconSize / 2;
        row.iconImg = plate.AddImage("Icon", null).At(iconX, 0, IconSize, IconSize, Anchors.Left);
        row.fillImg = row.iconImg.AddImage("Fill", OverlaySprites.Disc, Palette.Night.WithAlpha(0.6f));
        (row.fillImg.FillMethod, row.fillImg.FillAmount) = (FillMethod.Clockwise, 0);
        float secondsX = iconX + (IconSize + SecondsWidth) / 2;
        row.timeTxt = plate.AddCaption("Time", 30, Palette.Night, "10s").At(secondsX, 0, SecondsWidth, 48, Anchors.Left);
        float right = Width - Rim;
        var pill = plate.AddImage("InfoPlate", UiSprites.Rounded, Palette.Paper.WithAlpha(0.92f))
            .At((PlateLeft + right) / 2, 0, right - PlateLeft, RowHeight - 2 * Rim, Anchors.Left);
        plate.GameObject.AddComponent<InfoPill>(fit => (fit.pill, fit.padding, fit.rim) = (pill.RectTransform, PillPadding, Rim));
        return row;
    }

    // Dark letters with a dark rim read on the light plate, and so do the spans in yellow and near-black. The label is
    // as high as a row, so that the two columns stack alike; its width is the most a description may take.
    private static Text AddDescription(RectTransform column)
    {
        float left = -Width / 2 + PlateLeft + PillPadding.X, right = left + MaxInfoWidth;
        var label = column.AddLabel("Info", 22, Palette.Ink).At((left + right) / 2, 0, right - left, RowHeight);
        label.Outline = new TextOutline(Palette.Night, 1.2f);
        return label;
    }
}
