/*
 * Checks the mesh of a dimming mask that leaves a hole over a target. The constructor builds the
 * mask, a border with four corner markers and a target of 200 by 100 centred on (100, 200). The
 * tests call SetTarget, which sizes and places the hole, and then BuiltMesh, whose vertices and
 * build count they compare.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class GuideHighlightMaskTests : LaunchTest
{
    private readonly GuideHighlightMask mask;
    private readonly RectTransform border;
    private readonly RectTransform target;

    public GuideHighlightMaskTests()
    {
        LaunchAndLoad();
        var rect = RectTransform.Create("Mask", Ui.root).Stretch();
        border = RectTransform.Create("Border", rect);
        Vector2[] corners = [Anchors.TopLeft, Anchors.TopRight, Anchors.BottomRight, Anchors.BottomLeft];
        // The markers are named 0 to 3 clockwise from the top left and anchored to the border's
        // corners, so they move with it when it is sized or turned. The expected mesh lists the
        // hole's corners in the same order.
        for (int i = 0; i < corners.Length; i++)
        {
            var marker = RectTransform.Create(i.ToString(System.Globalization.CultureInfo.InvariantCulture), border);
            marker.Place(Vector2.Zero, new Vector2(4), corners[i]);
        }
        mask = rect.GameObject.AddComponent<GuideHighlightMask>();
        target = RectTransform.Create("Target", Ui.root).Place(new Vector2(100, 200), new Vector2(200, 100));
        Host.Step();
    }

    [Fact]
    public void The_band_has_eight_corners_and_eight_triangles_round_the_hole()
    {
        mask.SetTarget(target, 0, "");

        var rect = mask.RectTransform.Rect;
        // Points 0 to 3 are the mask's own corners and 4 to 7 the hole's, both clockwise from the
        // top left. The hole spans 100 ± 100 across and 200 ± 50 up.
        Vector2[] at =
        [
            new(rect.X, rect.Y + rect.Height), new(rect.X + rect.Width, rect.Y + rect.Height),
            new(rect.X + rect.Width, rect.Y), new(rect.X, rect.Y),
            new(0, 250), new(200, 250), new(200, 150), new(0, 150),
        ];
        // Each side of the band is a quad of two triangles. Vertices are not shared, so the mesh
        // has 24, one per index here. Vertex 0 is therefore the hole's left-top corner and vertex
        // 5 its right-top, which later tests rely on.
        int[] triangles = [4, 0, 1, 4, 1, 5, 5, 1, 2, 5, 2, 6, 6, 2, 3, 6, 3, 7, 7, 3, 0, 7, 0, 4];
        var vertices = mask.BuiltMesh().Vertices;
        Assert.Equal(triangles.Length, vertices.Length);
        for (int i = 0; i < triangles.Length; i++)
            AssertNear(at[triangles[i]], vertices[i].Position);
    }

    [Theory]
    [InlineData("120,80", 120, 80)]
    [InlineData("120,80,5", 120, 80)]
    [InlineData("abc,80", 200, 100)]
    [InlineData("120", 200, 100)]
    [InlineData("12.5,80", 200, 100)]
    public void A_size_text_of_two_whole_numbers_sizes_the_hole_and_any_other_keeps_the_size_before(
        string param, float width, float height)
    {
        // The empty text gives the hole the target's own 200 by 100, which is the size a bad text
        // must then leave alone. A third number is ignored, while a lone number, a word or a
        // fraction makes the text invalid.
        mask.SetTarget(target, 0, "");
        mask.SetTarget(target, 0, param);

        Assert.Equal(new Vector2(width, height), border.SizeDelta);
        var hole = mask.BuiltMesh().Vertices[0].Position; // the hole's left-top corner
        // For "120,80" the corner is (100 - 60, 200 + 40) = (40, 240).
        AssertNear(new Vector2(100 - width / 2, 200 + height / 2), hole);
    }

    [Fact]
    public void A_turned_target_gives_a_turned_hole()
    {
        target.EulerAngles = new Vector3(0, 0, 45);
        mask.SetTarget(target, 0, "100,100");

        var vertices = mask.BuiltMesh().Vertices;
        // Half the diagonal of a 100 by 100 square, about 70.7. Turning by 45 degrees puts the
        // corners straight left of and straight above the centre.
        float half = 50 * MathF.Sqrt(2);
        AssertNear(new Vector2(100 - half, 200), vertices[0].Position); // left-top, turned anticlockwise to the left
        AssertNear(new Vector2(100, 200 + half), vertices[5].Position); // right-top, turned up to the top
    }

    [Fact]
    public void The_band_is_built_again_only_when_the_corners_change_and_a_later_move_is_not_followed()
    {
        mask.SetTarget(target, 0, "");
        mask.BuiltMesh();
        int builds = mask.meshBuilds;

        mask.SetTarget(target, 0, "");
        // SetTarget reads the target's place once, so neither this move nor the frame after it may
        // cause a build. Only the next SetTarget sees the shift and moves the corner from x 0 to
        // 30.
        target.AnchoredPosition += new Vector2(30, 0);
        Host.Step();
        mask.BuiltMesh();
        Assert.Equal(builds, mask.meshBuilds);

        mask.SetTarget(target, 0, "");
        AssertNear(new Vector2(30, 250), mask.BuiltMesh().Vertices[0].Position);
        Assert.Equal(builds + 1, mask.meshBuilds);
    }

    [Fact]
    public void Without_a_target_the_whole_rectangle_is_dimmed_again()
    {
        mask.SetTarget(target, 0, "");
        mask.SetTarget(null, 0, "");

        var vertices = mask.BuiltMesh().Vertices;
        Assert.False(mask.hasHole);
        Assert.Equal(6, vertices.Length);
        var rect = mask.RectTransform.Rect;
        // Six vertices are two triangles. Twice the area of the first equals the full rectangle
        // only if they split it in half.
        Assert.Equal(rect.Width * rect.Height, 2 * Area(vertices[0].Position, vertices[1].Position, vertices[2].Position), 1);
    }

    /// <summary>
    /// Half the cross product of two edges; the absolute value makes the winding order irrelevant.
    /// </summary>
    private static float Area(Vector2 a, Vector2 b, Vector2 c) =>
        MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"expected {expected}, got {actual}");
}
