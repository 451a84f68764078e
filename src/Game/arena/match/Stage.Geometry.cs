namespace Zelvoria;

// Points of the pool's disc, with r the pool radius.
public partial class Stage
{
    /// <summary>A uniform point strictly inside the disc of radius <paramref name="r"/>, at height h.</summary>
    public static Vector3 RandomPos(float r, float h)
    {
        while (true)
        {
            float x = App.Random.Range(-r, r);
            float z = App.Random.Range(-r, r);
            if (x * x + z * z < r * r)
                return new Vector3(x, h, z);
        }
    }

    public static Vector3 RandomPos(float r) => RandomPos(r, 0);

    public Vector3 RandomPos() => RandomPos(r, 0);

    public bool ContainPos(Vector3 pos) => pos.X * pos.X + pos.Z * pos.Z < r * r;

    /// <summary>The edge is taken off the squared radius.</summary>
    public bool ContainPos(Vector3 pos, float edge) => pos.X * pos.X + pos.Z * pos.Z < r * r - edge;

    public bool IsInPool(Vector3 pos) => pos.X * pos.X + pos.Z * pos.Z <= r * r;

    public Vector3 GetEdgePoint(Vector3 pos) => pos == Vector3.Zero ? pos : Vector3.Normalize(pos) * r;
}
