namespace Zelvoria.Engine;

/// <summary>Looks along its transform's forward axis and fills the whole <see cref="Screen"/>.</summary>
public sealed class Camera : Behaviour
{
    private const float Aspect = (float)Screen.Width / Screen.Height;

    /// <summary>The first running camera marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => App.Host.Frame.Cameras.Find(static camera => camera.IsMain);

    [field: SerializeField] public bool IsMain { get; set; }

    [field: SerializeField] public bool IsOrthographic { get; set; }

    /// <summary>Half the height an orthographic camera sees.</summary>
    [field: SerializeField] public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle a perspective camera sees, in degrees.</summary>
    [field: SerializeField] public float FieldOfView { get; set; } = 60;

    [field: SerializeField] public float NearPlane { get; set; } = 0.3f;

    [field: SerializeField] public float FarPlane { get; set; } = 1000;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    [field: SerializeField] public int Depth { get; set; }

    [field: SerializeField] public int CullingMask { get; set; } = ~Layers.MaskOf(Layers.UI);

    [field: SerializeField] public ClearFlags ClearFlags { get; set; }

    [field: SerializeField] public Color BackgroundColor { get; set; } = Color.Black;

    /// <inheritdoc cref="SceneView.WorldToClip"/>
    public Matrix4x4 WorldToClip => WorldToEye * Projection;

    private Matrix4x4 WorldToEye => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    private Matrix4x4 Projection
    {
        get
        {
            var extent = HalfExtentAt(1);
            if (IsOrthographic)
                return SceneView.Parallel(Rect.FromCorners(-extent, extent), NearPlane, FarPlane);
            float range = FarPlane - NearPlane;
            return new Matrix4x4(
                1 / extent.X, 0, 0, 0,
                0, 1 / extent.Y, 0, 0,
                0, 0, (FarPlane + NearPlane) / range, 1,
                0, 0, -2 * FarPlane * NearPlane / range, 0);
        }
    }

    public bool Sees(int layer) => (CullingMask & Layers.MaskOf(layer)) != 0;

    /// <summary>Screen units in X and Y; Z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var eye = Vector3.Transform(worldPoint, WorldToEye);
        var fromCenter = eye.AsVector2() / HalfExtentAt(eye.Z == 0 ? 1e-6f : eye.Z);
        return new Vector3((fromCenter + Vector2.One) / 2 * Screen.Size, eye.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var fromCenter = screenPoint.AsVector2() / Screen.Size * 2 - Vector2.One;
        var eye = new Vector3(fromCenter * HalfExtentAt(screenPoint.Z), screenPoint.Z);
        return Transform.Position + Transform.TransformDirection(eye);
    }

    /// <summary>Half the width and height that the camera sees at a distance.</summary>
    internal Vector2 HalfExtentAt(float distance) => new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    protected override void OnEnable() => App.Host.Frame.Cameras.Add(this);

    protected override void OnDisable() => App.Host.Frame.Cameras.Remove(this);
}
