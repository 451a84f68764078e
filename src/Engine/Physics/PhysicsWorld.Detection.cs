/*
 * Finds the collider pairs that began to overlap since the last step. Each step copies the
 * colliders' shapes into arrays, lets the grid name candidate pairs by index, tests those shapes
 * exactly and compares the hits with the last step's set. New pairs collect in `_entered`, which
 * is not cleared here: `DeliverEntered` must empty it before the next search.
 */
namespace Zelvoria.Engine;

public sealed partial class PhysicsWorld
{
    private readonly CellGrid _grid = new();
    private readonly List<IndexPair> _candidates = [];
    private readonly List<TriggerPair> _entered = [];
    private WorldShape[] _shapes = new WorldShape[64];
    private bool[] _isTrigger = new bool[64];

    // The overlaps found in the last step and those being found in this one, by registration pair.
    private HashSet<long> _overlaps = [];
    private HashSet<long> _nextOverlaps = [];

    private void FindEntered()
    {
        int count = _colliders.Count;
        // Array places match places in `_colliders`, so the list must not change until the
        // candidates are recorded.
        PlaceShapes(count);
        _grid.FindCandidates(_shapes.AsSpan(0, count), _isTrigger.AsSpan(0, count), _candidates);
        foreach (var pair in _candidates)
        {
            if (ShapeOverlap.Test(_shapes[pair.A], _shapes[pair.B]))
                Record(_colliders[pair.A], _colliders[pair.B]);
        }
        (_overlaps, _nextOverlaps) = (_nextOverlaps, _overlaps);
        // After the swap this holds the older step's keys; left in, they would hide a later
        // re-entry.
        _nextOverlaps.Clear();
    }

    private void ReserveDetection(int colliders)
    {
        int pairs = colliders * CellGrid.CellsPerShape;
        if (_shapes.Length < colliders)
        {
            Array.Resize(ref _shapes, colliders);
            Array.Resize(ref _isTrigger, colliders);
        }
        _grid.Reserve(colliders);
        _candidates.EnsureCapacity(pairs);
        _entered.EnsureCapacity(pairs);
        _overlaps.EnsureCapacity(pairs);
        _nextOverlaps.EnsureCapacity(pairs);
    }

    private void PlaceShapes(int count)
    {
        if (_shapes.Length < count)
        {
            Array.Resize(ref _shapes, Math.Max(count, _shapes.Length * 2));
            // Both arrays keep one length, so a single check covers both: 65 colliders grow 64
            // places to 128.
            Array.Resize(ref _isTrigger, _shapes.Length);
        }
        for (int i = 0; i < count; i++)
        {
            var collider = _colliders[i];
            _shapes[i] = collider.GetWorldShape();
            _isTrigger[i] = collider.IsTrigger;
        }
    }

    private void Record(Collider a, Collider b)
    {
        long key = TriggerPair.KeyOf(a.Registration, b.Registration);
        // Stored for lasting overlaps too, or they would count as new next step.
        _nextOverlaps.Add(key);
        // The body is looked up only for a new overlap; a pair within one body is then remembered like any other.
        if (!_overlaps.Contains(key) && BodyOf(a) != BodyOf(b))
            _entered.Add(new TriggerPair(a, a.Registration, b, b.Registration));
    }

    /// <summary>
    /// Without a body the object itself stands in, so two colliders on one object never report each
    /// other.
    /// </summary>
    private static GameObject BodyOf(Collider collider)
    {
        var body = collider.AttachedRigidbody;
        return body == null ? collider.GameObject : body.GameObject;
    }
}
