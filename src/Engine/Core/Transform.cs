namespace Zelvoria.Engine;

/// <summary>
/// An object's place in the hierarchy and in space. Space is left-handed: +X right, +Y up, +Z forward.
/// Angles are degrees.
/// </summary>
public partial class Transform : Component
{
    [SerializeField] private Vector3 _localPosition;
    [SerializeField] private Quaternion _localRotation = Quaternion.Identity;
    [SerializeField] private Vector3 _localScale = Vector3.One;

    // A rotation has many Euler forms. Remembering the one that was set lets "angles.X += step" pass 90 degrees.
    [SerializeField] private Vector3? _localEulerAngles;

    private Matrix4x4 _localToWorld;
    private bool _isMatrixCurrent;

    internal Transform()
    {
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            _localEulerAngles = null;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    /// <summary>
    /// The local rotation as angles from 0 up to 360; see <see cref="Rotations.FromEuler(Vector3)"/>.
    /// </summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles ?? Rotations.ToEuler(_localRotation);
        set
        {
            LocalRotation = Rotations.FromEuler(value);
            _localEulerAngles = Rotations.Wrap(value);
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>
    /// The product of the scales down the hierarchy; exact unless a rotated child is stretched unevenly.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!_isMatrixCurrent)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isMatrixCurrent = true;
            }
            return _localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    /// <summary>A world point in local space; an axis scaled to zero gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        var offset = (Parent?.InverseTransformPoint(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(_localRotation)), _localScale, Vector3.Zero);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Rotations.FromEuler(eulerAngles);

    /// <summary>
    /// Points <see cref="Forward"/> at a world point, keeping upright; its own position changes nothing.
    /// </summary>
    public void LookAt(Vector3 worldPoint)
    {
        var direction = worldPoint - Position;
        if (direction != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    private protected void Invalidate()
    {
        // A stale matrix implies stale matrices below it, so the walk can stop here.
        if (!_isMatrixCurrent)
            return;
        _isMatrixCurrent = false;
        foreach (var child in _children)
            child.Invalidate();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);
}
