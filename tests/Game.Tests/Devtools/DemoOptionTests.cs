/*
 * Tests the option panel that builds its rows from the fields of a config object, along with the
 * grid that places them. AddPanel creates a panel and steps one frame, after which its rows and
 * rectangles can be read. Sizes are in GUI units with y running down, so ToScreen converts a point
 * before the host taps or drags there. SampleOptionConfig holds wanted and unwanted field types
 * for the row rules, while PlaySceneOption shows the same code on the real settings.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class DemoOptionTests : GameTest
{
    [Fact]
    public void The_grid_divides_the_screen_width_into_margins_rows_and_cells()
    {
        var grid = new DemoOption.VGrid(20, 20, 4, -1);

        // The screen is 750 wide, so twentieths give 37.5.
        Assert.Equal((37.5f, 37.5f, 37.5f, 37.5f, 18.75f), (grid.x, grid.y, grid.h, grid.sw, grid.sh));
        // The index is the number of cells in a row. Inside the margins 675 remains: two cells
        // share 675 - 37.5, giving 318.75 each, and four share 675 - 3 * 37.5, giving 140.625.
        Assert.Equal([0, 675, 318.75f, 200, 140.625f], grid.ws);
        Assert.Equal(new Rect(37.5f + 178.125f, 37.5f, 140.625f, 37.5f), grid.GetRect(4, 1, 0));
        // Rows are 56.25 apart, a height of 37.5 plus a gap of 18.75, so row 2 starts 112.5 below
        // the top margin.
        Assert.Equal(new Rect(37.5f, 37.5f + 2 * 56.25f, 318.75f, 37.5f), grid.GetRect(2, 0, 2));
        // Called to move the grid's own row on by one. The next call passes false and stays on
        // that row, at y = 37.5 + 56.25 = 93.75.
        grid.GetRect(2, 0, true);
        Assert.Equal(new Rect(393.75f, 93.75f, 318.75f, 37.5f), grid.GetRect(2, 1, false));
        // A grid asked for one column still holds widths for up to two cells, hence three entries
        // counting index 0.
        Assert.Equal(3, new DemoOption.VGrid(10, 10, 1, 300).ws.Length);
    }

    [Fact]
    public void Rows_come_in_declaration_order_and_only_for_texts_switches_ranged_numbers_and_serialisable_groups()
    {
        var panel = AddPanel<SampleOption>();

        // The plain int, the vector, the enum, the Loose object and the float without a range give
        // no row. Group gives a label row followed by its own field, which is named "inner"
        // because it has no header.
        Assert.Equal(
        [
            ("title", "System.String"),
            ("开关", "System.Boolean"),
            ("ranged int", "System.Int32"),
            ("  [组]", DemoOption.GUIItemData.LabelKind),
            ("inner", "System.Single"),
            ("ranged float", "System.Single"),
        ], panel.datas.Select(row => (row.name, row.typeFullName)));
        Assert.Equal((0, 20), (panel.datas[2].min, panel.datas[2].max));
        Assert.False(panel.useSv);
        Assert.Contains("5 : ranged float / System.Single", Host.Logged.Infos);
    }

    [Fact]
    public void Sliders_write_back_truncated_integers_and_floats_labelled_with_two_decimals()
    {
        var panel = AddPanel<SampleOption>();
        var (wholeRow, floatRow) = (panel.datas[2], panel.datas[5]);
        // Opens the panel first, since the sliders react only while the rows are shown.
        Host.Tap(ToScreen(panel.optBtn.rect.Center));

        // A share of 12.9 / 20 points at 12.9 on the 0 to 20 slider. The expected 12 tells
        // truncation from rounding, which would give 13.
        DragOn(wholeRow.cpmRect, share: 12.9f / 20);
        DragOn(floatRow.cpmRect, share: 0.25f);
        Host.Step();

        Assert.Equal((12, 0.25f), (panel.c.ranged, panel.c.rangedFloat));
        Assert.Equal("ranged float : 0.25", floatRow.LabelWith(panel.c.rangedFloat, isFloat: true));
        Assert.Equal("ranged int : 12", wholeRow.LabelWith(panel.c.ranged, isFloat: false));
    }

    [Fact]
    public void The_play_scene_panel_has_71_rows_over_the_live_sections_and_scrolls_under_the_option_row()
    {
        var panel = AddPanel<PlaySceneOption>();
        // Picked by name and by owning object, so a row with the same label in another section
        // cannot be taken by mistake.
        var speed = panel.datas.Single(row => row.name == "[速度] 移动速度" && row.obj == Config.Player);

        Assert.Equal(71, panel.datas.Count);
        Assert.Equal("  [[[-玩家相关配置-]]]", panel.datas[0].name);
        Assert.Equal("  [天空掉落小人相关配置]", panel.datas.Single(row => row.name.Contains("天空")).name);
        Assert.True(panel.useSv);
        Assert.Equal(new Rect(37.5f, 93.75f, 712.5f, 1296.5f - 93.75f), panel.svShow);
        // The 71 rows have 70 steps of 56.25 between them; one row height and a further 37.5
        // complete the content's height of 4012.5.
        Assert.Equal(new Rect(0, 0, 675, 37.5f + 37.5f + 56.25f * 70), panel.svCnt);
        Assert.Equal(new Rect(356.25f, 75, 318.75f, 37.5f), panel.datas[1].cpmRect);
        Assert.Same(Config.Player, speed.obj);
        Assert.Same(panel.c, PlaySceneOptionGConfig());
    }

    [Fact]
    public void The_option_button_shows_the_rows_and_a_dragged_scroll_view_brings_lower_rows_under_the_pointer()
    {
        var panel = AddPanel<PlaySceneOption>();
        Host.Tap(ToScreen(panel.optBtn.rect.Center));
        Assert.True(panel.show);

        // The pointer moves up by 1000 units, and the scroll position must grow by the same
        // amount.
        Host.Drag(ToScreen(new Vector2(100, 1200)), ToScreen(new Vector2(100, 200)));

        Assert.Equal(1000, panel.svPos.Y, 0.01f);
        Host.Tap(ToScreen(panel.optBtn.rect.Center));
        Assert.False(panel.show);
    }

    private T AddPanel<T>() where T : Behaviour
    {
        var panel = new GameObject(typeof(T).Name).AddComponent<T>();
        Host.Step();
        return panel;
    }

    /// <summary>
    /// Presses and releases at one point, given as a share of the cell's width from its left edge;
    /// 0 is the left end and 1 the right.
    /// </summary>
    private void DragOn(Rect cell, float share)
    {
        var at = new Vector2(cell.X + cell.Width * share, cell.Center.Y);
        Host.Hold(ToScreen(at));
        Host.Release(ToScreen(at));
    }

    private static Vector2 ToScreen(Vector2 guiPoint) => ImmediateGui.FlipY(guiPoint);

    /// <summary>
    /// The field is not public, so it is read by reflection. A static field of a generic type
    /// exists once per type argument, so the config type named here must match the panel's.
    /// </summary>
    private static object? PlaySceneOptionGConfig() => typeof(DemoOption<PlaySceneOptionConfig>)
        .GetField("gConfig", System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!
        .GetValue(null);

    /// <summary>
    /// Field order matters here: the row test expects declaration order and other tests use indexes
    /// 2 and 5.
    /// </summary>
    public sealed class SampleOptionConfig : DemoOption.ConfigBase
    {
        [Header("title")] public string title = "t";
        [Header("开关")] public bool isOn;
        public int unranged;
        [Header("ranged int"), Range(0, 20)] public int ranged = 3;
        public Vector3 vector;
        public StageItemType kind;
        [Header("组")] public Group group = new();
        public Loose loose = new();
        [Header("ranged float"), Range(0, 1)] public float rangedFloat = 0.5f;
        public float unrangedFloat;
    }

    [Serializable]
    public sealed class Group
    {
        [Range(0, 5)] public float inner = 1;
    }

    /// <summary>
    /// Has a ranged field like Group but no Serializable attribute, which is the difference that
    /// keeps it out of the rows.
    /// </summary>
    public sealed class Loose
    {
        [Range(0, 5)] public float hidden = 1;
    }

    public sealed class SampleOption : DemoOption<SampleOptionConfig>;
}
