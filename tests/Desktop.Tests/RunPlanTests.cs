namespace Zelvoria.Desktop.Tests;

public sealed class RunPlanTests
{
    private const string Red = "red";
    private const string Blue = "blue";

    /// <summary>Pieces as (texture, left, right) on one row; the runs each joins, in the order the calls draw them.</summary>
    public static TheoryData<(string? Texture, float Left, float Right)[], int[]> Layouts => new()
    {
        // Apart from each other, all of one texture share a run however they alternate.
        { [(Red, 0, 1), (Blue, 2, 3), (Red, 4, 5), (Blue, 6, 7)], [0, 1, 0, 1] },

        // The second red lies on the blue, so it must come after it.
        { [(Red, 0, 2), (Blue, 1, 3), (Red, 2.5f, 4)], [0, 1, 2] },

        // A later blue clear of the last red goes back to the first blue; a red on it then joins the last red, after it.
        { [(Red, 0, 2), (Blue, 1, 3), (Red, 2.5f, 4), (Blue, 5, 6), (Red, 5.5f, 7)], [0, 1, 2, 1, 2] },

        // Boxes that only touch may share an edge pixel, so they keep their order.
        { [(Red, 0, 1), (Blue, 1, 2), (Red, 2, 3)], [0, 1, 2] },

        // Plain colour is a texture of its own.
        { [(null, 0, 1), (Red, 2, 3), (null, 4, 5), (Red, 0.5f, 4.5f)], [0, 1, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_piece_joins_an_earlier_run_of_its_texture_only_past_runs_it_does_not_overlap(
        (string? Texture, float Left, float Right)[] pieces, int[] runs)
    {
        var plan = new RunPlan();

        var joined = Array.ConvertAll(pieces, piece =>
            plan.Add(piece.Texture, new Bounds(new(piece.Left, 0), new(piece.Right, 1))));

        Assert.Equal(runs, joined);
        Assert.All(Enumerable.Range(0, pieces.Length), i => Assert.Equal(pieces[i].Texture, plan.TextureOf(joined[i])));
    }

    [Fact]
    public void Pieces_on_top_of_each_other_in_two_textures_get_a_run_each_in_turn()
    {
        var plan = new RunPlan();
        var box = new Bounds(Vector2.Zero, Vector2.One);

        for (int i = 0; i < 40; i++)
            plan.Add(i % 2 == 0 ? Red : Blue, box);

        Assert.Equal(40, plan.RunCount);
        plan.Clear();
        Assert.Equal(0, plan.Add(Blue, box));
    }
}
