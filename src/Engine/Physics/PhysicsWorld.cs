namespace Zelvoria.Engine;

/// <summary>
/// The colliders of one host and the overlaps between them. In each fixed step, right after every
/// <c>FixedUpdate</c>, it reads each collider where its transform is then, finds the pairs that began to overlap
/// since the step before and tells the behaviours on both sides through <c>OnTriggerEnter</c>.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];
    private int _lastRegistration;

    internal PhysicsWorld()
    {
    }

    /// <summary>The side of the broad phase's square cells on the XZ plane, in world units.</summary>
    public float CellSize
    {
        get => _grid.CellSize;
        set => _grid.CellSize = value;
    }

    /// <summary>The colliders that are switched on and on active objects.</summary>
    public int ColliderCount => _colliders.Count;

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every switched-on collider, trigger or solid, that
    /// overlaps the ball where the colliders' transforms are now. Returns how many.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results)
    {
        results.Clear();
        var ball = WorldShape.Round(center, center, radius);
        foreach (var collider in _colliders)
        {
            if (ShapeOverlap.Test(ball, collider.GetWorldShape()))
                results.Add(collider);
        }
        return results.Count;
    }

    /// <summary>
    /// Makes room in the overlap search for <paramref name="colliders"/> colliders switched on at once, each covering up
    /// to <see cref="CellGrid.CellsPerShape"/> cells and overlapping as many others, so that a scene that knows how
    /// many colliders it can hold steps without growing its buffers. It only ever grows them.
    /// </summary>
    public void Reserve(int colliders)
    {
        _colliders.EnsureCapacity(colliders);
        ReserveDetection(colliders);
    }

    internal void Add(Collider collider)
    {
        collider.Registration = ++_lastRegistration;
        collider.Slot = _colliders.Count;
        _colliders.Add(collider);
    }

    /// <summary>Fills the gap with the last collider, so leaving costs the same at any place.</summary>
    internal void Remove(Collider collider)
    {
        var last = _colliders[^1];
        _colliders[collider.Slot] = last;
        last.Slot = collider.Slot;
        _colliders.RemoveAt(_colliders.Count - 1);
        collider.Registration = 0;
    }

    /// <summary>Runs once per fixed step, after <c>FixedUpdate</c> and before the after-step coroutines.</summary>
    internal void Step()
    {
        FindEntered();
        DeliverEntered();
    }
}
