namespace Zelvoria;

public partial class DistanceNet_Real<T>
{
    /// <summary>A pair of components and how far apart they were at the last refresh.</summary>
    public class Connect(Point pa, Point pb)
    {
        public readonly Point pa = pa;
        public readonly Point pb = pb;
        public Vector3 va;
        public Vector3 vb;
        public float distance;

        public Point Other(Point point) => ReferenceEquals(point, pa) ? pb : pa;

        public void Refresh()
        {
            if (!pa.t || !pb.t)
                return;
            va = pa.t.Transform.Position;
            vb = pb.t.Transform.Position;
            distance = Vector3.Distance(va, vb);
        }

        /// <summary>Takes the connection out of both points; the table's own list is the caller's to mend.</summary>
        public void Disconnect()
        {
            pa.connects.Remove(pb.t);
            pb.connects.Remove(pa.t);
        }
    }
}
