namespace Zelvoria;

/// <summary>
/// Shows pooled effects at a place or on an object for a time, then takes them back. The match shows its effects
/// through the stage's own helpers over the stage pools; this one serves screens outside a match.
/// </summary>
public class FxMgr : PooledFx
{
    /// <summary>One pool per effect kind, by the kind's name.</summary>
    public JsDict<SceneObjectPool?> fxs = [];

    public GameObject? this[FX type] => Get(type);

    public GameObject? this[string type] => Get(type);

    /// <summary>A kind the table does not list is an error of the table's lookup.</summary>
    protected override SceneObjectPool? Pool(string type) => fxs[type];

    /// <summary>
    /// Each effect has a time-out of its own, which hands it back whatever happened meanwhile; an attached one first
    /// goes back under its pool's root, placed at its origin.
    /// </summary>
    protected override void ReturnLater(SceneObjectPool pool, GameObject fx, float fxTime, bool isAttached)
    {
        if (!isAttached)
        {
            Timer.SetTimeOut(() => pool.Recycle(fx), fxTime);
            return;
        }
        Timer.SetTimeOut(
            () =>
            {
                if (fx)
                    Util.SetParent001(fx.Transform, pool.Root);
                pool.Recycle(fx);
            },
            fxTime);
    }
}
