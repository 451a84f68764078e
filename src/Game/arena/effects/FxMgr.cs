namespace Zelvoria;

/// <summary>
/// Shows pooled effects at a place or on an object for a time, then takes them back. The match shows its effects
/// through the stage's own helpers over the stage pools; this one serves screens outside a match.
/// </summary>
public class FxMgr
{
    public const float defaultFxTime = 2;

    /// <summary>One pool per effect kind, by the kind's name.</summary>
    public JsDict<SceneObjectPool?> fxs = [];

    public GameObject? this[FX type] => Get(type);

    public GameObject? this[string type] => Get(type);

    public GameObject? ShowAt(SceneObjectPool? pool, Vector3 pos, float fxTime = defaultFxTime)
    {
        if (pool == null)
            return null;
        var fx = pool.Get();
        fx.Transform.Position = pos;
        Timer.SetTimeOut(() => pool.Recycle(fx), fxTime);
        return fx;
    }

    public GameObject? ShowAt(FX type, Vector3 pos, float fxTime = defaultFxTime) => ShowAt(Pool(type), pos, fxTime);

    public GameObject? ShowAt(string type, Vector3 pos, float fxTime = defaultFxTime) =>
        ShowAt(fxs[type], pos, fxTime);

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

    /// <summary>Rides on <paramref name="tsf"/> until its time is up, then sits under the pool's root again.</summary>
    public GameObject? ShowWith(SceneObjectPool? pool, Transform tsf, float fxTime = defaultFxTime)
    {
        if (pool == null)
            return null;
        var fx = pool.Get();
        Util.SetParent001(fx.Transform, tsf);
        Timer.SetTimeOut(
            () =>
            {
                if (fx)
                    Util.SetParent001(fx.Transform, pool.Root);
                pool.Recycle(fx);
            },
            fxTime);
        return fx;
    }

    public GameObject? ShowWith(FX type, GameObject go, float fxTime = defaultFxTime) =>
        ShowWith(Pool(type), go.Transform, fxTime);

    public GameObject? ShowWith(string type, GameObject go, float fxTime = defaultFxTime) =>
        ShowWith(fxs[type], go.Transform, fxTime);

    public GameObject? ShowWith(FX type, Component cpm, float fxTime = defaultFxTime) =>
        ShowWith(Pool(type), cpm.Transform, fxTime);

    public GameObject? ShowWith(string type, Component cpm, float fxTime = defaultFxTime) =>
        ShowWith(fxs[type], cpm.Transform, fxTime);

    public GameObject? Get(FX type) => Get(EnumNames.Of(type));

    public GameObject? Get(string type)
    {
        var pool = fxs[type];
        return pool == null ? null : pool.Get();
    }

    public void Recycle(FX type, GameObject fx) => Recycle(EnumNames.Of(type), fx);

    public void Recycle(string type, GameObject fx) => fxs[type]?.Recycle(fx);

    private SceneObjectPool? Pool(FX type) => fxs[EnumNames.Of(type)];
}
