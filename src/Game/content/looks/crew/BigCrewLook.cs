namespace Zelvoria;

/// <summary>The jointed figure of menus and of the winning captain, standing on the origin and facing +Z.</summary>
public static class BigCrewLook
{
    /// <summary>To the top of the head, without a hat.</summary>
    public const float Height = SmallCrewLook.Height * Scale;

    /// <summary>The path of the bone on top of the head, where the base of a crown belongs.</summary>
    public const string HeadBone = Neck + "/Bip001 Head";

    internal const string Root = "Bip001";
    internal const string Pelvis = Root + "/Bip001 Pelvis";
    internal const string LeftLeg = Pelvis + "/Bip001 L Thigh";
    internal const string RightLeg = Pelvis + "/Bip001 R Thigh";
    internal const string Spine = Pelvis + "/Bip001 Spine";
    internal const string Chest = Spine + "/Bip001 Spine1";
    internal const string LeftArm = Chest + "/Bip001 L UpperArm";
    internal const string RightArm = Chest + "/Bip001 R UpperArm";
    internal const string Neck = Chest + "/Bip001 Neck";

    /// <summary>
    /// Built into the meshes, so that what is attached to a bone keeps its own size. The unlock pop-up stands the
    /// figure at a fixed place below its caption: at this size the tallest hat stays clear of it even at the top of a
    /// dance's hop.
    /// </summary>
    internal const float Scale = 1.05f;

    internal static GameObject Create(Costume costume)
    {
        var figure = new GameObject("Figure");
        var left = new Vector3(-1, 1, 1);
        var (arm, leg) = (Part(Vector3.Zero, mesh => mesh.Arm(costume)), Part(Vector3.Zero, mesh => mesh.Leg(costume)));
        AddBone(figure, Root, Vector3.Zero);
        AddBone(figure, Pelvis, CrewBody.Waist);
        AddBone(figure, LeftLeg, CrewBody.RightHip * left).Show(leg);
        AddBone(figure, RightLeg, CrewBody.RightHip).Show(leg);
        AddBone(figure, Spine, CrewBody.Waist);
        AddBone(figure, Chest, CrewBody.Waist).Show(Part(CrewBody.Waist, mesh => mesh.Trunk(costume)));
        AddBone(figure, LeftArm, CrewBody.RightShoulder * left).Show(arm);
        AddBone(figure, RightArm, CrewBody.RightShoulder).Show(arm);
        AddBone(figure, Neck, CrewBody.Neck).Show(Part(CrewBody.Neck, mesh => mesh.Head(costume)));
        AddBone(figure, HeadBone, Vector3.UnitY * SmallCrewLook.Height);
        figure.AddComponent<Animator>().Add(Dances.All);
        return figure;
    }

    private static GameObject AddBone(GameObject figure, string path, Vector3 joint)
    {
        int nameStart = path.LastIndexOf('/') + 1;
        var parent = nameStart == 0 ? figure.Transform : figure.Transform.Find(path.AsSpan(0, nameStart - 1));
        var bone = new GameObject(path[nameStart..], parent);
        bone.Transform.Position = joint * Scale;
        return bone;
    }

    private static Mesh Part(Vector3 joint, Action<MeshBuilder> add)
    {
        var mesh = new MeshBuilder { Sides = CrewBody.CloseSides };
        using (mesh.At(-joint * Scale, scale: new Vector3(Scale)))
            add(mesh);
        return mesh.Build("Part");
    }
}
