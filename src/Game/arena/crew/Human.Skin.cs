namespace Zelvoria;

// The worn skin, taken from and given back to the stage's crew-skin pools.
public partial class Human
{
    private static readonly HashSet<string> _missingSkins = [];

    /// <summary>A captain keeps its skin; a skin already worn is not taken again.</summary>
    public void ChangeSkin(string id)
    {
        if (isCaptain || (skinId == id && IsWorn(skinMesh)))
            return;
        RecycleSkin();
        if (!Game.Instance.pool.humanSkinDict.TryGetValue(id, out var pool) || pool.Get() is not { } skin)
        {
            // A table naming a skin that has no template must not stop the match; the crew member just has no look.
            if (_missingSkins.Add(id))
                Console.Error($"[Human][ChangeSkin] no crew skin pool for '{id}'");
            return;
        }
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
    private static void ResetSkinStatics()
    {
        _missingSkins.Clear();
        Root = null!;
    }
}
