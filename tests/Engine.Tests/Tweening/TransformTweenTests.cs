/*
 * Checks the tweens that move, turn, scale, punch and shake a transform. The box sits under a
 * parent, so world and local values can differ. Most methods set a linear ease, step the host to
 * chosen moments and compare the pose with values that follow from plain proportion. The wobble
 * tests also demand that the box returns to its rest, even when wobbles overlap or are killed.
 */
using Zelvoria.Engine.Tweening;

namespace Zelvoria.Engine.Tests;

public class TransformTweenTests : EngineTest
{
    private readonly Transform _box;

    public TransformTweenTests() => _box = new GameObject("box", new GameObject("parent").Transform).Transform;

    [Fact]
    public void World_and_local_moves_of_single_axes_combine()
    {
        // The box starts at world (100, 100, 100). The world move takes Y to 1, the local move
        // takes Z to 100 + 2, and X keeps the parent's offset.
        _box.Parent!.Position = new Vector3(100, 100, 100);
        _box.TweenMoveY(1, 1);
        _box.TweenLocalMoveZ(2, 0.5f);
        Host.Run(1);
        Near.Equal(new Vector3(100, 1, 102), _box.Position);
    }

    [Fact]
    public void A_jump_peaks_at_its_height_in_each_hop_and_lands_on_its_goal()
    {
        _box.TweenJump(new Vector3(8, 4, 0), height: 3, hops: 2, duration: 1).SetEase(Ease.Linear);
        // The path is a straight line plus an arc per hop: at a quarter the line is at Y 1 and the
        // first arc at its peak of 3, giving 4.
        foreach (var expected in new Vector3[] { new(2, 4, 0), new(4, 2, 0), new(6, 6, 0), new(8, 4, 0) })
        {
            Host.Step(1, 0.25f);
            Near.Equal(expected, _box.Position);
        }
    }

    /// <summary>
    /// Row one turns 40 degrees through zero, so a quarter is 350 + 10. Row three adds -400 to 10:
    /// a quarter gives -90, read as 270, and the end -390, read as 330.
    /// </summary>
    [Theory]
    [InlineData(350, 30, false, false, 0, 30)]
    [InlineData(0, 720, true, false, 180, 0)]
    [InlineData(10, -400, false, true, 270, 330)]
    public void A_rotation_goes_the_short_way_unless_told_otherwise(
        float from, float to, bool beyond360, bool isRelative, float atQuarter, float atEnd)
    {
        _box.LocalEulerAngles = new Vector3(0, from, 0);
        var tween = _box.TweenLocalRotate(new Vector3(0, to, 0), 1, beyond360).SetEase(Ease.Linear);
        if (isRelative)
            tween.SetRelative();
        Host.Step(1, 0.25f);
        // Compared as a difference of angles, because a value just below 360 is also close to 0.
        Near.Equal(0, Rotations.DeltaAngle(atQuarter, _box.LocalEulerAngles.Y));
        Host.Run(1);
        Near.Equal(atEnd, _box.LocalEulerAngles.Y);
    }

    [Fact]
    public void A_turn_spins_about_the_objects_own_axis_past_a_full_circle()
    {
        _box.LocalEulerAngles = new Vector3(0, 0, 90);
        var ownUp = _box.Up;
        _box.TweenTurn(new Vector3(0, 540, 0), 1).SetEase(Ease.Linear);
        // Half of 540 is 270 degrees about the box's own up axis, which therefore must not move.
        Host.Run(0.5f);
        Near.Equal(ownUp, _box.Up);
        Near.Equal(-Vector3.UnitY, _box.Forward);
    }

    /// <summary>
    /// The swing shrinks evenly, 2, 1.5, 1, 0.5, 0, around the rest scale of 1. Elasticity 0
    /// removes the backward swings, leaving 1 in their place.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 3, -0.5f, 2, 0.5f, 1 })]
    [InlineData(0, new[] { 3, 1, 2, 1, 1f })]
    public void A_punch_swings_out_and_dies_away_to_rest(float elasticity, float[] expected)
    {
        _box.TweenPunchScale(new Vector3(2, 0, 0), 1, vibrato: 4, elasticity).SetEase(Ease.Linear);
        foreach (float x in expected)
        {
            Host.Run(0.2f);
            Near.Equal(new Vector3(x, 1, 1), _box.LocalScale);
        }
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 5)]
    public void A_shake_swings_vibrato_times_a_second_on_its_axes_and_ends_at_rest(bool fadeOut, float lastSwing)
    {
        var rest = _box.LocalPosition = new Vector3(1, 2, 3);
        _box.TweenShakePosition(new Vector3(0, 0, 5), 1, vibrato: 10, randomness: 10, fadeOut).SetEase(Ease.Linear);
        var swings = new List<Vector3>();
        for (int i = 0; i < 10; i++)
        {
            // Ten samples, 1/11 s apart, catch one swing each. With fading the tenth has a tenth
            // of the strength, 0.5 instead of 5.
            Host.Step(1, 1 / 11f);
            swings.Add(_box.LocalPosition - rest);
        }
        Host.Run(1);
        Near.Equal(new Vector3(0, 0, 5), Vector3.Abs(swings[0]));
        Near.Equal(new Vector3(0, 0, lastSwing), Vector3.Abs(swings[^1]));
        // A negative product means that neighbouring swings lie on opposite sides of the rest.
        Assert.All(swings.Zip(swings.Skip(1)), pair => Assert.True(pair.First.Z * pair.Second.Z < 0));
        Assert.Equal(rest, _box.LocalPosition);
    }

    [Fact]
    public void Overlapping_and_interrupted_wobbles_still_end_at_rest()
    {
        _box.LocalEulerAngles = new Vector3(0, 0, 5);
        for (int i = 0; i < 3; i++)
        {
            // Each round starts while the box is still displaced by the last one. A wobble that
            // took that displaced value for its rest would leave the box off in the end.
            _box.TweenShakeRotation(new Vector3(0, 0, 100), 0.5f);
            var punch = _box.TweenPunchScale(Vector3.One, 0.5f);
            Host.Run(0.1f);
            if (i == 0)
                punch.Kill();
        }
        Host.Run(1);
        Assert.Equal((new Vector3(0, 0, 5), Vector3.One), (_box.LocalEulerAngles, _box.LocalScale));
    }

    [Fact]
    public void A_shake_that_outlasts_a_move_ends_where_the_move_did()
    {
        _box.TweenLocalMoveZ(-42, 1);
        Host.Run(0.7f);
        // The shake runs from 0.7 to 1.2 s and the move ends at 1 s, so the shake must not return
        // the box to where it stood at 0.7 s.
        _box.TweenShakePosition(Vector3.One, 0.5f);
        Host.Run(1);
        Near.Equal(new Vector3(0, 0, -42), _box.LocalPosition);
    }
}
