namespace Zelvoria;

public partial class DistanceNet_Real<T>
{
    /// <summary>One component of the table with its connection to each other one.</summary>
    public class Point(T t)
    {
        public readonly T t = t;
        public readonly Dictionary<T, Connect> connects = [];

        /// <summary>A new connection with <paramref name="po"/>, or none when the two are already joined.</summary>
        public Connect? Connect(Point po)
        {
            if (connects.ContainsKey(po.t))
                return null;
            var connect = new Connect(this, po);
            connects.Add(po.t, connect);
            po.connects.Add(t, connect);
            return connect;
        }
    }
}
