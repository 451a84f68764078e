/*
 * Gives the resource catalog one factory for each path, covering the crew member, its model, the
 * crown and the water pool. Both crew factories follow one pattern: a root holding an empty
 * MeshRoot child, whose transform goes to the component on the root.
 */
namespace Zelvoria;

/// <summary>The templates of the match's crew, the winner's crown and the visible water pool.</summary>
public static class CrewContent
{
    public const string HumanPath = "Prefab/Stage/Human";
    public const string HumanModelPath = "Prefab/Stage/Model/Human";
    public const string CrownPath = "Prefab/Stage/Item/Crown";

    /// <summary>The trigger's centre above the feet: a floating crew member has it on the water line.</summary>
    public const float TriggerHeight = SmallCrewLook.SwimDepth;

    public const float TriggerRadius = 0.9f;

    public static void Register(ResourceCatalog resources)
    {
        resources.RegisterTemplate(HumanPath, CreateHuman);
        resources.RegisterTemplate(HumanModelPath, CreateHumanModel);
        resources.RegisterTemplate(CrownPath, CrownLook.Create);
        // The radius is read inside the lambda, so it is the configured value when the factory
        // runs, not when it is registered.
        resources.RegisterTemplate(WaterPoolLook.Path, () => WaterPoolLook.Create(Config.Stage.poolRadius));
    }

    private static GameObject CreateHuman()
    {
        var root = new GameObject("Human");
        var meshRoot = new GameObject("MeshRoot", root.Transform);
        // The sphere spans TriggerHeight minus 0.9 to TriggerHeight plus 0.9 above the root, and
        // is kept so the Human component can be given it below.
        var trg = root.AddComponent<SphereCollider>(collider =>
        {
            collider.IsTrigger = true;
            collider.Radius = TriggerRadius;
            collider.Center = new Vector3(0, TriggerHeight, 0);
        });
        root.AddComponent<Human>(human => (human.trg, human.meshRoot) = (trg, meshRoot.Transform));
        return root;
    }

    private static GameObject CreateHumanModel()
    {
        var root = new GameObject("HumanModel");
        var meshRoot = new GameObject("MeshRoot", root.Transform);
        root.AddComponent<HumanModel>(model => model.meshRoot = meshRoot.Transform);
        return root;
    }
}
