/*
 * Checks that clips move, turn and scale a part relative to its rest pose, and that the part
 * returns to that pose afterwards. Build makes a small swimmer whose arm is away from the origin
 * and scaled by 2, and gives it a looping Wave and a one-second Grow. The tests then run the host
 * for a chosen time and compare the arm with a value worked out from the clip's phase. The same
 * build serves AnimationPlayer, which waits for Play, and Animator, which starts its first clip
 * unasked.
 */
namespace Zelvoria.Engine.Tests;

public class AnimationTests : EngineTest
{
    private static readonly Vector3 ArmAtRest = new(1, 1, 0);

    [Fact]
    public void A_clip_plays_from_the_rest_pose_and_holds_its_end_until_stopped()
    {
        var player = Build<AnimationPlayer>();
        Host.Run(1);
        Assert.Equal(ArmAtRest, Arm(player).LocalPosition);

        player.Play("Grow");
        Host.Run(0.5f);
        // Scale keys multiply the rest scale: halfway through Grow the factor is 1.5, so 2 becomes
        // 3, and at the end it is 2, giving 4.
        Near.Equal(new Vector3(3), Arm(player).LocalScale);
        Host.Run(0.5f);
        Assert.False(player.IsPlaying);
        Host.Run(1);
        Near.Equal(new Vector3(4), Arm(player).LocalScale);

        player.Stop();
        Near.Equal(new Vector3(2), Arm(player).LocalScale);
    }

    [Fact]
    public void An_animator_loops_its_first_state_and_leaves_nothing_of_it_in_the_next()
    {
        var animator = Build<Animator>();
        Host.Step();
        Host.Run(2.5f);
        // Wave lasts 2 seconds, so after 2.5 it is a quarter into its second round: the arm is
        // 0.25 up and turned 90 degrees, which points it along X.
        Near.Equal(ArmAtRest + new Vector3(0, 0.25f, 0), Arm(animator).LocalPosition);
        Near.Equal(Vector3.UnitX, Arm(animator).Forward);

        animator.Play("Grow");
        // An unknown state costs one warning and leaves Grow as the current state.
        animator.Play("Nonsense");
        Host.Step();
        Assert.Equal((ArmAtRest, Vector3.UnitZ), (Arm(animator).LocalPosition, Arm(animator).Forward));
        Assert.Equal("Grow", animator.Current?.Name);
        Assert.Contains("Nonsense", Assert.Single(Host.Logged.Warnings));
    }

    [Fact]
    public void A_state_asked_for_while_hidden_starts_when_shown()
    {
        var animator = Build<Animator>();
        animator.GameObject.SetActive(false);
        animator.Play("Grow");
        // Five seconds would finish Grow if it ran while hidden; finding it at its halfway scale
        // afterwards shows that its time began on activation.
        Host.Run(5);
        animator.GameObject.SetActive(true);
        Host.Run(0.5f);
        Near.Equal(new Vector3(3), Arm(animator).LocalScale);
    }

    [Fact]
    public void A_clone_made_in_mid_pose_animates_its_own_parts_about_the_true_rest_pose()
    {
        var source = Build<Animator>();
        source.Play("Wave");
        // The arm is now raised by 0.5 and turned by 180 degrees, so a clone taking the current
        // pose as its rest would be displaced below.
        Host.Run(1);
        var clone = Object.Instantiate(source);
        clone.Play("Grow");
        Host.Run(0.5f);
        Assert.Equal(ArmAtRest, Arm(clone).LocalPosition);
        Near.Equal(new Vector3(3), Arm(clone).LocalScale);
        Near.Equal(new Vector3(2), Arm(source).LocalScale);
        Assert.Empty(Host.Logged.Entries);
    }

    [Fact]
    public void Clones_of_a_player_that_noted_its_rest_poses_come_back_to_them_whatever_moved_their_parts_meanwhile()
    {
        var source = Build<AnimationPlayer>();
        source.NoteRestPoses();
        var clone = Object.Instantiate(source);
        // The rest pose was noted before cloning, so the clone must work from scale 2 and not from
        // this 7.
        Arm(clone).LocalScale = new Vector3(7);

        clone.Play("Grow");
        Host.Run(0.5f);
        Near.Equal(new Vector3(3), Arm(clone).LocalScale);
        clone.Stop();

        Near.Equal(new Vector3(2), Arm(clone).LocalScale);
    }

    private static Transform Arm(Component player) => player.Transform.Find("body/arm")!;

    private static T Build<T>() where T : AnimationPlayer
    {
        var root = new GameObject("swimmer");
        var arm = new GameObject("arm", new GameObject("body", root.Transform).Transform).Transform;
        (arm.LocalPosition, arm.LocalScale) = (ArmAtRest, new Vector3(2));
        // Wave is added first, which makes it the state an Animator starts with. Its track for a
        // missing part must be passed over without a log entry.
        return root.AddComponent<T>(player => player.Add(
            new AnimationClip("Wave", 2, isLooping: true)
                .Move("body/arm", phase => Vector3.UnitY * phase)
                .Turn("body/arm", phase => Vector3.UnitY * 360 * phase)
                .Turn("no/such/part", _ => Vector3.One),
            new AnimationClip("Grow", 1).Scale("body/arm", phase => new Vector3(1 + phase))));
    }
}
