/*
 * Tests three small development helpers that share nothing but the host: a frame-rate label, a
 * gizmo line drawer and a floating-body bench. Each test builds its own object or drawing list,
 * runs it, and compares numbers that can be worked out by hand.
 */
namespace Zelvoria.Tests;

public sealed class DeveloperAidTests : GameTest
{
    [Fact]
    public void The_frame_label_counts_frames_in_real_time_whatever_the_time_scale()
    {
        App.Time.TimeScale = 0.5f;
        var label = new GameObject("fps").AddComponent<FramePrint>();
        var texts = new List<string>();

        for (int frame = 0; frame < 90; frame++)
        {
            // Ninety frames of 1/300 s make 0.3 s of real time. The halved time scale must not
            // alter the 300 shown.
            Host.Step(frameTime: 1f / 300);
            if (texts.Count == 0 || texts[^1] != label.Text)
                texts.Add(label.Text);
        }

        Assert.Equal("FPS: 300.00", texts[^1]);
        // At most four different texts in 90 frames means that the label refreshes at intervals
        // and not on each frame.
        Assert.True(texts.Count <= 4, string.Join(", ", texts));
    }

    [Fact]
    public void A_raised_line_bends_up_one_unit_at_its_inner_points_and_leaves_the_colour_as_it_found_it()
    {
        Gizmos.drawn = [];
        Gizmos.color = Color.Black;
        var (from, to) = (new Vector3(0, 2, 0), new Vector3(12, 2, 6));

        GizmoUtil.DrawQLine(from, to, Color.White, new Color(1, 0, 0));

        Assert.Equal(6, Gizmos.drawn.Count);
        Assert.Equal(from, Gizmos.drawn[0].From);
        Assert.Equal(to, Gizmos.drawn[5].To);
        // The first segment starts at the unraised end point and is skipped. Six segments split
        // (12, 0, 6) into steps of (2, 0, 1), so the first inner point is (2, 2, 1) raised to (2,
        // 3, 1).
        Assert.All(Gizmos.drawn.Skip(1), line => Assert.Equal(3, line.From.Y, 0.0001f));
        Assert.Equal(new Vector3(2, 3, 1), Gizmos.drawn[1].From);
        Assert.Equal([Color.White, new Color(1, 0, 0)], new[] { Gizmos.drawn[0].Color, Gizmos.drawn[5].Color });
        Assert.Equal(Color.Black, Gizmos.color);
    }

    [Fact]
    public void The_float_bench_falls_into_the_water_and_settles_with_its_bottom_098_under()
    {
        var body = new GameObject("body");
        body.AddComponent<MeshRenderer>().Mesh = Primitives.Cube;
        body.Transform.Position = new Vector3(0, 5, 0);
        var bench = body.AddComponent<FlowForceTest>();
        var steps = new List<float>();

        for (int frame = 0; frame < 3000; frame++)
        {
            Host.Step();
            // Records a step when it changes, which leaves the order of steps without their
            // lengths.
            if (steps.Count == 0 || steps[^1] != bench.step)
                steps.Add(bench.step);
        }

        Assert.Equal(1, bench.height, 0.001f);
        Assert.Equal([0, 1], steps.Take(2));
        // Position plus bOfs gives the height of the body's bottom, with the water level at zero.
        Assert.Equal(-0.98f, body.Transform.Position.Y + bench.bOfs, 0.01f);
    }
}
