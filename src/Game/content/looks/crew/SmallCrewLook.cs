using static Zelvoria.Cycle;

namespace Zelvoria;

/// <summary>
/// A crew skin of the match: one mesh below an animator, standing on the origin and facing +Z. Besides the states
/// that a crew member plays by itself, a pose can name "Stand", "Cheer" or "Carry" (still, with the arms up).
/// </summary>
public static class SmallCrewLook
{
    /// <summary>To the top of the head, without a hat.</summary>
    public const float Height = 2.2f;

    /// <summary>How far below the waterline the feet of a floating figure belong.</summary>
    public const float SwimDepth = 0.7f;

    private const string Figure = "Figure";

    private static readonly AnimationClip[] States =
    [
        State("Stand", 1.6f, _ => ArmPose.Down)
            .Scale(Figure, phase => new Vector3(1, 1 + 0.025f * Sway(phase), 1)),
        State("Swim", 1.2f, phase => Sway(phase, 2) > 0 ? ArmPose.Up : ArmPose.Out)
            .Turn(Figure, phase => new Vector3(0, 20 * Sway(phase), 6 * Sway(phase))),
        State("Captian", 1.2f, _ => ArmPose.Pointing)
            .Turn(Figure, phase => new Vector3(5 + 3 * Sway(phase), 0, 0)),
        State("Break", 0.4f, phase => phase < 0.5f ? ArmPose.Up : ArmPose.Out)
            .Turn(Figure, phase => new Vector3(35, 0, 18 * Sway(phase))),
        Cheering("Item"),
        Cheering("Cheer"),
        State("Carry", 1, _ => ArmPose.Up),
    ];

    internal static GameObject Create(Costume costume)
    {
        var body = BuildBody(costume);
        var meshes = Array.ConvertAll(Enum.GetValues<ArmPose>(), pose => WithArms(body, costume, pose));
        var root = new GameObject(Figure);
        var figure = new GameObject(Figure, root.Transform).Show(meshes[(int)ArmPose.Down]);
        root.AddComponent<CrewFlipbook>(flipbook => (flipbook.figure, flipbook.meshes) = (figure, meshes));
        // Noted here, so that the hundreds of skins a match makes in advance know theirs before their first state.
        var animator = root.AddComponent<Animator>();
        animator.Add(States);
        animator.NoteRestPoses();
        return root;
    }

    /// <summary>A whole figure in one pose, for pictures.</summary>
    internal static Mesh BuildCloseUp(Costume costume, ArmPose pose) =>
        WithArms(BuildBody(costume, CrewBody.CloseSides), costume, pose, CrewBody.CloseSides);

    private static Mesh BuildBody(Costume costume, int sides = CrewBody.FarSides)
    {
        var mesh = new MeshBuilder { Sides = sides };
        mesh.Head(costume);
        mesh.Trunk(costume);
        mesh.Mirrored(() =>
        {
            using (mesh.At(CrewBody.RightHip))
                mesh.Leg(costume);
        });
        return mesh.Build(Figure);
    }

    private static Mesh WithArms(Mesh body, Costume costume, ArmPose pose, int sides = CrewBody.FarSides)
    {
        var mesh = new MeshBuilder { Sides = sides };
        mesh.Add(body);
        float spread = pose switch { ArmPose.Up => 128, ArmPose.Out => 85, _ => 25 };
        using (mesh.At(CrewBody.RightShoulder, pose == ArmPose.Pointing ? new(-105, 15, 0) : new(0, 0, spread)))
            mesh.Arm(costume);
        using (mesh.At(CrewBody.RightShoulder * new Vector3(-1, 1, 1), new(0, 0, -spread)))
            mesh.Arm(costume);
        return mesh.Build(pose.ToString());
    }

    private static AnimationClip Cheering(string name) =>
        State(name, 0.6f, phase => Hop(phase) > 0.5f ? ArmPose.Up : ArmPose.Out)
            .Move(Figure, phase => Vector3.UnitY * 0.3f * Hop(phase));

    private static AnimationClip State(string name, float length, Func<float, ArmPose> arms) =>
        new AnimationClip(name, length, isLooping: true)
            .Drive<CrewFlipbook>("", (flipbook, phase) => flipbook.Show(arms(phase)));
}
