namespace Zelvoria;

/// <summary>The visible pool: a water cover sized to the radius and a ring of wall pieces facing outward.</summary>
public class WaterPool : Behaviour
{
    public int count = 24;
    public int radius = 50;
    public GameObject? cover;

    /// <summary>The template of one wall piece, one unit wide; it is hidden once the ring is built.</summary>
    public GameObject? wall;

    /// <summary>
    /// Puts <paramref name="number"/> copies of <paramref name="pfb"/> on a circle of radius <paramref name="r"/>, each
    /// half a piece past its start and wide enough that neighbours meet.
    /// </summary>
    public static void InitWalls(int number, float r, GameObject pfb, Transform? parent)
    {
        for (int i = 0; i < number; i++)
        {
            var piece = Object.Instantiate(pfb, parent).Transform;
            float a = MathF.PI / number + 2 * MathF.PI * i / number;
            var position = new Vector3(MathF.Sin(a) * r, 0, MathF.Cos(a) * r);
            piece.Position = position;
            var scale = piece.LocalScale;
            piece.LocalScale = new Vector3((r + 0.5f) * 2 * MathF.PI / number, scale.Y, scale.Z);
            piece.Rotation = Rotations.Look(position);
        }
    }

    protected override void Start()
    {
        if (cover)
            cover.Transform.LocalScale = new Vector3(2 * radius, 1, 2 * radius);
        if (wall)
        {
            InitWalls(count, radius, wall, wall.Transform.Parent);
            wall.SetActive(false);
        }
    }
}
