namespace Zelvoria;

/// <summary>
/// Tells a trigger handler what the entering collider belongs to. Stage objects register their colliders once, at
/// creation; pooled objects keep their entries for the life of the application.
/// </summary>
public class ColliderMgr
{
    private static ColliderMgr? _instance;

    private readonly Dictionary<Collider, ColliderInfo> _dict = [];
    private readonly List<Collider> _destroyed = [];

    /// <summary>The entry count at which the next sweep for destroyed colliders runs.</summary>
    private int _sweepAt = 256;

    public static ColliderMgr Instance => _instance ??= new ColliderMgr();

    /// <summary>The record of the collider, or none. A destroyed collider's entry is dropped.</summary>
    public ColliderInfo? this[Collider? cld]
    {
        get
        {
            if (cld is null || !_dict.TryGetValue(cld, out var info))
                return null;
            if (cld)
                return info;
            _dict.Remove(cld);
            return null;
        }
    }

    /// <summary>Stores the record under the collider, replacing an earlier one.</summary>
    public void Register(Collider collider, ColliderInfo info)
    {
        _dict[collider] = info;
        // Scene objects (not pooled) register too and are destroyed with their scene; their entries go here.
        if (_dict.Count >= _sweepAt)
            DropDestroyed();
    }

    public void Register(Collider cld, Boat boat) => Register(cld, new ColliderInfo { type = ColliderType.Boat, cld = cld, boat = boat });

    public void RegisterHead(Collider cld, Boat boat) =>
        Register(cld, new ColliderInfo { type = ColliderType.BoatHead, cld = cld, boat = boat });

    public void Register(Collider cld, Wave wave) => Register(cld, new ColliderInfo { type = ColliderType.Wave, cld = cld, wave = wave });

    public void Register(Collider cld, Human human) =>
        Register(cld, new ColliderInfo { type = ColliderType.Human, cld = cld, human = human });

    public void Register(Collider cld, ObstacleBase obstacle) =>
        Register(cld, new ColliderInfo { type = ColliderType.Obstacle, cld = cld, obstacle = obstacle });

    public void Register(Collider cld, DropItem item) => Register(cld, new ColliderInfo { type = ColliderType.Item, cld = cld, item = item });

    public void Register(Collider pickCld, Collider bodyCld, Boat boat)
    {
        Register(pickCld, boat);
        Register(bodyCld, boat);
    }

    public void Unregister(Collider cld) => _dict.Remove(cld);

    /// <summary>Empties the registry and drops the one instance.</summary>
    [StaticReset]
    public static void Clear() => _instance = null;

    public int Count => _dict.Count;

    private void DropDestroyed()
    {
        foreach (var cld in _dict.Keys)
        {
            if (!cld)
                _destroyed.Add(cld);
        }

        foreach (var cld in _destroyed)
            _dict.Remove(cld);
        _destroyed.Clear();
        _sweepAt = Math.Max(256, _dict.Count * 2);
    }
}
