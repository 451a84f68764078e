/*
 * Places pairs of colliders and checks whether the physics step reports them as touching and
 * whether their bounds meet. Arrange turns the name of a case into two colliders, built from the
 * small helpers below it; Spot gives each object a recorder that writes to the shared journal. The
 * distances lie just inside or just outside contact, so ignoring a scale, a turn or a centre
 * offset changes a result.
 */
namespace Zelvoria.Engine.Tests;

/// <summary>Whether two shapes placed by their transforms overlap, as the physics step sees them.</summary>
public sealed class ShapeTests : EngineTest
{
    private readonly List<string> _journal = [];

    /// <summary>
    /// The second flag is about the bounds. Cases with false and true have bounds that meet around
    /// shapes that do not, so they fail if the step stops at the bounds test.
    /// </summary>
    [Theory]
    [InlineData("ball at scale 1", false, false)]
    [InlineData("ball at scale 1.8", true, true)]
    [InlineData("ball under a parent at scale 1.8", true, true)]
    [InlineData("ball with its centre off the origin of a scaled object", true, true)]
    [InlineData("capsule along Z of an object turned to X, ball on X", true, true)]
    [InlineData("capsule along Z of an object turned to X, ball on Z", false, false)]
    [InlineData("capsule stretched along its axis", true, true)]
    [InlineData("capsules side by side, apart", false, true)]
    [InlineData("capsules side by side, touching", true, true)]
    [InlineData("raised ball over a flat box", false, false)]
    [InlineData("low ball over a flat box", true, true)]
    [InlineData("ball off a box corner", false, true)]
    [InlineData("ball at a box corner", true, true)]
    [InlineData("box beside a box", false, false)]
    [InlineData("turned box beside a box", true, true)]
    [InlineData("box edges crossing apart", false, true)]
    [InlineData("box edges crossing", true, true)]
    [InlineData("upright capsule off a turned box", false, true)]
    [InlineData("upright capsule at a turned box", true, true)]
    public void Shapes_overlap_where_their_transforms_put_them(string arrangement, bool overlaps, bool boundsMeet)
    {
        var (a, b) = Arrange(arrangement);

        Host.Step();

        Assert.Equal(boundsMeet, a.Bounds.Intersects(b.Bounds));
        // Both objects must report the contact; the entries are sorted because their order is not
        // part of the check.
        Assert.Equal(overlaps ? ["a<b", "b<a"] : [], _journal.Order());
    }

    [Fact]
    public void Bounds_follow_the_world_transform_even_while_switched_off()
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalScale = new Vector3(2);
        parent.Transform.Position = new Vector3(0, 3, 0);
        var ball = Add<SphereCollider>(new GameObject("ball", parent.Transform), ball =>
            (ball.Center, ball.Radius, ball.Enabled) = (new Vector3(0, -1, 0), 0.5f, false));

