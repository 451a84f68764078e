namespace Zelvoria;

/// <summary>
/// Shows pooled effects at a place, halfway between two, or on an object, for a time, and hands them back to their
/// pools: the forms the effect manager and the stage share. An owner says where the pool of an effect kind is, which
/// pools can show, and how it keeps the time until each effect goes back.
/// </summary>
public abstract class PooledFx
{
    /// <summary>The time an effect shows when its owner names none.</summary>
    public const float defaultFxTime = 2;

    /// <summary>Shows an effect from <paramref name="pool"/> at a world point; with no pool, none.</summary>
    public GameObject? ShowAt(SceneObjectPool? pool, Vector3 pos, float fxTime = defaultFxTime)
    {
        if (pool == null || !CanShow(pool))
            return null;
        var fx = pool.Get();
        fx.Transform.Position = pos;
        ReturnLater(pool, fx, fxTime, isAttached: false);
        return fx;
    }

    /// <summary>The effect rides on <paramref name="tsf"/>, placed at its origin, until it goes back to its pool.</summary>
    public GameObject? ShowWith(SceneObjectPool? pool, Transform tsf, float fxTime = defaultFxTime)
    {
        if (pool == null || !CanShow(pool))
            return null;
        var fx = pool.Get();
        Util.SetParent001(fx.Transform, tsf);
        ReturnLater(pool, fx, fxTime, isAttached: true);
        return fx;
    }

    public GameObject? ShowAt(FX type, Vector3 pos, float fxTime = defaultFxTime) => ShowAt(Pool(type), pos, fxTime);

    public GameObject? ShowAt(string type, Vector3 pos, float fxTime = defaultFxTime) =>
        ShowAt(Pool(type), pos, fxTime);

    public GameObject? ShowAt(FX type, GameObject go, float fxTime = defaultFxTime) =>
        ShowAt(type, go.Transform.Position, fxTime);

    public GameObject? ShowAt(string type, GameObject go, float fxTime = defaultFxTime) =>
        ShowAt(type, go.Transform.Position, fxTime);

    public GameObject? ShowAt(FX type, Component cpm, float fxTime = defaultFxTime) =>
        ShowAt(type, cpm.Transform.Position, fxTime);

    public GameObject? ShowAt(string type, Component cpm, float fxTime = defaultFxTime) =>
        ShowAt(type, cpm.Transform.Position, fxTime);

    /// <summary>At the midpoint of the two places as they are now; the effect does not follow them.</summary>
    public GameObject? ShowAt(FX type, Vector3 pos, Vector3 pos2, float fxTime = defaultFxTime) =>
        ShowAt(type, (pos + pos2) / 2, fxTime);

    public GameObject? ShowAt(string type, Vector3 pos, Vector3 pos2, float fxTime = defaultFxTime) =>
        ShowAt(type, (pos + pos2) / 2, fxTime);

    public GameObject? ShowAt(FX type, GameObject go, GameObject go2, float fxTime = defaultFxTime) =>
        ShowAt(type, go.Transform.Position, go2.Transform.Position, fxTime);

    public GameObject? ShowAt(string type, GameObject go, GameObject go2, float fxTime = defaultFxTime) =>
        ShowAt(type, go.Transform.Position, go2.Transform.Position, fxTime);

    public GameObject? ShowAt(FX type, Component cpm, Component cpm2, float fxTime = defaultFxTime) =>
        ShowAt(type, cpm.Transform.Position, cpm2.Transform.Position, fxTime);

    public GameObject? ShowAt(string type, Component cpm, Component cpm2, float fxTime = defaultFxTime) =>
        ShowAt(type, cpm.Transform.Position, cpm2.Transform.Position, fxTime);

    public GameObject? ShowWith(FX type, GameObject go, float fxTime = defaultFxTime) =>
        ShowWith(Pool(type), go.Transform, fxTime);

    public GameObject? ShowWith(string type, GameObject go, float fxTime = defaultFxTime) =>
        ShowWith(Pool(type), go.Transform, fxTime);

    public GameObject? ShowWith(FX type, Component cpm, float fxTime = defaultFxTime) =>
        ShowWith(Pool(type), cpm.Transform, fxTime);

    public GameObject? ShowWith(string type, Component cpm, float fxTime = defaultFxTime) =>
        ShowWith(Pool(type), cpm.Transform, fxTime);

    /// <summary>An effect of that kind taken from its pool, to be handed back by <see cref="Recycle(FX, GameObject)"/>.</summary>
    public GameObject? Get(FX type) => Get(EnumNames.Of(type));

    public GameObject? Get(string type)
    {
        var pool = Pool(type);
        return pool == null ? null : pool.Get();
    }

    public void Recycle(FX type, GameObject fx) => Recycle(EnumNames.Of(type), fx);

    public void Recycle(string type, GameObject fx) => Pool(type)?.Recycle(fx);

    /// <summary>The pool of an effect kind, by its name; none when the kind has no pool.</summary>
    protected abstract SceneObjectPool? Pool(string type);

    /// <summary>Whether a pool found or handed in shows anything at all.</summary>
    protected virtual bool CanShow(SceneObjectPool pool) => true;

    /// <summary>Hands <paramref name="fx"/> back to <paramref name="pool"/> once <paramref name="fxTime"/> has passed.</summary>
    /// <param name="isAttached">It was put on an object, whose it stays until then.</param>
    protected abstract void ReturnLater(SceneObjectPool pool, GameObject fx, float fxTime, bool isAttached);

    private SceneObjectPool? Pool(FX type) => Pool(EnumNames.Of(type));
}
