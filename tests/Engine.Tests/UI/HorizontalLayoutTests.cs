/*
 * Checks that a horizontal layout group sets its shown children side by side, takes their summed
 * width as its own and closes up when one is hidden.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Engine.Tests;

public sealed class HorizontalLayoutTests : CanvasTest
{
    [Fact]
    public void A_strip_lines_up_its_shown_items_from_its_left_edge_takes_their_width_and_carries_their_models()
    {
        var strip = RectTransform.Create("Strip", Root).Place(new Vector2(0, 0), new Vector2(0, 300));
        // With the pivot on the left edge, local x 0 is where the first item starts, so 230-wide
        // items have their centres at 115, 345 and 575.
        strip.Pivot = new Vector2(0, 0.5f);
        var group = strip.GameObject.AddComponent<HorizontalLayoutGroup>();
        // Made aside and then moved in, as copies of an item template arrive.
        var items = Enumerable.Range(0, 3)
            .Select(i => RectTransform.Create($"item {i}", Root).Place(new Vector2(500, 40), new Vector2(230, 300)))
            .ToList();
        items.ForEach(item => item.SetParent(strip, keepWorldPlacement: false));
        var model = new GameObject("Model", items[2]).Transform;

        Assert.Equal([115f, 345f, 575f], items.Select(item => item.LocalPosition.X));
        Assert.Equal((690f, 690f), (group.ContentWidth, strip.SizeDelta.X));
        Assert.Equal(40, items[0].AnchoredPosition.Y);

        items[1].GameObject.SetActive(false);
        // Without the middle item the last centre is 230 + 115 = 345 and the width 2 x 230 = 460.
        Assert.Equal((345f, 460f), (items[2].LocalPosition.X, strip.SizeDelta.X));
        strip.AnchoredPosition += new Vector2(-230, 0);
        Assert.Equal(items[2].Position.X, model.Position.X, 3);
    }
}
