using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Placing HUD widgets by the layout's own measure: x from the screen's left, y down from its top edge.</summary>
public static class HudKit
{
    /// <summary>The plates' colour: a translucent navy that keeps the pool visible beneath.</summary>
    public static readonly Color Plate = Palette.Night.WithAlpha(0.62f);

    public static readonly Color Gold = Palette.Sun;

    /// <summary>Centres a widget of a full-screen parent at a point given from the top-left corner.</summary>
    public static T FromTop<T>(this T widget, float centreX, float centreY, float width, float height) where T : Component =>
        widget.At(centreX, -centreY, width, height, Anchors.TopLeft);

    /// <summary>A rounded plate of the HUD's navy, as the loading page's; less see-through where it must stand out.</summary>
    public static Image AddPlate(this Component parent, string name, float alpha = 0.62f) =>
        parent.AddImage(name, UiSprites.Rounded, Palette.Night.WithAlpha(alpha));

    /// <summary>A caption whose text is a key of the language table, shown in the configured language.</summary>
    public static Text Localized(this Text label, string key)
    {
        label.Value = key;
        label.GameObject.AddComponent<TMPLocalize>().key = key;
        return label;
    }

    /// <summary>A caption that keeps its text for languages without the key and shows the key's text otherwise.</summary>
    public static Text AddLocalCaption(this Component parent, string name, float fontSize, string key)
    {
        var caption = parent.AddCaption(name, fontSize, Palette.Night, key);
        caption.GameObject.AddComponent<TMPLocalize>().key = key;
        return caption;
    }

    public static RectTransform AddPoint(this Component parent, string name, float x, float y) =>
        parent.AddGroup(name).At(x, y, 0, 0);
}
