/*
 * Renders small scenes in a real window for a fixed number of frames and judges the last frame by
 * its pixels. Each test first waits for the program to exit, because only then is the frame final.
 * The expected places and colours come from the scene classes themselves, so a changed layout
 * there moves the checks along. The private helpers hold the pixel rules for cubes, blended shapes
 * and characters.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class DrawingTests : WindowTest
{
    [Fact]
    public void A_scene_shows_shaded_cubes_translucent_panels_and_a_Chinese_label_from_a_font_collection()
    {
        string collection = Assert.Single(Run("fc-match", "--format=%{file}", "WenQuanYi Micro Hei"));
        Assert.EndsWith(".ttc", collection);

        var scene = StartScene("showcase", "--font", collection, "--frames", "30", "--fps", "0");

        scene.AssertExitsWith(0);
        var frame = LastFrame;
        Assert.Equal((450, 800), (frame.Width, frame.Height));
        AssertShadedCube(frame, Showcase.Cube);
        AssertShadedCube(frame, Showcase.MirroredCube);
        AssertTranslucentShapes(frame);
        // Places are fractions of the rectangle: 0.9 lies inside the mask and must be painted,
        // while 1.1 lies a tenth beyond its edge and must show bare background.
        frame.AssertColor(Color.White, Showcase.Mask.At(new(0.5f, 0.9f)));
        frame.AssertColor(Showcase.Background, Showcase.Mask.At(new(0.5f, 1.1f)));
        frame.AssertColor(Showcase.Background, Showcase.Mask.At(new(1.1f, 0.9f)));
        AssertBoxedCharacter(frame, Showcase.Label);
        AssertBoxedCharacter(frame, Showcase.PaintedLabel);
        Assert.Contains("allocated 0 bytes", scene.Output);
    }

    [Fact]
    public void Copies_of_a_mesh_drawn_together_look_as_they_do_drawn_one_by_one()
    {
        StartScene("copies", "--frames", "2").AssertExitsWith(0);

        var frame = LastFrame;
        int half = frame.Width / 2;
        // Each pixel of the left half is paired with the one half a window to its right, which
        // makes 225 × 800 = 180,000 pairs.
        var pairs = (
            from y in Enumerable.Range(0, frame.Height)
            from x in Enumerable.Range(0, half)
            select (Left: frame.PixelAt(x, y), Right: frame.PixelAt(x + half, y))).ToList();
        // Without this check two empty halves would pass as equal; more than 18,000 left pixels
        // must show something.
        Assert.True(pairs.Count(pair => Differ(pair.Left, CopiesScene.Background)) > pairs.Count / 10);

        // Half a screen away the placements round differently, which may move an edge by a sample.
        Assert.True(pairs.Count(pair => Differ(pair.Left, pair.Right)) < pairs.Count / 1000);
    }

    [Fact]
    public void Sprites_of_different_textures_cover_each_other_in_the_order_they_are_drawn()
    {
        StartScene("layers", "--frames", "2").AssertExitsWith(0);

        var frame = LastFrame;
        var (row, pair) = (LayersScene.Row, LayersScene.Pair);
        frame.AssertColor(LayersScene.Red, row[0].At(new(0.25f, 0.5f)));
        // From the second sprite's lower corner to the first one's upper corner is just their
        // overlap, so its colour tells which sprite was drawn last.
        frame.AssertColor(LayersScene.Green, Rect.FromCorners(row[1].Min, row[0].Max).Center);
        frame.AssertColor(LayersScene.Red, Rect.FromCorners(row[2].Min, row[1].Max).Center);
        frame.AssertColor(LayersScene.Green, pair[0].At(new(0.25f, 0.25f)));
        frame.AssertColor(LayersScene.Red, Rect.FromCorners(pair[1].Min, pair[0].Max).Center);
        Assert.Contains(Color.White, frame.In(LayersScene.Label));
    }

    [Fact]
    public void No_character_is_lost_when_the_atlas_fills_up_in_the_middle_of_a_frame()
    {
        // With a single frame no later one can redraw a character that was lost when the atlas
        // filled up.
        StartScene("showcase with a flood of glyphs", "--frames", "1").AssertExitsWith(0);

        var frame = LastFrame;
        AssertBoxedCharacter(frame, Showcase.Label);
        AssertBoxedCharacter(frame, Showcase.PaintedLabel);
    }

    [Fact]
    public void Without_any_font_the_game_runs_and_says_once_what_to_install()
    {
        // An empty configuration leaves fontconfig no font to offer, and the same file, being no
        // font, also makes the --font option fail.
        File.WriteAllText(Folder.File("fonts.conf"), "<fontconfig/>");
        Variables["FONTCONFIG_FILE"] = Folder.File("fonts.conf");

        var scene = StartScene("showcase", "--font", Folder.File("fonts.conf"), "--frames", "3");

        scene.AssertExitsWith(0);
        Assert.Contains("fonts.conf' cannot be used", scene.Output);
        Assert.Single(scene.Lines, line => line.Contains("fonts-wqy-microhei"));
        var frame = LastFrame;
        Assert.Contains(Color.White, frame.In(Showcase.Label));
        Assert.Contains(frame.In(new Rect(0, 1200, Screen.Width, 130)), color => color.G > 0.9f);
    }

    private static bool Differ(Color one, Color other) =>
        Math.Max(Math.Abs(one.R - other.R), Math.Max(Math.Abs(one.G - other.G), Math.Abs(one.B - other.B))) > 0.02f;

    /// <summary>The sun shines from the upper left.</summary>
    private static void AssertShadedCube(Screenshot frame, Rect area)
    {
        // One point on each visible face: top, left and right, in the order of falling brightness
        // that the light gives them.
        Vector2[] topLeftRight = [new(0.5f, 0.8f), new(0.3f, 0.4f), new(0.7f, 0.4f)];
        var faces = Array.ConvertAll(topLeftRight, place => frame[area.At(place)]);
        Assert.All(faces, face => Assert.True(face is { R: > 0.4f, G: 0, B: 0 }, $"{face} is not red."));
        Assert.True(faces[0].R > faces[1].R && faces[1].R > faces[2].R + 0.05f, string.Join(", ", faces));
        // The faces have no blue, so a pixel with both red and blue is an edge blended with the
        // background.
        Assert.Contains(frame.In(area), edge => edge is { R: > 0.1f, B: > 0.1f });
    }

    private static void AssertTranslucentShapes(Screenshot frame)
    {
        // A translucent colour moves the background towards itself by its alpha; an alpha of 0.5
        // would end halfway between the two.
        var blend = Color.Lerp(Showcase.Background, Showcase.Glass, Showcase.Glass.A);
        frame.AssertColor(blend, Showcase.Panel.Center);
        frame.AssertColor(blend, Showcase.Disc.Center);

        // Any mix of yellow and blue has red and blue adding up to one; a dark fringe would not.
        Assert.All(frame.In(Showcase.Disc), color => Near.Equal(1, color.R + color.B, 0.02f));
        Assert.Contains(frame.In(Showcase.Disc), edge => edge.R is > 0.2f and < 0.4f);
    }

    /// <summary>The character 国 has a long stroke near each side of its box, which no stand-in for it has.</summary>
    private static void AssertBoxedCharacter(Screenshot frame, Rect box)
    {
        foreach (var outwards in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            // Swapping the components turns the direction by a right angle: outwards (1, 0) gives
            // along (0, 1).
            var along = new Vector2(outwards.Y, outwards.X);
            // Offsets are hundredths of the box. Somewhere 30 to 49 from the centre, all 60 steps
            // from -30 to 29 along the side must be bright, which only an unbroken stroke
            // achieves.
            Assert.Contains(Enumerable.Range(30, 20), distance => Enumerable.Range(-30, 60).All(step =>
                frame[box.Center + (outwards * distance + along * step) * box.Size / 100].R > 0.9f));
            // The box ends at 0.5 from its centre, so 0.52 is just outside it, where nothing may
            // spill over.
            frame.AssertColor(Showcase.Background, box.Center + outwards * box.Size * 0.52f);
        }
    }
}
