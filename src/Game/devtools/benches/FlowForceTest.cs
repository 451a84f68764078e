namespace Zelvoria;

/// <summary>
/// A bench for a fall-and-float force model: gravity and air drag above the water, and below it drag and a lift
/// that grows with the depth, up to the object's height.
/// </summary>
public class FlowForceTest : Behaviour
{
    public static float g = -9.8f;

    public float fAri = -0.5f;
    public float fWater = -1;
    public float fFlowScale = 10;
    public float height;
    public float tOfs;
    public float bOfs;
    public float speed;
    public float force = g;

    /// <summary>0 in the air, 1 in the water.</summary>
    public float step;

    protected override void Start()
    {
        height = MeshHeight();
        tOfs = height * 0.5f;
        bOfs = -height * 0.5f;
    }

    protected override void Update()
    {
        float bottom = Transform.Position.Y + bOfs;
        if (step == 0)
        {
            force = g + speed * fAri;
            if (bottom < 0)
                step = 1;
        }
        else
        {
            force = speed * fWater + fFlowScale * Math.Min(height, -bottom) + g;
            if (bottom > 0)
                step = 0;
        }
        float dt = App.Time.DeltaTime;
        speed += force * dt;
        Transform.Position += new Vector3(0, speed * dt, 0);
    }

    /// <summary>The height of the mesh's bounds in its own units, as the model was made.</summary>
    private float MeshHeight()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (!renderer || renderer.Mesh is not { } mesh || mesh.Vertices.IsEmpty)
            return 0;
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in mesh.Vertices)
            (low, high) = (Math.Min(low, vertex.Position.Y), Math.Max(high, vertex.Position.Y));
        return high - low;
    }
}
