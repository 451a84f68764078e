/*
 * Covers the camera that follows a target and zooms. The outer rig moves toward the target plus
 * posOffset in each step, while the inner camera slides along its local Z for the zoom, so the two
 * can be tested apart. The constructor builds that two-level rig by hand, starting at the origin,
 * and no boat is needed.
 */
namespace Zelvoria.Tests.Arena;

public class CameraTests : ArenaTest
{
    private readonly Camera_PoolIO _camera;
    private readonly Transform _target;

    public CameraTests()
    {
        _target = new GameObject("target").Transform;
        var rig = new GameObject("Camera_PoolIO");
        var inner = new GameObject("Camera", rig.Transform);
        inner.AddComponent<Camera>();
        _camera = rig.AddComponent<Camera_PoolIO>(camera => camera.interCamera = inner.Transform);
        _camera.posOffset = Config.Camera.lvStart;
        _camera.target = _target;
    }

    [Fact]
    public void Each_physics_step_covers_a_fifth_of_the_way_and_looks_at_the_target()
    {
        _target.Position = new Vector3(10, 0, 0);
        var goal = _target.Position + _camera.posOffset;

        Host.Step();
        // The first step covers 0.2 of the way from the origin; the second covers a fifth of the
        // remaining 0.8, giving 0.2 + 0.16 = 0.36.
        AssertNear(goal * 0.2f, _camera.Transform.Position);
        Host.Step();
        AssertNear(goal * 0.36f, _camera.Transform.Position);

        var look = Vector3.Normalize(_target.Position - _camera.Transform.Position);
        Assert.True(Vector3.Dot(look, _camera.Transform.Forward) > 0.9999f);
        Assert.Equal((_camera.Transform.Position - _target.Position).Length(), _camera.distance, 3);
    }

    [Fact]
    public void A_rate_that_covers_the_whole_way_in_a_step_snaps_and_a_switched_off_follow_stays()
    {
        // The share covered per step is smooth times the step length, so 1 / Step makes it exactly
        // 1 and the rig arrives at once.
        _camera.smooth = 1 / Step;
        _target.Position = new Vector3(0, 0, 30);
        Host.Step();
        AssertNear(_target.Position + _camera.posOffset, _camera.Transform.Position);

        _camera.Enabled = false;
        var kept = _camera.Transform.Position;
        _target.Position = Vector3.Zero;
        Host.Step(5);
        Assert.Equal(kept, _camera.Transform.Position);
    }

    [Theory]
    [InlineData(0, -14)]
    [InlineData(1, -14)]
    [InlineData(2, -42)]
    [InlineData(4, -42)]
    public void The_zoom_follows_the_crew_level_and_levels_past_the_table_use_its_last_entry(int lv, float z)
    {
        _camera.SetLv(lv);
        Run(Config.Camera.fbTime / 2);
        // Midway the camera must have begun to move back without passing its goal.
        Assert.InRange(_camera.interCamera.LocalPosition.Z, z, -0.1f);
        Run(Config.Camera.fbTime / 2 + Step);

        Assert.Equal(z, _camera.interCamera.LocalPosition.Z, 3);
    }

    [Fact]
    public void The_zoom_reads_the_tuned_table_of_the_configuration()
    {
        // SetLv takes its factor from this table when called. Entry 3 gives -21 and entry 1 gives
        // -7, so one unit of the table is worth 7 units of distance.
        Config.cameraLvZoomMapping = new([1, 3]);

        _camera.SetLv(1);
        Run(Config.Camera.fbTime + Step);
        Assert.Equal(-21, _camera.interCamera.LocalPosition.Z, 3);
        _camera.SetLv(0);
        Run(Config.Camera.fbTime + Step);
        Assert.Equal(-7, _camera.interCamera.LocalPosition.Z, 3);
    }

    [Fact]
    public void The_high_jump_pulls_far_back_and_a_new_zoom_replaces_a_running_one()
    {
        _camera.SetHightJump();
        Run(0.5f);
        // The high jump's zoom is still under way here. If it were not replaced, both would write
        // the same Z and the camera could miss -14.
        _camera.SetLv(0);
        Run(Config.Camera.fbTime + Step);

        Assert.Equal(-14, _camera.interCamera.LocalPosition.Z, 3);
        _camera.SetHightJump();
        Run(Config.Camera.fbTime + Step);
        Assert.Equal(-140, _camera.interCamera.LocalPosition.Z, 3);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, was {actual}");
}
