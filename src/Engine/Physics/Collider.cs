namespace Zelvoria.Engine;

/// <summary>
/// A shape that follows its object's world position, rotation and scale. It takes part in the physics step while it
/// is enabled and its object is active. A trigger reports every collider that begins to overlap it through
/// <c>OnTriggerEnter</c>, to the behaviours of both objects; a solid collider (not a trigger) is only ever the other
/// side of such a pair: two solids never report each other, and nothing pushes anything.
/// </summary>
public abstract class Collider : Component
{
    [SerializeField] private bool _enabled = true;
    private PhysicsWorld? _physics;

    /// <summary>
    /// Switched off, the collider leaves the physics step and forgets its overlaps; switched on again where it
    /// overlaps something, it enters anew at the next step, even if no step ran in between.
    /// </summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (GameObject is not null)
                SyncLifeCycle();
        }
    }

    /// <summary>A trigger reports overlaps; a solid collider is only reported by triggers.</summary>
    [field: SerializeField] public bool IsTrigger { get; set; }

    /// <summary>The middle of the shape in the object's own space.</summary>
    [field: SerializeField] public Vector3 Center { get; set; }

    /// <summary>
    /// The world box around the shape where its transform is now, whether or not the collider is switched on.
    /// </summary>
    public Bounds Bounds => GetWorldShape().Bounds;

    /// <summary>The nearest body at or above this object; colliders of one body never report each other.</summary>
    public Rigidbody? AttachedRigidbody => GetComponentInParent<Rigidbody>();

    /// <summary>
    /// A number that is new each time the collider joins the physics step and 0 while it is out, so that an overlap
    /// recorded before a switch off and on is not mistaken for the current one.
    /// </summary>
    internal int Registration { get; set; }

    /// <summary>The collider's place in its physics world's list while it takes part.</summary>
    internal int Slot { get; set; }

    internal WorldShape GetWorldShape()
    {
        var toWorld = Transform.LocalToWorld;
        return Describe(Vector3.Transform(Center, toWorld), toWorld);
    }

    internal override void SyncLifeCycle()
    {
        bool shouldTakePart = IsLive && _enabled;
        if (shouldTakePart == _physics is not null)
            return;
        if (shouldTakePart)
        {
            _physics = App.Host.Physics;
            _physics.Add(this);
        }
        else
        {
            _physics!.Remove(this);
            _physics = null;
        }
    }

    /// <summary>
    /// The object's local axis 0 (X), 1 (Y) or 2 (Z) in the world: turned, and as long as the world scale along it.
    /// </summary>
    private protected static Vector3 WorldAxis(in Matrix4x4 toWorld, int axis) => axis switch
    {
        0 => new Vector3(toWorld.M11, toWorld.M12, toWorld.M13),
        1 => new Vector3(toWorld.M21, toWorld.M22, toWorld.M23),
        _ => new Vector3(toWorld.M31, toWorld.M32, toWorld.M33),
    };

    /// <summary>The shape in the world, from where <see cref="Center"/> lies and the object's world matrix.</summary>
    private protected abstract WorldShape Describe(Vector3 center, in Matrix4x4 toWorld);
}
