using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The lobby's round icon buttons and its labels that follow the language.</summary>
public static class LobbyButtons
{
    private static readonly Color Rim = Palette.Paper;

    /// <summary>Shows the language table's text for <paramref name="key"/>.</summary>
    public static Text Say(this Text label, string key)
    {
        label.Value = key;
        label.GameObject.AddComponent<TMPLocalize>(localize => (localize.key, localize.text) = (key, label));
        return label;
    }

    /// <summary>A disc with an icon and, when given, a caption along its lower edge.</summary>
    public static UIButton AddRound(
        Component parent, string name, string icon, string label, Vector2 centre, float size, Color color)
    {
        var face = AddDisc(parent, name, icon, label, centre, size, color);
        return face.GameObject.AddComponent<UIButton>(button => button.TargetGraphic = face);
    }

    /// <summary>
    /// A round button over a timed buff: a dark sweep shows the time left and a label counts it down.
    /// </summary>
    public static T AddBuff<T>(
        Component parent, string name, string icon, string label, Vector2 centre, float size, Color color)
        where T : CDBuffBtn
    {
        var face = AddDisc(parent, name, icon, label, centre, size, color);
        var buff = face.GameObject.AddComponent<T>();
        buff.btn = face.GameObject.AddComponent<UIButton>(button => button.TargetGraphic = face);
        var mask = face.AddGroup("Mask");
        buff.mask = mask.GameObject;
        buff.img = mask.AddImage("Sweep", HudSprites.Disc, Palette.Night.WithAlpha(0.55f)).Inset(6);
        buff.img.FillMethod = FillMethod.Clockwise;
        var time = mask.AddImage("TimePlate", UiSprites.Rounded, Palette.Night.WithAlpha(0.85f))
            .At(0, 0, size - 6, 38);
        buff.txt = time.AddCaption("Txt", 28, Palette.Night).Inset(3);
        buff.txt.Color = Palette.Sun;
        mask.GameObject.SetActive(false);
        return buff;
    }

    private static Image AddDisc(
        Component parent, string name, string icon, string label, Vector2 centre, float size, Color color)
    {
        var face = parent.AddImage(name, HudSprites.Disc, Rim).At(centre.X, centre.Y, size, size, Anchors.BottomLeft);
        face.RaycastTarget = true;
        face.AddImage("Fill", HudSprites.Disc, color).Inset(5);
        face.AddImage("Icon", icon).Inset(size * 0.14f);
        if (label != "")
        {
            face.AddImage("LabelPlate", UiSprites.Rounded, Palette.Night.WithAlpha(0.8f))
                .At(0, -size / 2 + 4, size + 4, 34)
                .AddCaption("Txt", 24, Palette.Night).Inset(2).Say(label);
        }
        return face;
    }
}
