namespace Zelvoria.BoatNS;

/// <summary>A timed buff whose visual is an effect object.</summary>
public class FxTimingState(Transform itemRoot, SceneObjectPool? pool, string name)
    : TimingItemState<SceneObjectPool, GameObject>(itemRoot, pool, name)
{
    protected override Transform _transform(GameObject item) => item.Transform;
}
