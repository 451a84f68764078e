/*
 * Covers the reading of the seating table: the shipped data, the ordering by key, and the errors
 * for broken input. The entry with the lowest key supplies the waiting places and the others
 * become levels 1 and up, behind an empty level 0. The result lives in static fields of the crew
 * controller, which loads the table when they are unset; the broken-table test therefore clears
 * the levels and swaps the resource before it builds a controller.
 */
using Zelvoria.BoatNS;

namespace Zelvoria.Tests;

public sealed class PoseTableTests : CrewFixture
{
    private const string Table = "Json/PoseConfig";

    [Fact]
    public void The_shipped_table_has_four_waiting_places_and_four_pyramids_on_the_open_deck()
    {
        HumanCtrler.EnsureConfig();

        Assert.Equal(4, HumanCtrler.waitConfig.Length);
        // Level 0 has no entry in the table; it is the empty level below the first pyramid.
        Assert.Equal([0, 3, 6, 10, 15], HumanCtrler.poseGrps.Select(level => level.size));
        // The ends are closed by sentinels of size -1 and int.MaxValue, so the lowest and highest
        // levels have neighbours to compare with too.
        Assert.Equal((-1, int.MaxValue), (HumanCtrler.poseGrps[0].prev.size, HumanCtrler.poseGrps[4].next.size));
        foreach (var pose in HumanCtrler.poseGrps.SelectMany(level => level.datas).Concat(HumanCtrler.waitConfig))
        {
            var deck = BoatLook.OpenDeck;
            // The deck is an ellipse with half-axes deck.X along x and deck.Y along z; a point is
            // on it while the two squared ratios add up to at most 1.
            Assert.True(Sq(pose.pos.X / deck.X) + Sq(pose.pos.Z / deck.Y) <= 1, $"{pose.pos} is off the open deck");
        }
        // Level 0 is skipped because it has no poses and so no bottom row to look at.
        foreach (var level in HumanCtrler.poseGrps.Skip(1))
            AssertPyramid(level.datas);
    }

    [Fact]
    public void The_table_is_read_in_key_order_whatever_the_order_in_the_file()
    {
        Places(out var levels);

        // The file lists the keys as 5, 20, 7, 9. Sorted, 5 gives the waiting places and 7, 9 and
        // 20 give sizes 3, 6 and 10.
        Assert.Equal([0, 3, 6, 10], levels.Select(level => level.size));
        Assert.Same(levels[1], levels[2].prev);
        Assert.Same(levels[2], levels[1].next);
    }

    /// <summary>
    /// Each row breaks one rule and names a fragment the message must hold; P stands for a valid
    /// pose, and null means that no resource is registered. Six entries, for instance, are one
    /// waiting entry and 5 levels, which is one level too many.
    /// </summary>
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("{\"Datas\": [", "is malformed")]
    [InlineData("[]", "is malformed")]
    [InlineData("{\"Datas\": []}", "has no entries")]
    [InlineData("{\"Datas\": [{\"key\":0,\"value\":[P]},{\"key\":1,\"value\":[P]},{\"key\":2,\"value\":[P]},{\"key\":3,\"value\":[P]},{\"key\":4,\"value\":[P]},{\"key\":5,\"value\":[P]}]}", "has 5 levels (entry with key 5")]
    [InlineData("{\"Datas\": [{\"key\":0,\"value\":[P]},{\"key\":1,\"value\":[P,P]},{\"key\":2,\"value\":[P]}]}", "level 2 (key 2) with 1 poses, fewer than the 2")]
    [InlineData("{\"Datas\": [{\"key\":0,\"value\":[P]},{\"key\":1,\"value\":[]}]}", "level 1 (key 1) with no poses")]
    [InlineData("{\"Datas\": [{\"key\":0,\"value\":[P]},{\"key\":3,\"value\":[P,null]}]}", "missing pose in entry 1 (key 3)")]
    [InlineData("{\"Datas\": [{\"key\":0,\"value\":[{\"pos\":{\"x\":0,\"y\":1,\"z\":0}}]}]}", "without a clipName in entry 0 (key 0)")]
    [InlineData("{\"Datas\": [{\"key\":0,\"value\":[P]},{\"key\":0,\"value\":[P]}]}", "repeats the key 0 in entry 1")]
    [InlineData("{\"Datas\": [{\"key\":0,\"value\":[{\"pos\":[0,1,0],\"clipName\":\"Stand\"}]}]}", "is malformed")]
    [InlineData("{\"Datas\": [{\"key\":0,\"value\":[{\"pos\":{\"x\":\"1\"},\"clipName\":\"Stand\"}]}]}", "must be a number")]
    public void A_broken_table_is_logged_and_thrown_naming_the_file_and_the_entry(string? json, string problem)
    {
        // The fixture's boat has loaded the shipped table already; this one must be read afresh.
        HumanCtrler.poseGrps = null!;
        Host.Resources.Remove(Table);
        if (json != null)
            Host.Resources.Register(Table, () => new TextAsset(json.Replace("P", Pose)));

        var thrown = Assert.Throws<TableException>(() => new HumanCtrler(Boat));
        // The second attempt has to fail with the same message but add nothing to the log. The
        // levels stay null after a failure, so no half-read table is left for a later controller.
        var again = Assert.Throws<TableException>(() => new HumanCtrler(Boat));

        Assert.Contains($"'{Table}'", thrown.Message);
        Assert.Contains(problem, thrown.Message);
        Assert.Equal(thrown.Message, again.Message);
        Assert.Equal([thrown.Message], Host.Logged.Errors);
        Assert.Null(HumanCtrler.poseGrps);
    }

    private const string Pose = "{\"pos\":{\"x\":0,\"y\":1,\"z\":0},\"scl\":{\"x\":1,\"y\":1,\"z\":1},\"clipName\":\"Stand\"}";

    /// <summary>Rows from the deck up, each one figure shorter and about two up, carrying the row above it.</summary>
    private static void AssertPyramid(PoseData[] poses)
    {
        // Rounding the height to two decimals keeps tiny float differences from splitting a row.
        var rows = poses.GroupBy(pose => MathF.Round(pose.pos.Y, 2)).OrderBy(row => row.Key).ToArray();
        Assert.Equal(BoatLook.DeckHeight, rows[0].Key, 2);
        for (int i = 0; i < rows.Length; i++)
        {
            // Row i of n holds n - i figures: ten poses make rows of 4, 3, 2 and 1.
            Assert.Equal(rows.Length - i, rows[i].Count());
            Assert.All(rows[i], pose => Assert.Equal(i == rows.Length - 1 ? "Cheer" : "Carry", pose.clipName));
            if (i > 0)
                Assert.InRange(rows[i].Key - rows[i - 1].Key, 1.5f, 2.1f);
        }
    }

    private static float Sq(float value) => value * value;
}
