/*
 * Pins Stage.FarthestIndex: only the first max entries compete, so 50, 30, 90 with max 2 gives 0;
 * a tie keeps the first, and zeros alone give -1.
 */
namespace Zelvoria.Tests;

public sealed class HunterTests
{
    [Theory]
    [InlineData(new[] { 30f, 50f }, 2, 1)]
    [InlineData(new[] { 50f, 30f, 90f }, 2, 0)]
    [InlineData(new[] { 40f, 40f }, 2, 0)]
    [InlineData(new[] { 0f, 0f, 10f }, 2, -1)]
    [InlineData(new[] { 0f, 5f }, 2, 1)]
    public void A_full_hunt_drops_the_first_farthest_of_the_earlier_hunters(float[] distances, int max, int dropped) =>
        Assert.Equal(dropped, Stage.FarthestIndex([.. distances], max, d => d));
}
