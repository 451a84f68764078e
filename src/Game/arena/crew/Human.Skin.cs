namespace Zelvoria;

// The worn skin, taken from and given back to the stage's crew-skin pools.
public partial class Human
{
    /// <summary>A captain keeps its skin; a skin already worn is not taken again.</summary>
    public void ChangeSkin(string id)
    {
        if (isCaptain || (skinId == id && IsWorn(skinMesh)))
            return;
        RecycleSkin();
        // A table naming a skin that has no template must not stop the match; the crew member just has no look.
        var pool = MissingTemplates.Find(Game.Instance.pool.humanSkinDict, "crew skin", id, "the crew member has no look");
        if (pool == null || pool.Get() is not { } skin)
            return;
        Util.SetParent001(skin.Transform, meshRoot);
        // A pooled skin keeps the layer of its last wearer, which may have been a view's model on the UI layer.
        Util.SetLayerAllChild(skin, meshRoot.GameObject.Layer);
        (skinMesh, skinId, anmr) = (skin.Transform, id, skin.GetComponent<Animator>());
    }

    /// <summary>A skin object that was moved away from <see cref="meshRoot"/> is not the crew member's to give back.</summary>
    public void RecycleSkin()
    {
        if (skinId != "" && IsWorn(skinMesh)
            && Game.Instance.pool.humanSkinDict.TryGetValue(skinId, out var pool))
            pool.Recycle(skinMesh!.GameObject);
        skinId = "";
        anmr = null;
        skinMesh = null;
    }

    public void SetBoat(Boat boat)
    {
        owner = boat;
        ChangeSkin(boat.data.humanSkinId);
    }

    private bool IsWorn(Transform? skin) => skin && skin.Parent == meshRoot;

    [StaticReset]
    private static void ResetSkinStatics() => Root = null!;
}
