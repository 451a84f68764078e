namespace Zelvoria;

/// <summary>
/// The seven obstacle kinds, made in code and sized against a level-0 boat (8 across, 11.6 long). Each kind's still
/// parts are one mesh, built once and shared by every copy; a part that moves (a windmill's rotor, a mallet) is one
/// more. Every collider that reports contacts sits on its own object with a <see cref="TriggerEnter"/>.
/// </summary>
public static class ObstacleLooks
{
    public const string Folder = "Prefab/Stage/Obstacle/";

    public const float BallRadius = 3;
    public const float TrampolineRadius = 5;
    public const float HammerPivot = 3, HammerReach = 9, HammerPeriod = 1.2f;
    public const float Windmill3Arm = 12, Windmill3Period = 6, Windmill4Arm = 10, Windmill4Period = -8;
    public const float FountainRadius = 4.5f, ColumnHeight = 30;

    public static GameObject Create(ObstacleType kind) => kind switch
    {
        ObstacleType.Ball => Ball(),
        ObstacleType.Cactus => Fixed("Cactus", ObstacleMeshes.Cactus, Capsule(4.5f, 8, 3)),
        ObstacleType.Fountain => FountainLook.Create(),
        ObstacleType.HammerTop180 => Hammer(),
        ObstacleType.Trampoline => Fixed("Trampoline", ObstacleMeshes.Trampoline, Capsule(TrampolineRadius, 3, 1)),
        ObstacleType.Windmill3R => Windmill("Windmill3R", 3, Windmill3Arm, Windmill3Period, ObstacleMeshes.Rotor3),
        ObstacleType.Windmill4H => Windmill("Windmill4H", 4, Windmill4Arm, Windmill4Period, ObstacleMeshes.Rotor4),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No obstacle of this kind."),
    };

    /// <summary>The beach ball floats half sunk and bobs; it is itself a trigger, so it feels other bumpers.</summary>
    private static GameObject Ball()
    {
        var root = new GameObject("Ball");
        var look = new GameObject("Look", root.Transform);
        look.Transform.LocalPosition = new Vector3(0, BallRadius * 0.7f, 0);
        look.Show(ObstacleMeshes.Ball);
        look.AddComponent<FlowSelf>(flow => (flow.value, flow.time) = (0.25f, 0.8f));
        var cld = Part(root.Transform, "Cld", new Vector3(0, BallRadius * 0.7f, 0));
        cld.AddComponent<SphereCollider>(sphere => (sphere.IsTrigger, sphere.Radius) = (true, BallRadius));
        Relay(cld);
        root.AddComponent<ForceElastic_Each>();
        return root;
    }

    /// <summary>A bumper of one still part and one collider about its middle.</summary>
    private static GameObject Fixed(string name, Mesh mesh, Action<GameObject> addCollider)
    {
        var root = new GameObject(name);
        root.Show(mesh);
        var cld = Part(root.Transform, "Cld", Vector3.Zero);
        addCollider(cld);
        Relay(cld);
        root.AddComponent<ForceElastic>();
        return root;
    }

    /// <summary>A mallet on an arm that swings over the post from one side to the other: high up, it misses.</summary>
    private static GameObject Hammer()
    {
        var root = new GameObject("HammerTop180");
        root.Show(ObstacleMeshes.HammerPost);
        var post = Part(root.Transform, "Post", Vector3.Zero);
        Capsule(1.6f, 2 * HammerPivot + 1, HammerPivot)(post);
        Relay(post);
        var arm = Part(root.Transform, "Arm", new Vector3(0, HammerPivot, 0));
        arm.Show(ObstacleMeshes.Mallet);
        arm.AddComponent<TurnSelf>(turn => (turn.swing, turn.period) = (180, HammerPeriod));
        var head = Part(arm.Transform, "Head", new Vector3(HammerReach, 0, 0));
        head.AddComponent<CapsuleCollider>(capsule =>
            (capsule.Radius, capsule.Height, capsule.Direction) = (2, 6, 2));
        Relay(head);
        root.AddComponent<ForceElastic>();
        return root;
    }

    /// <summary>A hub with arms turning low over the water, a collider on the hub and on each arm.</summary>
    private static GameObject Windmill(string name, int arms, float length, float period, Mesh rotorMesh)
    {
        var root = new GameObject(name);
        root.Show(ObstacleMeshes.Hub);
        var hub = Part(root.Transform, "Hub", Vector3.Zero);
        Capsule(2, 6, 3)(hub);
        Relay(hub);
        var rotor = Part(root.Transform, "Rotor", Vector3.Zero);
        rotor.Show(rotorMesh);
        rotor.AddComponent<TurnSelf>(turn => turn.period = period);
        for (int i = 0; i < arms; i++)
        {
            float a = 2 * MathF.PI * i / arms;
            var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            var part = Part(rotor.Transform, "Arm" + i, dir * (length / 2 + 1) + new Vector3(0, ObstacleMeshes.ArmHeight, 0));
            part.Transform.LocalRotation = Rotations.Look(dir);
            part.AddComponent<BoxCollider>(box => box.Size = new Vector3(1.6f, 2.4f, length));
            Relay(part);
        }
        root.AddComponent<ForceElastic>();
        return root;
    }

    private static Action<GameObject> Capsule(float radius, float height, float centreHeight) => holder =>
        holder.AddComponent<CapsuleCollider>(capsule =>
            (capsule.Radius, capsule.Height, capsule.Center) = (radius, height, new Vector3(0, centreHeight, 0)));

    internal static GameObject Part(Transform parent, string name, Vector3 at)
    {
        var part = new GameObject(name, parent);
        part.Transform.LocalPosition = at;
        return part;
    }

    internal static void Relay(GameObject holder) =>
        holder.AddComponent<TriggerEnter>(relay => relay.cld = holder.GetComponent<Collider>());
}
