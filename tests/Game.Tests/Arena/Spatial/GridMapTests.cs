/*
 * Checks how GridMap divides a rectangle into cells and files items in them. Add files an item by
 * its current position and must be called again after a move, since the map does not watch
 * transforms; GetMaxGrid and ForEach then read the cells.
 */
namespace Zelvoria.Tests;

public sealed class GridMapTests : GameTest
{
    [Fact]
    public void A_grid_of_ten_by_six_by_two_has_five_columns_of_three_cells_round_its_centre()
    {
        // The area spans x 95 to 105 and z -53 to -47; the centre's height plays no part in
        // finding a cell.
        var map = new GridMap<Transform>(10, 6, 2, new Vector3(100, 7, -50));

        Assert.Equal((5, 3, 2f, 2f), (map.wCount, map.hCount, map.wUnit, map.hUnit));
        Assert.Same(map.grids[0, 0], map.FindGrid(95.1f, -52.9f));
        Assert.Same(map.grids[4, 2], map.FindGrid(new Vector3(104.9f, 0, -47.1f)));
        Assert.Same(map.grids[2, 1], map.FindGrid(100, -50));
        Assert.Throws<ArgumentOutOfRangeException>(() => map.FindGrid(106, -50));

        // A unit that does not divide a side leaves fewer, wider cells.
        var uneven = new GridMap<Transform>(10, 5, 4, Vector3.Zero);
        // 10 / 4 rounds down to two columns of 5, and 5 / 4 to a single row of 5.
        Assert.Equal((2, 1, 5f, 5f), (uneven.wCount, uneven.hCount, uneven.wUnit, uneven.hUnit));
    }

    [Fact]
    public void Items_are_filed_once_follow_their_moves_and_the_busiest_cell_follows_them()
    {
        var map = new GridMap<Transform>(10, 6, 2, Vector3.Zero);
        var (a, b, c) = (At(-4, -2), At(-4, -2), At(4, 2));
        map.Add(a);
        map.Add(a);
        map.Add(c);
        Assert.Single(map.grids[0, 0].data);
        // Both filled cells hold one item, and the tie goes to the earlier cell.
        Assert.Same(map.grids[0, 0], map.GetMaxGrid());

        map.Add(b);
        a.Position = new Vector3(4, 0, 2);
        // Adding a again moves it: it leaves its old cell and goes to the end of the new one,
        // behind c.
        map.Add(a);
        map.Sub(b);
        Assert.Empty(map.grids[0, 0].data);
        Assert.Equal([c, a], map.grids[4, 2].data);
        Assert.Same(map.grids[4, 2], map.GetMaxGrid());

        var visited = new List<GridMap<Transform>.Grid>();
        map.ForEach(visited.Add);
        // The walk finishes a column before it moves on to the next.
        Assert.Equal([map.grids[0, 0], map.grids[0, 1], map.grids[0, 2], map.grids[1, 0]], visited.Take(4));

        map.Clear();
        // Clear must also forget where c was filed; otherwise this Add would take it as already in
        // place and leave the cell empty.
        map.Add(c);
        Assert.Equal([c], map.grids[4, 2].data);
    }

    private static Transform At(float x, float z)
    {
        var item = new GameObject("item").Transform;
        item.Position = new Vector3(x, 0, z);
        return item;
    }
}
