namespace Zelvoria;

public partial class GridMap<T>
{
    /// <summary>One cell and the items filed under it.</summary>
    public class Grid
    {
        public readonly List<T> data = [];
    }
}
