using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Small pieces that the templates of the match's overlays share.</summary>
internal static class HudKit
{
    /// <summary>A caption whose text is a key of the language table, shown in the configured language.</summary>
    public static Text Localized(this Text label, string key)
    {
        label.Value = key;
        label.GameObject.AddComponent<TMPLocalize>().key = key;
        return label;
    }

    /// <summary>A translucent navy plate with rounded corners, as the loading page's.</summary>
    public static Image AddPlate(this Component parent, string name, float alpha = 0.8f) =>
        parent.AddImage(name, UiSprites.Rounded, Palette.Night.WithAlpha(alpha));
}