        // The centre is 3 + 2 × -1 = 1 in Y and the radius 0.5 × 2 = 1, which is the half size
        // expected here.
        Assert.Equal(new Bounds(new Vector3(0, 1, 0), Vector3.One), ball.Bounds);
    }

    [Fact]
    public void OverlapSphere_lists_the_switched_on_colliders_where_they_are_now()
    {
        var solid = Ball("solid", new Vector3(1, 0, 0));
        solid.IsTrigger = false;
        var moved = Ball("moved", new Vector3(20, 0, 0));
        Ball("off", Vector3.Zero).Enabled = false;
        Box("far", new Vector3(0, 0, 5), Vector3.Zero);
        // The ball moves after it was created and no step follows, so the query itself has to read
        // the current transform.
        moved.Transform.Position = new Vector3(0, 1, 0);
        // The list already holds an entry, and a count of 2 with two names shows that old contents
        // are dropped and not added to.
        var results = new List<Collider> { moved };

        int count = Host.Physics.OverlapSphere(Vector3.Zero, 1, results);

        Assert.Equal(2, count);
        // The solid collider is listed although it is no trigger; the disabled one at the very
        // centre is not, and the box 5 away is out of reach.
        Assert.Equal(["moved", "solid"], results.Select(collider => collider.Name).Order());
    }

    /// <summary>
    /// Balls a and b reach 1 + 0.5 = 1.5 at scale 1, short of the 2.2 between them, and 1.8 + 0.5 =
    /// 2.3 at scale 1.8. The offset centre at scale 2 puts a ball of radius 2 at X 2, reaching 4,
    /// past b's near side at 3.9. The flat box has its top at 0.1, between the undersides of the
    /// low ball at 0.05 and the raised one at 0.5.
    /// </summary>
    private (Collider A, Collider B) Arrange(string arrangement) => arrangement switch
    {
        "ball at scale 1" => (Ball("a", Vector3.Zero, 1), Ball("b", new Vector3(2.2f, 0, 0))),
        "ball at scale 1.8" => (Scaled(Ball("a", Vector3.Zero, 1), 1.8f), Ball("b", new Vector3(2.2f, 0, 0))),
        "ball under a parent at scale 1.8" => (Ball("a", Vector3.Zero, 1, Scaled(Empty(), 1.8f)),
            Ball("b", new Vector3(2.2f, 0, 0))),
        "ball with its centre off the origin of a scaled object" => (
            Scaled(Add<SphereCollider>(Spot("a", Vector3.Zero),
                ball => (ball.Center, ball.Radius) = (new Vector3(1, 0, 0), 1)), 2),
            Ball("b", new Vector3(4.4f, 0, 0))),
        "capsule along Z of an object turned to X, ball on X" =>
            (CapsuleAlongZTurnedToX(), Ball("b", new Vector3(2.9f, 0, 0))),
        "capsule along Z of an object turned to X, ball on Z" =>
            (CapsuleAlongZTurnedToX(), Ball("b", new Vector3(0, 0, 2.9f))),
        "capsule stretched along its axis" => (
            Scaled(Add<CapsuleCollider>(Spot("a", Vector3.Zero), _ => { }), new Vector3(1, 3, 1)),
            Ball("b", new Vector3(0, 3.4f, 0))),
        "capsules side by side, apart" => (CapsuleAlongX("a", Vector3.Zero),
            CapsuleAlongX("b", new Vector3(0, 0.75f, 0.75f))),
        "capsules side by side, touching" => (CapsuleAlongX("a", Vector3.Zero),
            CapsuleAlongX("b", new Vector3(0, 0.65f, 0.65f))),
        "raised ball over a flat box" => (Box("a", Vector3.Zero, Vector3.Zero, new Vector3(10, 0.2f, 10)),
            Ball("b", new Vector3(0, 1, 0))),
        "low ball over a flat box" => (Box("a", Vector3.Zero, Vector3.Zero, new Vector3(10, 0.2f, 10)),
            Ball("b", new Vector3(0, 0.55f, 0))),
        "ball off a box corner" => (Box("a", Vector3.Zero, Vector3.Zero), Ball("b", new Vector3(0.9f, 0, 0.9f))),
        "ball at a box corner" => (Box("a", Vector3.Zero, Vector3.Zero), Ball("b", new Vector3(0.8f, 0, 0.8f))),
        "box beside a box" => (Box("a", Vector3.Zero, Vector3.Zero), Box("b", new Vector3(1.1f, 0, 0), Vector3.Zero)),
        "turned box beside a box" =>
            (Box("a", Vector3.Zero, Vector3.Zero), Box("b", new Vector3(1.1f, 0, 0), new Vector3(0, 45, 0))),
        "box edges crossing apart" => BoxEdgesCrossing(0.05f),
        "box edges crossing" => BoxEdgesCrossing(-0.05f),
        "upright capsule off a turned box" => (Box("a", Vector3.Zero, new Vector3(0, 45, 0)),
            UprightCapsule(new Vector3(0.45f, 0, 0.45f), 0.12f)),
        "upright capsule at a turned box" => (Box("a", Vector3.Zero, new Vector3(0, 45, 0)),
            UprightCapsule(new Vector3(0.45f, 0, 0.45f), 0.15f)),
        _ => throw new ArgumentOutOfRangeException(nameof(arrangement), arrangement, null),
    };

    /// <summary>Height 6 and radius 0.5 along the object's Z, which a quarter turn about Y lays along X.</summary>
    private Collider CapsuleAlongZTurnedToX()
    {
        // Direction counts the axes from 0 for X, so 2 is Z. The capsule reaches 3 along X after
        // the turn, and the ball at 2.9 touches it there but not on Z.
        var capsule = Add<CapsuleCollider>(Spot("a", Vector3.Zero), capsule =>
            (capsule.Direction, capsule.Height) = (2, 6));
        capsule.Transform.EulerAngles = new Vector3(0, 90, 0);
        return capsule;
    }

    /// <summary>
    /// Two of these with radius 0.5 touch when their axes are at most 1 apart. Offsets of 0.75 in Y
    /// and Z give 1.06, and offsets of 0.65 give 0.92.
    /// </summary>
    private Collider CapsuleAlongX(string name, Vector3 at) =>
        Add<CapsuleCollider>(Spot(name, at), capsule => (capsule.Direction, capsule.Height) = (0, 4));

    /// <summary>
    /// The capsule's axis at (0.45, 0.45) is 0.636 from the centre of a box turned by 45 degrees,
    /// whose face is 0.5 away. The gap of 0.136 lies between the radii 0.12 and 0.15.
    /// </summary>
    private Collider UprightCapsule(Vector3 at, float radius) =>
        Add<CapsuleCollider>(Spot("b", at), capsule => (capsule.Radius, capsule.Height) = (radius, 3));

    /// <summary>
    /// A cube's top edge along X under another's bottom edge along Z, so that only the crossing of the two edges
    /// can part them; a common turn keeps any world axis from doing it.
    /// </summary>
    private (Collider, Collider) BoxEdgesCrossing(float gap)
    {
        var parent = Empty();
        parent.Transform.EulerAngles = new Vector3(20, 30, 40);
        // A unit cube turned by 45 degrees reaches √2 / 2 from its centre to an edge, so two of
        // them meet at a distance of √2; a negative gap makes them overlap.
        float height = MathF.Sqrt(2) + gap;
        return (Box("a", Vector3.Zero, new Vector3(45, 0, 0), parent: parent),
            Box("b", new Vector3(0, height, 0), new Vector3(0, 0, 45), parent: parent));
    }

    /// <summary>
    /// Against a unit box's corner at (0.5, 0.5), a ball at 0.9 is 0.57 away and clear of it, while
    /// one at 0.8 is 0.42 away and within its radius of 0.5.
    /// </summary>
    private Collider Ball(string name, Vector3 at, float radius = 0.5f, Component? parent = null) =>
        Add<SphereCollider>(Spot(name, at, parent), ball => ball.Radius = radius);

    /// <summary>
    /// Without a size this is a unit cube. Two of them 1.1 apart leave 0.1 between them, but
    /// turning one by 45 degrees brings its edge to 1.1 - 0.71 = 0.39, inside the other.
    /// </summary>
    private Collider Box(string name, Vector3 at, Vector3 angles, Vector3? size = null, Component? parent = null)
    {
        var box = Add<BoxCollider>(Spot(name, at, parent), box => box.Size = size ?? Vector3.One);
        box.Transform.LocalEulerAngles = angles;
        return box;
    }

    /// <summary>
    /// The position is local, so a scaled or turned parent also affects where the object ends up.
    /// </summary>
    private GameObject Spot(string name, Vector3 at, Component? parent = null)
    {
        var spot = new GameObject(name, parent?.Transform);
        spot.Transform.LocalPosition = at;
        spot.AddComponent<TriggerRecorder>(recorder => recorder.Journal = _journal);
        return spot;
    }

    private static T Add<T>(GameObject owner, Action<T> configure) where T : Collider =>
        owner.AddComponent<T>(collider =>
        {
            // Set before the caller's action runs, so that the action may override it.
            collider.IsTrigger = true;
            configure(collider);
        });

    private static Transform Empty() => new GameObject("parent").Transform;

    private static T Scaled<T>(T component, float scale) where T : Component => Scaled(component, new Vector3(scale));

    /// <summary>
    /// The scale is set after the collider was added, so the collider has to follow later changes.
    /// Returning the component lets calls be nested in Arrange.
    /// </summary>
    private static T Scaled<T>(T component, Vector3 scale) where T : Component
    {
        component.Transform.LocalScale = scale;
        return component;
    }
}
