/*
 * Checks that equal seeds give equal number streams, that play and looks differ under one seed,
 * and that a null seed gives a new stream each time.
 */
namespace Zelvoria.Desktop.Tests;

public sealed class SeedsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void One_seed_repeats_both_streams_and_the_looks_draw_apart_from_the_play(int seed)
    {
        Assert.Equal(Draws(Seeds.Play(seed)), Draws(Seeds.Play(seed)));
        Assert.Equal(Draws(Seeds.Looks(seed)), Draws(Seeds.Looks(seed)));
        Assert.NotEqual(Draws(Seeds.Play(seed)), Draws(Seeds.Looks(seed)));
    }

    [Fact]
    public void Without_a_seed_each_run_draws_its_own()
    {
        Assert.NotEqual(Draws(Seeds.Play(null)), Draws(Seeds.Play(null)));
        Assert.NotEqual(Draws(Seeds.Looks(null)), Draws(Seeds.Looks(null)));
    }

    /// <summary>
    /// Eight draws in a row make a chance match between unrelated streams negligible, which the
    /// NotEqual checks rely on.
    /// </summary>
    private static int[] Draws(Random random) => [.. Enumerable.Range(0, 8).Select(_ => random.Next())];
}
