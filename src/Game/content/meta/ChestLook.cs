using static Zelvoria.Cycle;
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>
/// The chest of the chest room: a wooden box with gold bands whose lid swings open on a hinge at its back. Its player
/// knows the three clips the room plays by name: idling, shaking and opening.
/// </summary>
public static class ChestLook
{
    public const string Path = "Prefab/Unlock/Chest";

    private const string Lid = "Hinge";
    private const float Width = 2.4f, Depth = 1.6f, BodyHeight = 1.2f, LidHeight = 0.6f;

    // About the hinge's X axis: positive lifts the front, which faces the viewer at -Z, up and over the back.
    private const float OpenAngle = 115;

    private static readonly AnimationClip[] Clips =
    [
        new AnimationClip(ChestItem.IdleClip, 1.6f, isLooping: true)
            .Scale("", phase => new Vector3(1 + 0.03f * Sway(phase), 1 - 0.04f * Sway(phase), 1)),
        new AnimationClip(ChestItem.ShakeClip, 0.5f)
            .Turn("", phase => new Vector3(0, 0, 12 * Sway(phase, 3) * (1 - phase))),
        new AnimationClip(ChestItem.OpenClip, 0.6f)
            .Turn(Lid, phase => new Vector3(OpenAngle * MathF.Min(1, phase * 1.6f), 0, 0))
            .Scale("", phase => Vector3.One + new Vector3(0.12f, -0.1f, 0.12f) * Hop(MathF.Min(1, phase * 2))),
    ];

    public static void Register(ResourceCatalog resources) => resources.RegisterTemplate(Path, Create);

    private static GameObject Create()
    {
        var root = new GameObject("Chest");
        new GameObject("Body", root.Transform).Show(Body());
        var hinge = new GameObject(Lid, root.Transform);
        hinge.Transform.LocalPosition = new Vector3(0, BodyHeight, Depth / 2);
        new GameObject("Lid", hinge.Transform).Show(LidMesh());
        root.AddComponent<AnimationPlayer>().Add(Clips);
        return root;
    }

    private static Mesh Body()
    {
        var builder = new MeshBuilder();
        builder.Box(new Vector3(0, BodyHeight / 2, 0), new Vector3(Width, BodyHeight, Depth), Oak);
        AddBands(builder, BodyHeight / 2, BodyHeight + 0.02f);
        builder.Box(new Vector3(0, BodyHeight - 0.2f, -Depth / 2 - 0.05f), new Vector3(0.42f, 0.5f, 0.14f), Gold);
        builder.Box(new Vector3(0, BodyHeight - 0.25f, -Depth / 2 - 0.13f), new Vector3(0.14f, 0.2f, 0.06f), Walnut);

        // The dark hollow inside the rim: the closed lid hides it, the open lid shows that the chest is open.
        builder.Box(new Vector3(0, BodyHeight + 0.025f, 0), new Vector3(Width - 0.24f, 0.02f, Depth - 0.24f), Walnut.Darker(0.6f));
        return builder.Build("ChestBody");
    }

    // Built from the hinge, so that turning the hinge swings the lid's front up.
    private static Mesh LidMesh()
    {
        var builder = new MeshBuilder();
        builder.Box(new Vector3(0, LidHeight / 2, -Depth / 2), new Vector3(Width + 0.08f, LidHeight, Depth + 0.08f), Walnut.Lighter(0.25f));
        AddBands(builder, LidHeight / 2 - 0.0f, LidHeight + 0.04f, -Depth / 2);
        return builder.Build("ChestLid");
    }

    private static void AddBands(MeshBuilder builder, float centreY, float height, float z = 0)
    {
        foreach (float x in (ReadOnlySpan<float>)[-Width / 3, Width / 3])
            builder.Box(new Vector3(x, centreY, z), new Vector3(0.22f, height, Depth + 0.12f), Gold);
    }
}
