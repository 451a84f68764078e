/*
 * Checks the Util helpers and RandomEx with small inputs whose results can be worked out by hand.
 * The tests are independent of one another and cover transforms and layouts, field copying,
 * colours, circle points, text formatting, grouping of rows and random draws.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class UtilTests : GameTest
{
    [Fact]
    public void Reparenting_resets_the_place_and_on_request_the_scale()
    {
        var root = new GameObject("root") { Transform = { LocalScale = new Vector3(2), Position = Vector3.One } };
        var child = new GameObject("child") { Transform = { LocalEulerAngles = new Vector3(0, 40, 0) } };

        Util.SetParent01(child, root);
        Near.Equal(Vector3.One, child.Transform.Position);
        Near.Equal(Vector3.UnitZ, child.Transform.Forward);
        // The child keeps its world scale of 1 under a parent scaled by 2, so its local scale
        // becomes 0.5; SetParent001 below sets the local scale itself to 1.
        Near.Equal(new Vector3(0.5f), child.Transform.LocalScale);

        Util.SetParent001(child, root);
        Near.Equal(Vector3.One, child.Transform.LocalScale);
    }

    [Fact]
    public void Layers_and_paths_reach_through_the_whole_hierarchy()
    {
        var top = new GameObject("a");
        var leaf = new GameObject("c", new GameObject("b", top.Transform).Transform);

        Util.SetLayerAllChild(top.Transform, 5);

        Assert.Equal((5, 5, "a/b/c"), (top.Layer, leaf.Layer, Util.GetFullPath(leaf)));
    }

    [Fact]
    public void A_layout_is_set_from_ten_numbers()
    {
        var rect = RectTransform.Create("rect");

        Util.RT.Set(rect.GameObject, 0.1f, 0.2f, 0.3f, 0.4f, 5, 6, 7, 8, 0.9f, 1);

        Assert.Equal<Vector2>(
            [new(0.1f, 0.2f), new(0.3f, 0.4f), new(5, 6), new(7, 8), new(0.9f, 1)],
            [rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition, rect.SizeDelta, rect.Pivot]);
    }

    [Fact]
    public void Copy_is_shallow_and_leaves_statics_alone()
    {
        var (from, to) = (new Note { lines = ["x"] }, new Note());

        Util.Copy(from, to);

        Assert.Same(from.lines, to.lines);
    }

    [Theory]
    [InlineData("5BA9F2")]
    [InlineData("#5ba9f280")]
    public void Colours_parse_alike_from_numbers_and_texts(string text)
    {
        var expected = new Color(91 / 255f, 169 / 255f, 242 / 255f);

        // 6007282 is 0x5BA9F2, that is 91, 169 and 242. The hash sign, the letter case and the
        // trailing alpha digits of the second text make no difference to the result.
        Assert.Equal((expected, expected), (Util.Color.Parse(6007282), Util.Color.Parse(text)));
    }

    [Fact]
    public void Circle_points_run_from_x_toward_z_with_angles_that_face_them()
    {
        Vector3[] expected = [new(2, 0, 0), new(0, 0, 2), new(-2, 0, 0), new(0, 0, -2)];
        int calls = 0;

        Util.Math.CircleXZ(4, 2, (i, point, euler) =>
        {
            // Indexing by the number of calls rather than by i also checks that the points arrive
            // in order. The yaw falls by 90 degrees a point, so point 1 at (0, 0, 2) has -90.
            Near.Equal(expected[calls++], point);
            Near.Equal(new Vector3(0, -90 * i, 0), euler);
        });

        Assert.Equal(4, calls);
    }

    [Fact]
    public void Numbers_and_lists_become_texts()
    {
        Assert.Equal("00000101", Util.String.To2X(5, 8));
        // A negative number is written as its 32-bit two's complement, so -1 becomes eight f
        // digits.
        Assert.Equal("ffffffff", Util.String.To16X(-1));
        Assert.Equal(("67", "66.7"), (Util.String.ToFix(66.66f), Util.String.ToFix(66.66f, 1)));
        Assert.Equal(("abc", "ab"), (Util.String.Cutter("abcdef", 3), Util.String.Cutter("ab", 3)));
        Assert.Equal("a,,c", Util.String.ToString(["a", null, "c"]));
    }

    [Fact]
    public void Later_rows_win_a_key_and_groups_keep_their_order()
    {
        string[] rows = ["ax1", "bx2", "ax3", "ay4"];

        Assert.Equal("ay4", Util.List.ToDict(rows, row => row[0])['a']);
        Assert.Equal("ax3", Util.List.ToDictDict(rows, row => row[0], row => row[1])['a']['x']);
        Assert.Equal(["ax1", "ax3", "ay4"], Util.List.ToDictList(rows, row => row[0])['a']);
        // Index 2 exists and gives "ax3"; index 4 is past the end of four rows and falls back to
        // the last one.
        Assert.Equal(("ax3", "ay4"), (Util.List.GetIndexOrLast(rows, 2), Util.List.GetIndexOrLast(rows, 4)));
    }

    [Fact]
    public void A_signed_draw_takes_its_magnitude_first_and_its_sign_second()
    {
        var twin = new RandomSource(new Random(1));

        // C# evaluates the left operand first, so the twin draws the magnitude, from 10 * 0.4 = 4
        // up to 10, and then the sign. The values agree as long as RandomEx draws from an
        // identically seeded source in that same order.
        for (int i = 0; i < 20; i++)
            Assert.Equal(twin.Range(4f, 10f) * (twin.Value > 0.5f ? -1 : 1), RandomEx.Split(10, 0.4f));
    }

    [Fact]
    public void Any_element_can_be_drawn_and_no_elements_give_null()
    {
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 50).Select(_ => RandomEx.Range([1, 2, 3])).Distinct().Order());
        Assert.Null(RandomEx.Range<string>([]));
        Assert.Null(RandomEx.Range<string>(null));
    }

    private sealed class Note
    {
        /// <summary>
        /// A const counts as a static field and cannot be assigned at run time, so a copy that did
        /// not skip it would fail.
        /// </summary>
        public const int Limit = 1;

        public List<string> lines = [];
    }
}
