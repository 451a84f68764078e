/*
 * Runs the jump and spin coroutines on a small actor, stepping the host by hand in frames of 0.25
 * seconds so that position, angle and the frame of the end callback can be worked out beforehand.
 */
namespace Zelvoria.Tests;

public sealed class CrtLibTests : GameTest
{
    private readonly Actor _actor;
    private long _endFrame;

    public CrtLibTests() => _actor = new GameObject("actor").AddComponent<Actor>();

    private Transform Body => _actor.Transform;

    /// <summary>
    /// The pause of 0.5 seconds is two frames of 0.25, so the second row holds the top height 3 for
    /// two frames longer and ends at frame 10, not 8.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 2f, 3, 3, 3, 2, 1, 1, 1 })]
    [InlineData(true, new[] { 2f, 3, 3, 3, 3, 3, 2, 1, 1, 1 })]
    public void A_jump_rises_and_lands_exactly_before_it_reports_its_end(bool pauses, float[] heights)
    {
        Body.LocalPosition = new Vector3(7, 1, 8);
        _actor.StartCoroutine(pauses ? CrtLib.Jump(Body, 2, 1, 0.5f, OnEnd) : CrtLib.Jump(Body, 2, 1, OnEnd));

        foreach (float height in heights)
        {
            Host.Step(frameTime: 0.25f);
            Assert.Equal(new Vector3(7, height, 8), Body.LocalPosition);
        }

        Assert.Equal(heights.Length, _endFrame);
    }

    [Fact]
    public void A_full_spin_runs_on_scaled_time_and_ends_where_it_began()
    {
        Body.LocalEulerAngles = new Vector3(0, 30, 0);
        Host.Time.TimeScale = 0.5f;
        _actor.StartCoroutine(CrtLib.RorateY(Body, 360, 1, OnEnd));

        Host.Step(2, frameTime: 0.25f);
        // Two frames at half speed make 0.25 scaled seconds, a quarter of the turn: 30 + 90 = 120.
        Near.Equal(120, Body.LocalEulerAngles.Y);
        Host.Step(20, frameTime: 0.25f);

        Near.Equal(30, Body.LocalEulerAngles.Y);
        Assert.Equal(10, _endFrame);
    }

    private void OnEnd() => _endFrame = Host.Time.FrameCount;

    private sealed class Actor : Behaviour;
}
