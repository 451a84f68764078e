/*
 * Checks where UI elements, sprites and models end up on the screen and in which order they are
 * drawn. The tests build a small canvas, draw one frame and read the recorded calls and vertices,
 * where "flat:" marks UI images and "mesh:" marks models. Others compare layout rectangles and
 * camera projections directly, or paint a sprite straight into a recording renderer.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Engine.Tests;

public sealed class DrawingTests : CanvasTest
{
    [Fact]
    public void Anchors_follow_the_parent_and_map_to_screen_units()
    {
        var panel = RectTransform.Create("panel", Root).Stretch(margin: 25);
        var corner = RectTransform.Create("corner", panel).Place(new Vector2(-50, -20), new(100, 40), Anchors.TopRight);
        // The canvas's top right corner is at (750, 1334). The margin moves it in by 25, and the
        // element, 100 by 40 with its centre 50 and 20 inside, just touches that corner.
        Near.Equal(new Vector2(725, 1309), corner.ScreenRect.Max, 0.01f);

        panel.Stretch();
        Near.Equal(new Vector2(650, 1294), corner.ScreenRect.Min, 0.01f);
        // Measured from the panel's centre: (700, 1314) - (375, 667).
        Near.Equal(new Vector3(325, 647, 0), corner.LocalPosition);
    }

    [Fact]
    public void Cameras_draw_by_depth_and_models_in_views_keep_the_order_of_the_views()
    {
        AddImage("overlay", CreateOverlay());
        (Camera.Depth, Camera.ClearFlags, Camera.CullingMask) = (1, ClearFlags.Depth, Layers.MaskOf(Layers.UI));
        new GameObject("scene camera").AddComponent<Camera>();
        // Added before the pool but expected after it, since see-through models follow the solid
        // ones.
        AddModel("glass", null).Color = Color.White.WithAlpha(0.5f);
        AddModel("pool", null);
        AddModel("boat", AddImage("page").Transform);
        AddModel("crew", AddImage("panel").Transform);
        // Fully transparent, so it must not appear among the calls at all.
        AddImage("faded").GameObject.AddComponent<CanvasGroup>().Alpha = 0;

        Assert.Equal(
            "clear depth mesh:pool mesh:glass flat:page depth mesh:boat flat:panel depth mesh:crew flat:overlay",
            string.Join(' ', DrawFrame().Calls));
    }

    [Fact]
    public void A_mask_draws_what_reaches_into_it_and_skips_what_lies_far_outside()
    {
        var window = AddImage("window");
        window.GameObject.AddComponent<RectMask>();
        var list = RectTransform.Create("list", window.Transform);
        // Images are 100 wide and the window reaches 50 to each side: the one at 90 starts at 40
        // and still reaches in, the one at 400 starts at 350.
        foreach (var (name, x) in new[] { ("inside", 0f), ("across the edge", 90f), ("far below", 400f) })
            AddImage(name, list).RectTransform.AnchoredPosition = new Vector2(x, 0);

        Assert.Equal("flat:window flat:inside flat:across the edge", string.Join(' ', DrawFrame().Calls.Where(call =>
            call.StartsWith("flat:", StringComparison.Ordinal))));
    }

    /// <summary>
    /// The bounds are offsets from the middle of a 100 by 100 image. Clockwise filling starts at
    /// the top, so a quarter is the upper right square, and half anticlockwise is the left side.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.3f, -50, -50, -20, 50)]
    [InlineData(FillMethod.BottomToTop, 0.5f, -50, -50, 50, 0)]
    [InlineData(FillMethod.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillMethod.Anticlockwise, 0.5f, -50, -50, 0, 50)]
    public void A_filled_image_shows_that_part_of_its_sprite(
        FillMethod method, float amount, float left, float bottom, float right, float top)
    {
        var image = AddImage("bar");
        (image.FillMethod, image.FillAmount) = (method, amount);

        var vertices = DrawFrame().FlatVertices;

        var points = vertices.ConvertAll(vertex => vertex.Position - Middle);
        Near.Equal(new Vector2(left, bottom), points.Aggregate(Vector2.Min), 0.01f);
        Near.Equal(new Vector2(right, top), points.Aggregate(Vector2.Max), 0.01f);
        // Texture coordinates must follow the position in the full image: a partial fill cuts the
        // sprite off and does not squeeze it.
        Assert.All(vertices, vertex => Near.Equal((vertex.Position - Middle) / 100 + Anchors.Center, vertex.Uv));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_agree_with_the_projection_and_convert_back(bool isOrthographic)
    {
        Camera.IsOrthographic = isOrthographic;
        Camera.Transform.EulerAngles = new Vector3(40, 30, 0);
        // Placed right of, above and in front of the turned camera, so its screen point must lie
        // up and right of the middle.
        var point = Camera.Transform.TransformPoint(new Vector3(1, 2, 10));

        var onScreen = Camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, Camera.WorldToClip);

        Assert.True(onScreen.X > Middle.X && onScreen.Y > Middle.Y);
        // Dividing by W gives -1 to 1 on each axis, and scaling by the middle turns that into
        // screen units.
        Near.Equal(Middle + Middle * clip.AsVector2() / clip.W, onScreen.AsVector2(), 0.05f);
        Near.Equal(point, Camera.ScreenToWorldPoint(onScreen));
    }

    [Fact]
    public void A_concave_shape_is_painted_without_gaps_or_overlap()
    {
        var renderer = new RecordingRenderer();
        Vector2[] clockwiseU = [new(0, 0), new(0, 3), new(1, 3), new(1, 1), new(2, 1), new(2, 3), new(3, 3), new(3, 0)];

        new Sprite(3, 3, painter => painter.Polygon(clockwiseU, Color.White)).Paint(renderer);

        // Three vertices make a triangle, whose area is half the cross product. The U is a 3 by 3
        // square less a 1 by 2 notch, so 9 - 2 = 7; a gap would lower the sum and an overlap raise
        // it.
        Near.Equal(7, renderer.FlatVertices.Select(vertex => vertex.Position).Chunk(3)
            .Sum(corners => Math.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2));
    }

    [Fact]
    public void A_model_wholly_outside_its_mask_is_not_drawn_and_one_across_the_edge_is()
    {
        var viewport = AddImage("viewport");
        viewport.GameObject.AddComponent<RectMask>();
        foreach (var (name, x) in new[] { ("inside", 0f), ("across", 55f), ("outside", 300f) })
        {
            var item = RectTransform.Create(name + " item", viewport.Transform).Place(new Vector2(x, 0), new(10, 10));
            // The model is 16 wide on an item only 10 wide. At 55 the item merely touches the
            // mask's edge at 50, while the model reaches in to 47, so the model's own extent must
            // decide.
            new GameObject(name, item).AddComponent<MeshRenderer>(model => model.Mesh = new Mesh(
                [new(new Vector3(-8, 0, 0), Vector3.UnitZ, Color.White), new(new Vector3(8, 0, 0), Vector3.UnitZ, Color.White)],
                [0, 1, 1]) { Name = name });
        }

        var calls = DrawFrame().Calls;

        Assert.Contains("mesh:inside", calls);
        Assert.Contains("mesh:across", calls);
        Assert.DoesNotContain("mesh:outside", calls);
    }

    /// <summary>
    /// The mesh is empty because only its name matters: the recorded call carries it. A null parent
    /// puts the model in the scene instead of a view.
    /// </summary>
    private static MeshRenderer AddModel(string name, Transform? parent) =>
        new GameObject(name, parent).AddComponent<MeshRenderer>(model => model.Mesh = new Mesh([], []) { Name = name });
}
