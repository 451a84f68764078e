namespace Zelvoria;

/// <summary>
/// A uniform grid over a rectangle of the ground plane (x by z) that files components under the cell beneath them
/// and finds a busiest cell.
/// </summary>
public partial class GridMap<T>
    where T : Component
{
    public float width;
    public float height;
    public int wCount;
    public int hCount;
    public float wUnit;
    public float hUnit;
    public float wRootOfs;
    public float hRootOfs;
    public Grid[,] grids = new Grid[0, 0];
    public readonly Dictionary<T, Grid> dict = [];

    /// <summary>Whether <see cref="max"/> and <see cref="maxCount"/> still name a busiest cell.</summary>
    public bool isRealMax;

    public int maxCount;
    public Grid max = null!;

    /// <param name="center">The middle of the covered rectangle; only its x and z count.</param>
    public GridMap(float width, float height, float unit, Vector3 center)
    {
        (this.width, this.height) = (width, height);
        Init(unit, center.X, center.Z);
    }

    /// <exception cref="ArgumentException">The unit leaves no whole cell along one side.</exception>
    public void Init(float unit, float wCenter, float hCenter)
    {
        wCount = (int)(width / unit);
        hCount = (int)(height / unit);
        if (wCount <= 0 || hCount <= 0)
            throw new ArgumentException($"A grid of {width} by {height} has no whole cell of {unit}.", nameof(unit));
        wUnit = width / wCount;
        hUnit = height / hCount;
        wRootOfs = width / 2 - wCenter;
        hRootOfs = height / 2 - hCenter;
        grids = new Grid[wCount, hCount];
        for (int w = 0; w < wCount; w++)
        {
            for (int h = 0; h < hCount; h++)
                grids[w, h] = new Grid();
        }

        dict.Clear();
        ResetMax();
    }

    /// <exception cref="ArgumentOutOfRangeException">The point lies outside the covered rectangle.</exception>
    public Grid FindGrid(float w, float h)
    {
        int column = (int)((wRootOfs + w) / wUnit);
        int row = (int)((hRootOfs + h) / hUnit);
        if (column < 0 || column >= wCount || row < 0 || row >= hCount)
            throw new ArgumentOutOfRangeException(nameof(w), $"({w}, {h}) lies outside the grid of {width} by {height}.");
        return grids[column, row];
    }

    public Grid FindGrid(Vector3 point) => FindGrid(point.X, point.Z);

    /// <summary>Files <paramref name="t"/> under the cell beneath it, taking it out of the one it was filed under.</summary>
    public void Add(T t)
    {
        var grid = FindGrid(t.Transform.Position);
        if (dict.TryGetValue(t, out var filed))
        {
            if (filed == grid)
                return;
            Leave(filed, t);
        }

        grid.data.Add(t);
        dict[t] = grid;
        if (isRealMax && grid.data.Count > maxCount)
            (max, maxCount) = (grid, grid.data.Count);
    }

    public void Sub(T t)
    {
        if (dict.Remove(t, out var filed))
            Leave(filed, t);
    }

    /// <summary>A cell holding the most items; of equal ones, the first column by column.</summary>
    public Grid GetMaxGrid()
    {
        if (!isRealMax)
            FindMax();
        return max;
    }

    /// <summary>Every cell, column by column (all rows of column 0 first).</summary>
    public void ForEach(Action<Grid> onItem)
    {
        for (int w = 0; w < wCount; w++)
        {
            for (int h = 0; h < hCount; h++)
                onItem(grids[w, h]);
        }
    }

    /// <summary>Empties every cell and forgets where each item was filed, so that items can be added again.</summary>
    public void Clear()
    {
        foreach (var grid in grids)
            grid.data.Clear();
        dict.Clear();
        ResetMax();
    }

    private void Leave(Grid grid, T t)
    {
        grid.data.Remove(t);
        if (grid == max)
            isRealMax = false;
    }

    private void FindMax()
    {
        ResetMax();
        for (int w = 0; w < wCount; w++)
        {
            for (int h = 0; h < hCount; h++)
            {
                var grid = grids[w, h];
                if (grid.data.Count > maxCount)
                    (max, maxCount) = (grid, grid.data.Count);
            }
        }
    }

    private void ResetMax() => (max, maxCount, isRealMax) = (grids[0, 0], 0, true);
}
