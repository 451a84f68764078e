/*
 * Builds the options panel on the shared pop-up card and registers that builder as its template.
 * Build stores each row's Toggle in a field of the panel. AddRow makes a switch from two layers:
 * the bare track with a knob at the left, and On above it with its own knob at the right, which
 * the Toggle takes as its checkmark.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The options: a row each for sound and vibration, with a switch that shows a knob on the side it is on.</summary>
public static class OptionPanelTemplate
{
    private static readonly Vector2 CardSize = new(560, 520);

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(OptionPanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<OptionPanel>();
        var card = PopupCard.Add(panel, "设置", CardSize);
        panel.soundTgl = AddRow(card, "SoundTgl", "音效", 40);
        panel.vibrateTgl = AddRow(card, "VibrateTgl", "震动", -110);
        return panel.GameObject;
    }

    private static Toggle AddRow(Image card, string name, string label, float y)
    {
        card.AddCaption(name + "Txt", 40, Palette.Water).At(-110, y, 220, 60).Say(label);
        var track = card.AddImage(name, UiSprites.Rounded, Palette.Ink.Lighter(0.45f)).At(120, y, 150, 70);
        track.RaycastTarget = true;
        var on = track.AddImage("On", UiSprites.Rounded, Palette.Confirm);
        on.AddImage("Knob", HudSprites.Disc, Color.White).At(-34, 0, 58, 58, Anchors.Right);
        var off = track.AddImage("Knob", HudSprites.Disc, Color.White).At(34, 0, 58, 58, Anchors.Left);
        // On was added first, so the off knob must move before it to be covered while On shows.
        off.Transform.SetAsFirstSibling();
        return track.GameObject.AddComponent<Toggle>(toggle => (toggle.TargetGraphic, toggle.Checkmark) = (track, on.GameObject));
    }
}
