/*
 * Build makes a list object under the root of the dropdown's hierarchy and stretches it across
 * that root. It adds an invisible button that closes the list, then a box of option buttons
 * hanging from the dropdown. The dropdown keeps the returned transform, and its Hide destroys that
 * one object with all that was built beneath it.
 */
namespace Zelvoria.Engine.UI;

/// <summary>The open list of a <see cref="Dropdown"/>: a catcher over the whole canvas, and the options on it.</summary>
internal static class DropdownList
{
    public static RectTransform Build(Dropdown dropdown)
    {
        var root = (RectTransform)dropdown.Transform.Root;
        var list = RectTransform.Create("Dropdown List", root).Stretch();
        list.GameObject.Layer = dropdown.GameObject.Layer;
        list.SetAsLastSibling();

        // It is created before the items, which makes it the earlier sibling: the options lie on
        // top of it and get their presses first.
        var catcher = AddButton(list, "Blocker", Color.Clear);
        catcher.Clicked += dropdown.Hide;
        var items = PlaceItems(dropdown, root, list);
        // The texts are read once here, so a change to Options shows only when the list is next
        // opened.
        for (int i = 0; i < dropdown.Options.Count; i++)
            AddItem(dropdown, items, i);
        return list;
    }

    private static RectTransform PlaceItems(Dropdown dropdown, RectTransform root, RectTransform list)
    {
        var own = dropdown.RectTransform.ScreenRect;
        float height = ItemHeight(dropdown) * dropdown.Options.Count;
        // The minimum is the control's bottom-left corner. The items are anchored to the center,
        // hence the subtraction of the root's center below, and their top-left pivot makes them
        // grow downwards from that corner.
        root.ScreenPointToLocalPointInRectangle(own.Min, out var corner);
        var items = RectTransform.Create("Items", list);
        (items.AnchorMin, items.AnchorMax, items.Pivot) = (Anchors.Center, Anchors.Center, Anchors.TopLeft);
        (items.AnchoredPosition, items.SizeDelta) = (corner - root.Rect.Center, new Vector2(own.Width, height));
        return items;
    }

    private static void AddItem(Dropdown dropdown, RectTransform items, int index)
    {
        float height = ItemHeight(dropdown);
        var color = index == dropdown.Value ? dropdown.SelectedColor : dropdown.ItemColor;
        var item = AddButton(items, "Item " + index, color);
        // The anchors span the parent's top edge, so a width of 0 fills it. With a height of 30,
        // item 2 starts 60 below the top.
        var place = item.RectTransform;
        (place.AnchorMin, place.AnchorMax, place.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Top);
        (place.AnchoredPosition, place.SizeDelta) = (new Vector2(0, -height * index), new Vector2(0, height));

        var label = RectTransform.Create("Item Label", place).Stretch(4).GameObject.AddComponent<Text>();
        (label.Value, label.Color, label.RaycastTarget) = (dropdown.Options[index], dropdown.ItemTextColor, false);
        (label.FontSize, label.Overflow) = (dropdown.CaptionText ? dropdown.CaptionText.FontSize : height * 0.5f,
            TextOverflow.Shrink);
        item.Clicked += () =>
        {
            // ValueChanged listeners run while the list is still open. Picking the option already
            // selected raises nothing and only closes it.
            dropdown.Value = index;
            dropdown.Hide();
        };
    }

    private static Button AddButton(RectTransform parent, string name, Color color)
    {
        var face = RectTransform.Create(name, parent).Stretch().GameObject.AddComponent<Image>();
        face.Color = color;
        return face.GameObject.AddComponent<Button>(button => button.TargetGraphic = face);
    }

    private static float ItemHeight(Dropdown dropdown) =>
        dropdown.ItemHeight > 0 ? dropdown.ItemHeight : dropdown.RectTransform.ScreenRect.Height;
}
