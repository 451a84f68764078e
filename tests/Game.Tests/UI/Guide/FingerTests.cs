/*
 * Checks the guide's pointing hand: tapping, slashing and stopping. The constructor builds a hand
 * whose head hangs under its center, so turning the center like a wrist swings the tip. The tests
 * start a gesture, run time on and read the center's rotation and the head's position.
 */
namespace Zelvoria.Tests;

public sealed class FingerTests : LaunchTest
{
    private readonly Finger finger;

    public FingerTests()
    {
        LaunchAndLoad();
        var hand = new GameObject("Finger", Ui.root);
        finger = hand.AddComponent<Finger>(f =>
        {
            f.center = new GameObject("center", hand.Transform).Transform;
            f.head = new GameObject("head", f.center).Transform;
        });
    }

    [Fact]
    public void A_tap_lays_the_tip_on_the_point_and_rocks_the_wrist_thirty_degrees_back_and_forth()
    {
        finger.Tap(new Vector3(10, 20, 0), 90, 0.5f);

        Assert.Equal(new Vector3(10, 20, 0), finger.head.Position);
        // The 0.5 passed to Tap is the time of one half swing, so the wrist is at -30 degrees
        // after 0.5 seconds and back at 0 after 1.
        Host.Run(0.5f);
        Assert.Equal(-30, Normalized(finger.center.LocalEulerAngles.Z), 1);
        Host.Run(0.5f);
        Assert.Equal(0, Normalized(finger.center.LocalEulerAngles.Z), 1);
        Assert.True(finger.isRunning);
    }

    [Fact]
    public void A_slash_after_a_tap_leaves_the_wrist_upright_and_slides_the_tip_again_and_again()
    {
        finger.Tap(Vector3.Zero, 0, 0.5f);
        Host.Run(0.3f);

        finger.Slash(new Vector3(0, 0, 0), new Vector3(100, 0, 0), 2);

        // The tap was cut off in mid-swing, so Slash must reset the wrist itself or the tip would
        // slide at a slant.
        Assert.Equal(Quaternion.Identity, finger.center.LocalRotation);
        Host.Run(1.9f);
        Assert.True(finger.head.Position.X > 90);
        // At 2.1 seconds the 2-second slide has begun afresh near 0. A slide that turned back
        // instead would still be close to 100.
        Host.Run(0.2f);
        Assert.True(finger.head.Position.X < 10);
        Assert.Equal(Quaternion.Identity, finger.center.LocalRotation);
    }

    [Fact]
    public void Stop_halts_the_loop_and_stopping_an_idle_hand_does_nothing()
    {
        finger.Stop();
        finger.Tap();
        Host.Run(0.3f);

        finger.Stop();
        var tip = finger.head.Position;
        Host.Run(1);

        Assert.False(finger.isRunning);
        Assert.Equal(Quaternion.Identity, finger.center.LocalRotation);
        Assert.Equal(tip, finger.head.Position);
        finger.Stop();
    }

    /// <summary>
    /// Brings an angle into the range from -180 up to 180, as a turn of -30 may be read as 330: 330
    /// + 540 = 870, 870 % 360 = 150, 150 - 180 = -30.
    /// </summary>
    private static float Normalized(float degrees) => (degrees + 540) % 360 - 180;
}
