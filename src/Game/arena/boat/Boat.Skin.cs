namespace Zelvoria;

public partial class Boat
{
    [NonSerialized] private SceneObjectPool? _skinPool;

    public void ChangeSkin(string id)
    {
        RecycleSkin();
        anmr = null;
        var skin = BoatSkins.Get(id, out _skinPool);
        if (skin == null)
            return;
        PutUnder(skin.Transform, meshRoot);
        // A pooled skin keeps the layer of its last wearer, which may have been a view's model on the UI layer.
        Util.SetLayerAllChild(skin, meshRoot.GameObject.Layer);
        anmr = meshRoot.GetChild(0).GameObject.GetComponent<Animator>();
    }

    public void RecycleSkin()
    {
        if (data == null || meshRoot.ChildCount == 0)
            return;
        BoatSkins.Recycle(meshRoot.GetChild(0).GameObject, _skinPool);
        _skinPool = null;
        anmr = null;
    }

    public void PlayAnime(AnimeName state)
    {
        if (anmr)
            anmr.Play(EnumNames.Of(state));
    }
}
