using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The vocabulary of view templates. Each call adds a child that fills its parent until it is given a place with
/// <see cref="At"/>. Pictures and labels let the pointer through; cards and buttons take it.
/// </summary>
public static class ViewKit
{
    private const float CardRim = 8;
    private const float HeaderHeight = 96;

    /// <summary>The full-screen root of a view's template.</summary>
    public static T CreateView<T>() where T : UIBase
    {
        var root = RectTransform.Create(typeof(T).Name).Stretch();
        root.GameObject.Layer = Layers.UI;
        return root.GameObject.AddComponent<T>();
    }

    /// <summary>Sets the size, and the centre's offset from a point of the parent (its centre by default).</summary>
    public static T At<T>(this T widget, float x, float y, float width, float height, Vector2? anchor = null)
        where T : Component
    {
        ((RectTransform)widget.Transform).Place(new Vector2(x, y), new Vector2(width, height), anchor);
        return widget;
    }

    public static T Inset<T>(this T widget, float margin) where T : Component
    {
        ((RectTransform)widget.Transform).Stretch(margin);
        return widget;
    }

    public static RectTransform AddGroup(this Component parent, string name) =>
        RectTransform.Create(name, parent.Transform).Stretch();

    /// <param name="sprite">A resource path, or null for a plain rectangle.</param>
    public static Image AddImage(this Component parent, string name, string? sprite, Color? color = null)
    {
        var image = parent.AddGroup(name).GameObject.AddComponent<Image>();
        image.Sprite = sprite is null ? null : App.Resources.Load<Sprite>(sprite);
        (image.Color, image.RaycastTarget) = (color ?? Color.White, false);
        return image;
    }

    /// <summary>A centred label that shrinks to fit, since texts differ in length between the languages.</summary>
    public static Text AddLabel(this Component parent, string name, float fontSize, Color color, string text = "")
    {
        var label = parent.AddGroup(name).GameObject.AddComponent<Text>();
        (label.Value, label.FontSize, label.Color) = (text, fontSize, color);
        (label.Overflow, label.RaycastTarget) = (TextOverflow.Shrink, false);
        return label;
    }

    /// <summary>White lettering with a dark rim, legible on a surface of that colour.</summary>
    public static Text AddCaption(this Component parent, string name, float fontSize, Color surface, string text = "")
    {
        var caption = parent.AddLabel(name, fontSize, Color.White, text);
        caption.Outline = new TextOutline(surface.Darker(0.5f), fontSize / 14);
        return caption;
    }

    public static UIButton AddButton(this Component parent, string name, Color color, out Text caption)
    {
        var face = parent.AddImage(name, UiSprites.Button, color);
        face.RaycastTarget = true;
        caption = face.AddCaption("Txt", 40, color).Inset(18);
        caption.RectTransform.AnchoredPosition = new Vector2(0, UiSprites.ButtonLip / 2);
        return face.GameObject.AddComponent<UIButton>(button => button.TargetGraphic = face);
    }

    /// <summary>A light card with a title plate astride its top edge.</summary>
    public static Image AddCard(this Component parent, string name, out Text title)
    {
        var card = parent.AddImage(name, UiSprites.Rounded, Palette.Water.Darker(0.25f));
        card.RaycastTarget = true;
        card.AddImage("Paper", UiSprites.Rounded, Palette.Paper).Inset(CardRim);
        var header = card.AddImage("Header", UiSprites.Button, Palette.Water).At(0, 0, 420, HeaderHeight, Anchors.Top);
        title = header.AddCaption("Title", 44, Palette.Water).At(0, UiSprites.ButtonLip / 2, 370, 60);
        return card;
    }
}
