/*
 * Checks the arithmetic of transforms with small cases that can be followed by hand: moving
 * between parents, converting angles, looking at a point and finding objects by name or path. Axes
 * are left-handed with Y up, so a turn of 90 degrees about Y takes forward from Z to X.
 */
namespace Zelvoria.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void Reparenting_keeps_the_world_placement_and_the_child_then_follows()
    {
        var parent = new GameObject("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        var child = new GameObject("child").Transform;
        child.Position = new Vector3(14, 0, 0);

        child.SetParent(parent);
        // The child is 4 along X from the parent, whose forward is X and whose scale is 2, hence 4
        // / 2 = 2 along local Z. Its own scale becomes 1 / 2.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(new Vector3(0.5f), child.LocalScale);
        Near.Equal(Vector3.UnitZ, child.Forward);
        Near.Equal(new Vector3(14, 0, 0), child.Position);

        parent.EulerAngles = Vector3.Zero;
        Near.Equal(new Vector3(10, 0, 4), child.Position);
        // A parent may not be put under its own child, as that would close a cycle.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    /// <summary>
    /// Angles are expected back as 315 and not -45. At an X of 90 the Y and Z turns share an axis,
    /// and the whole turn is expected in Y.
    /// </summary>
    [Theory]
    [InlineData(30, 200, 10)]
    [InlineData(315, 0, 170)]
    [InlineData(90, 45, 0)]
    public void Euler_angles_survive_the_trip_through_a_quaternion(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Rotations.ToEuler(Rotations.FromEuler(x, y, z)), 0.05f);

    [Fact]
    public void Adding_to_an_euler_angle_keeps_turning_past_the_vertical()
    {
        var wheel = new GameObject("wheel").Transform;
        // Eighteen steps of 10 make a half turn. Were the angle read back from the rotation, it
        // would fold at 90 and the wheel would stick there.
        for (int i = 0; i < 18; i++)
            wheel.LocalEulerAngles += new Vector3(10, 0, 0);

        Near.Equal(-Vector3.UnitZ, wheel.Forward);
    }

    [Fact]
    public void Looking_at_a_point_faces_it_upright()
    {
        var eye = new GameObject("eye").Transform;
        eye.LookAt(new Vector3(3, -4, 0));

        Near.Equal(new Vector3(0.6f, -0.8f, 0), eye.Forward);
        Near.Equal(-Vector3.UnitZ, eye.Right);
    }

    [Fact]
    public void A_transform_finds_inactive_descendants_but_the_world_only_active_ones()
    {
        var root = new GameObject("root").Transform;
        // The first arm is empty, so a path search must go on to the second one of the same name.
        _ = new GameObject("arm", root);
        var hand = new GameObject("hand", new GameObject("arm", root).Transform);
        Assert.Same(hand, GameObject.Find("hand"));
        Assert.Same(hand, GameObject.Find("root/arm/hand"));

        hand.SetActive(false);
        Assert.Same(hand.Transform, root.Find("arm/hand"));
        // Transform.Find follows a path from its direct children, so a bare name does not reach a
        // grandchild.
        Assert.Null(root.Find("hand"));
        Assert.Null(GameObject.Find("root/arm/hand"));
    }
}
