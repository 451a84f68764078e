/*
 * Checks that a vertical layout group stacks its shown children downwards and keeps the stack
 * closed through hiding, reordering, destroying, cloning and moving. The constructor gives each
 * test an empty column with a gap of 8 and a top padding of 10, which AddRow fills. No frame is
 * run between a change and its check, so the positions have to be right as soon as the change is
 * made.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    private readonly VerticalLayoutGroup _group;

    public LayoutTests()
    {
        var column = RectTransform.Create("Column", Root).Place(new Vector2(0, 0), new Vector2(300, 600));
        _group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        (_group.Spacing, _group.PaddingTop) = (8, 10);
    }

    // Made aside and then moved in, as a pool's items are.
    private RectTransform AddRow(string name, float height, float x = 0)
    {
        var row = RectTransform.Create(name, Root).Place(new Vector2(x, 123), new Vector2(200, height));
        row.SetParent(_group.Transform, keepWorldPlacement: false);
        return row;
    }

    // The group's top edge is at local y 300; a row's centre lies half its height below its top.
    private static float Top(RectTransform row) => row.LocalPosition.Y + row.SizeDelta.Y / 2;

    [Fact]
    public void Shown_children_stack_from_the_top_with_the_gap_and_close_up_when_one_is_switched_off_or_on()
    {
        var (a, b, c) = (AddRow("a", 64, x: -20), AddRow("b", 40), AddRow("c", 64));

        // The first top is 300 - 10 = 290, the next 290 - 64 - 8 = 218, the last 218 - 40 - 8 =
        // 170.
        Assert.Equal([290f, 218f, 170f], [Top(a), Top(b), Top(c)]);
        // The group sets only the height of a row: x stays as given, while the y of 123 is
        // replaced.
        Assert.Equal(-20, a.LocalPosition.X);
        Assert.Equal(10 + 64 + 8 + 40 + 8 + 64, _group.ContentHeight);

        b.GameObject.SetActive(false);
        Assert.Equal(218, Top(c));
        a.GameObject.SetActive(false);
        Assert.Equal(290, Top(c));
        b.GameObject.SetActive(true);
        // The row switched on returns to its old place in the order, and c follows at 290 - 40 - 8
        // = 242.
        Assert.Equal([290f, 242f], [Top(b), Top(c)]);
    }

    [Fact]
    public void Order_changes_arrivals_and_departures_lay_the_column_out_again()
    {
        var (a, b) = (AddRow("a", 64), AddRow("b", 64));

        b.SetAsFirstSibling();
        Assert.Equal([290f, 218f], [Top(b), Top(a)]);

        Object.DestroyImmediate(b.GameObject);
        Assert.Equal(290, Top(a));

        var clone = Object.Instantiate(a.GameObject, _group.Transform);
        // The clone arrives as the last child, below a: 290 - 64 - 8 = 218.
        Assert.Equal(218, Top((RectTransform)clone.Transform));
        var elsewhere = RectTransform.Create("elsewhere", Root);
        a.SetParent(elsewhere, keepWorldPlacement: false);
        Assert.Equal(290, Top((RectTransform)clone.Transform));
    }

    [Fact]
    public void A_cloned_group_keeps_its_settings_and_lays_out_its_own_children()
    {
        AddRow("a", 64);
        AddRow("b", 64);

        var copy = Object.Instantiate(_group.GameObject, Root).GetComponent<VerticalLayoutGroup>()!;
        var rows = copy.Transform.Children.Cast<RectTransform>().ToList();
        // Hiding a row of the copy must move the copy's other row up, which shows that the copy
        // tracks its own children.
        rows[0].GameObject.SetActive(false);

        Assert.Equal((8, 10), (copy.Spacing, copy.PaddingTop));
        Assert.Equal(290, Top(rows[1]));
    }
}
