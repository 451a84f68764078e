using System.Globalization;
using Zelvoria.Engine.UI;
using static Zelvoria.Engine.Anchors;

namespace Zelvoria;

/// <summary>
/// The merge tutorial's panel, in canvas units from the lower left corner: the dimming over the whole lobby, the hint
/// strip with its two places (under the money bar, and just above the menu row), the hand, and the kept-hidden close
/// button and hole mask.
/// </summary>
public static class MegreGuidePanelTemplate
{
    /// <summary>Between the money bar and the grid, over the row of round buttons the tutorial hides.</summary>
    public const float InfoUpY = 1150;

    /// <summary>Just above the menu row, over the grid's lowest row, which is empty at the steps that use it.</summary>
    public const float InfoDownY = 445;

    private static readonly Vector2 StripSize = new(640, 90);

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(MegreGuidePanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<MegreGuidePanel>();
        panel.cmMask = panel.AddImage("cmMask", null, Color.Black.WithAlpha(0.75f));
        panel.cmMask.RaycastTarget = true;
        panel.highlightMask = AddHighlightMask(panel);
        panel.infoPosU = AddPlace(panel, "infoPosU", InfoUpY);
        panel.infoPosD = AddPlace(panel, "infoPosD", InfoDownY);
        AddInfo(panel);
        panel.hideBtn = panel.AddButton("hideBtn", Palette.Decline, out var caption).At(-70, -70, 100, 100, TopRight);
        caption.Say("X");
        panel.hideBtn.GameObject.SetActive(false);
        panel.finger = AddFinger(panel);
        return panel.GameObject;
    }

    private static Transform AddPlace(Component panel, string name, float y) =>
        RectTransform.Create(name, panel.Transform).At(375, y, 0, 0, BottomLeft).Transform;

    private static void AddInfo(MegreGuidePanel panel)
    {
        var strip = panel.AddImage("infoStrip", UiSprites.Rounded, Palette.Night.WithAlpha(0.85f))
            .At(375, InfoDownY, StripSize.X, StripSize.Y, BottomLeft);
        panel.infoStrip = strip.RectTransform;
        panel.infoTxt = strip.AddLabel("infoTxt", 36, Color.White).Inset(12);
    }

    /// <summary>The tip is the head's point; the picture rocks about the wrist.</summary>
    private static Finger AddFinger(Component panel)
    {
        var root = panel.AddGroup("Finger");
        var finger = root.GameObject.AddComponent<Finger>();
        var head = RectTransform.Create("head", root).At(0, 0, 0, 0);
        var center = RectTransform.Create("center", head).At(GuideSprites.Wrist.X - GuideSprites.Tip.X,
            GuideSprites.Wrist.Y - GuideSprites.Tip.Y, 0, 0);
        var pictureCentre = GuideSprites.HandSize / 2 - GuideSprites.Wrist;
        center.AddImage("Hand", GuideSprites.Hand).At(pictureCentre.X, pictureCentre.Y, GuideSprites.HandSize.X,
            GuideSprites.HandSize.Y);
        (finger.head, finger.center) = (head, center);
        return finger;
    }

    /// <summary>The hole mask's parts: the "Border" and its corner markers "0" to "3", left-top first, clockwise.</summary>
    private static GuideHighlightMask AddHighlightMask(Component panel)
    {
        var rect = panel.AddGroup("GuideHighlightMask");
        var border = RectTransform.Create("Border", rect).At(0, 0, 200, 200);
        Vector2[] corners = [TopLeft, TopRight, BottomRight, BottomLeft];
        for (int i = 0; i < corners.Length; i++)
            RectTransform.Create(i.ToString(CultureInfo.InvariantCulture), border).At(0, 0, 4, 4, corners[i]);
        var mask = rect.GameObject.AddComponent<GuideHighlightMask>();
        mask.Color = Color.Black.WithAlpha(0.75f);
        rect.GameObject.SetActive(false);
        return mask;
    }
}
