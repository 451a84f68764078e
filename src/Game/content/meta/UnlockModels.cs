using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>
/// The models of the unlock pop-ups that the match does not already have: the four stage items as they float on the
/// water, and the jump skill, a boat with its captain jumping.
/// </summary>
public static class UnlockModels
{
    /// <summary>The stage items that an unlock or a shop buff presents.</summary>
    public static readonly StageItemType[] Items =
        [StageItemType.Speed, StageItemType.SuperHit, StageItemType.SuperWave, StageItemType.Shield];

    private const string JumpBoat = "Duck";
    private const string Captain = "0";

    public static void Register(ResourceCatalog resources)
    {
        foreach (var type in Items)
            resources.RegisterTemplate(UnlockPanel.ItemMeshFolder + type, () => Item(type));
        resources.RegisterTemplate(UnlockPanel.JumpSkillMesh, () => JumpSkill(resources));
    }

    private static GameObject Item(StageItemType type)
    {
        var root = new GameObject("Unlock_" + type);
        new GameObject("Look", root.Transform).Show(ItemLooks.Mesh(type));
        return root;
    }

    private static GameObject JumpSkill(ResourceCatalog resources)
    {
        var root = new GameObject("JumpSkill");
        var skill = root.AddComponent<UnlockItem_JumpSkill>();
        var body = new GameObject("BoatBody", root.Transform);
        skill.boatBody = body.Transform;
        if (resources.Load<GameObject>(Model.boat.TemplateFolder(isGray: false) + JumpBoat) is { } boat)
            skill.boatAnm = Object.Instantiate(boat, body.Transform).GetComponent<Animator>();
        if (resources.Load<GameObject>(Model.human.TemplateFolder(isGray: false) + Captain) is { } crew)
        {
            var captain = Object.Instantiate(crew, body.Transform);
            captain.Transform.LocalPosition = new Vector3(0, BoatLook.DeckHeight, 0);
            skill.humanAnm = captain.GetComponent<Animator>();
        }
        var fx = new GameObject("Splash", root.Transform);
        fx.Show(Splash());
        fx.SetActive(false);
        skill.fx = fx;
        return root;
    }

    private static Mesh Splash()
    {
        var builder = new MeshBuilder();
        builder.Torus(Vector3.Zero, 4.5f, 0.5f, Ice.WithAlpha(0.9f));
        builder.Torus(Vector3.Zero, 6.5f, 0.3f, Snow.WithAlpha(0.8f));
        return builder.Build("Splash");
    }
}
