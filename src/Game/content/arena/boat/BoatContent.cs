namespace Zelvoria;

/// <summary>
/// The match's boat templates and the menu's display boat. The skin is not part of them: a boat puts on a pooled
/// skin under <c>meshRoot</c> at <c>Init</c>. The hull's local +Z is the bow, as in every skin.
/// </summary>
public static class BoatContent
{
    public const string PlayerPath = "Prefab/Stage/Boat/Player";
    public const string EnemyPath = "Prefab/Stage/Boat/Enemy";
    public const string ModelPath = "Prefab/Stage/Model/Boat";

    /// <summary>The hull's solid collider and trigger: a capsule along the hull, tip to tip twice this.</summary>
    public const float HullRadius = 2.6f;
    public const float HullHalfLength = 4.2f;
    public const float PickRadius = 5;

    public static readonly Vector3 CaptainPlace = new(0, 0, -2.6f);

    public static void Register(ResourceCatalog resources)
    {
        resources.RegisterTemplate(PlayerPath, () => BuildMatchBoat<Player>("Player", isPlayer: true));
        resources.RegisterTemplate(EnemyPath, () => BuildMatchBoat<Enemy>("Enemy", isPlayer: false));
        resources.RegisterTemplate(ModelPath, BuildModel);
    }

    private static GameObject BuildMatchBoat<T>(string name, bool isPlayer) where T : Boat
    {
        var root = new GameObject(name);
        var rb = root.AddComponent<Rigidbody>(body => body.IsKinematic = true);
        var places = new Places(root.Transform);
        var bodyCld = Capsule(places.body, "bodyCld", isTrigger: false);
        var bodyTE = Relay(Capsule(places.body, "bodyTE", isTrigger: true));
        var pickTE = Relay(Sphere(places.body, "pickTE", Vector3.Zero, PickRadius));
        var headTE = Relay(Sphere(places.body, "headTE", new Vector3(0, 0.5f, HullHalfLength + 1), 1.5f));
        var moveWaveFx = new GameObject("moveWaveFx", places.body);
        moveWaveFx.Transform.LocalPosition = new Vector3(0, WakeMeshes.Height, WakeMeshes.SternZ);
        moveWaveFx.Show(WakeMeshes.FoamV);
        var stopWaveFx = new GameObject("stopWaveFx", root.Transform);
        stopWaveFx.Transform.LocalPosition = new Vector3(0, WakeMeshes.Height, 0);
        stopWaveFx.Show(WakeMeshes.Ripple);
        Transform? cameraTarget = null;
        if (isPlayer)
        {
            cameraTarget = new GameObject("cameraTarget", root.Transform).Transform;
            cameraTarget.LocalPosition = new Vector3(0, 2, 0);
        }
        root.AddComponent<T>(boat =>
        {
            places.Fill(boat);
            (boat.bodyCld, boat.bodyTE, boat.pickTE, boat.headTE, boat.rb) = (bodyCld, bodyTE, pickTE, headTE, rb);
            (boat.moveWaveFx, boat.stopWaveFx) = (moveWaveFx, stopWaveFx);
            if (boat is Player player)
                player.cameraTarget = cameraTarget!;
        });
        return root;
    }

    private static GameObject BuildModel()
    {
        var root = new GameObject("BoatModel");
        var places = new Places(root.Transform);
        root.AddComponent<BoatModel>(places.Fill);
        return root;
    }

    private static CapsuleCollider Capsule(Transform hull, string name, bool isTrigger)
    {
        var holder = new GameObject(name, hull);
        return holder.AddComponent<CapsuleCollider>(capsule =>
        {
            (capsule.IsTrigger, capsule.Direction) = (isTrigger, 2);
            (capsule.Radius, capsule.Height) = (HullRadius, 2 * HullHalfLength);
            capsule.Center = new Vector3(0, 0.5f, 0);
        });
    }

    private static SphereCollider Sphere(Transform hull, string name, Vector3 center, float radius)
    {
        var holder = new GameObject(name, hull);
        return holder.AddComponent<SphereCollider>(sphere =>
            (sphere.IsTrigger, sphere.Center, sphere.Radius) = (true, center, radius));
    }

    private static TriggerEnter Relay(Collider collider) =>
        collider.GameObject.AddComponent<TriggerEnter>(relay => relay.cld = collider);

    /// <summary>The named places every boat has: the hull and, on it, the skin, captain and crew roots.</summary>
    private sealed class Places
    {
        public readonly Transform body;
        private readonly Transform meshRoot;
        private readonly Transform captainRoot;
        private readonly Transform waitRoot;
        private readonly Transform poseRoot;

        public Places(Transform root)
        {
            body = new GameObject("body", root).Transform;
            meshRoot = new GameObject("meshRoot", body).Transform;
            captainRoot = new GameObject("captainRoot", body).Transform;
            captainRoot.LocalPosition = CaptainPlace with { Y = BoatLook.DeckHeight };

            // The pose table places crew in hull space, at deck height, so these roots sit at the hull's origin.
            waitRoot = new GameObject("waitRoot", body).Transform;
            poseRoot = new GameObject("poseRoot", body).Transform;
        }

        public void Fill(Boat boat) =>
            (boat.body, boat.meshRoot, boat.captainRoot, boat.waitRoot, boat.poseRoot) =
            (body, meshRoot, captainRoot, waitRoot, poseRoot);
    }
}
