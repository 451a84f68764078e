/*
 * Registers factories for the coins, pick-ups, crown and boat parts; each call of one makes a new
 * object that shows a shared mesh from the look classes. Coins and pick-ups keep their trigger and
 * game component on the root, while the mesh goes on a child made by Spinning, so the turning is
 * kept apart from the collider. The crown has the same child but gets no collider here, and a boat
 * part shows its mesh on the root itself.
 */
namespace Zelvoria;

/// <summary>
/// The match's rewards: the two coins, a pick-up for each item kind, the leader's crown and the boat parts. It is
/// registered after the stage's own templates and replaces their stand-ins for the coins and the crown.
/// </summary>
public static class RewardsContent
{
    public const string ItemFolder = "Prefab/Stage/Item/";
    public const string WidgetFolder = "Prefab/Stage/BoatWidgetItem/";

    /// <summary>How high the crown floats over the captain's root.</summary>
    public const float CrownHeight = 4;

    private const float CoinHeight = 1.4f;
    private const float ItemHeight = 2;
    private const float CrownScale = 2.5f;

    public static void Register(ResourceCatalog resources)
    {
        resources.RegisterTemplate(StageContent.CoinSPath, () => BuildCoin("CoinS", isSmall: true));
        resources.RegisterTemplate(StageContent.CoinBPath, () => BuildCoin("CoinB", isSmall: false));
        resources.RegisterTemplate(StageContent.CrownPath, BuildCrown);
        foreach (var type in Enum.GetValues<StageItemType>())
        {
            if (type != StageItemType.None)
                resources.RegisterTemplate(ItemFolder + type, () => BuildItem(type));
        }

        // No value is skipped here, unlike the item types above: WidgetLooks has a fallback shape
        // and place for any type it does not name.
        foreach (var type in Enum.GetValues<StateItemType_Widget>())
            resources.RegisterTemplate(WidgetFolder + type, () => BuildWidget(type));
    }

    private static GameObject BuildCoin(string name, bool isSmall)
    {
        var coin = new GameObject(name);
        var cld = coin.AddComponent<SphereCollider>();
        (cld.IsTrigger, cld.Radius) = (true, isSmall ? 1 : 1.5f);
        var component = coin.AddComponent<Coin>();
        (component.cld, component.isSmall) = (cld, isSmall);
        // The big coin hangs higher, at 1.4 * 1.25 = 1.75, to make up for its size: the lower
        // edges come to 1.4 - 0.8 = 0.6 and 1.75 - 1.2 = 0.55 above the root.
        var look = Spinning(coin, new Vector3(0, CoinHeight * (isSmall ? 1 : 1.25f), 0), 0.6f);
        look.GameObject.Show(CoinLook.Mesh(isSmall));
        return coin;
    }

    private static GameObject BuildItem(StageItemType type)
    {
        var item = new GameObject("Item_" + type);
        // The trigger's radius is 1.5 + 0.5 = 2, wider than the orb, and it belongs to the root,
        // not to the raised look.
        var cld = item.AddComponent<SphereCollider>();
        (cld.IsTrigger, cld.Radius) = (true, ItemLooks.OrbRadius + 0.5f);
        item.AddComponent<DropItem>(drop => (drop.type, drop.clds) = (type, [cld]));
        var look = Spinning(item, new Vector3(0, ItemHeight, 0), 0.25f);
        look.GameObject.AddComponent<Bobbing>();
        look.GameObject.Show(ItemLooks.Mesh(type));
        return item;
    }

    private static GameObject BuildCrown()
    {
        var crown = new GameObject("Crown");
        crown.AddComponent<StageItemNS.Crown>();
        var look = Spinning(crown, new Vector3(0, CrownHeight, 0), 0.3f);
        // Scaling the child enlarges the crown without changing its height, since a local position
        // is not affected by the object's own scale.
        look.LocalScale = new Vector3(CrownScale);
        look.GameObject.Show(CrownLook.Mesh);
        return crown;
    }

    private static GameObject BuildWidget(StateItemType_Widget type)
    {
        var widget = new GameObject(type.ToString());
        var cld = widget.AddComponent<SphereCollider>();
        (cld.IsTrigger, cld.Radius) = (true, 1.5f);
        // LocalPos is a place on the boat, so it is handed to the component and not applied to
        // this object's own transform.
        widget.AddComponent<DmgWidgetItem>(item => item.localPos = WidgetLooks.LocalPos(type));
        widget.Show(WidgetLooks.Mesh(type));
        return widget;
    }

    /// <summary>
    /// Returns the child's transform so that the caller can add the mesh, a scale or more motion to
    /// it.
    /// </summary>
    private static Transform Spinning(GameObject owner, Vector3 at, float turnsPerSecond)
    {
        var look = new GameObject("Look", owner.Transform).Transform;
        look.LocalPosition = at;
        look.GameObject.AddComponent<RotSelfY>(spin => spin.roundPreSecond = turnsPerSecond);
        return look;
    }
}
