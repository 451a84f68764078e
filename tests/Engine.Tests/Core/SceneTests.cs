/*
 * Checks how scenes replace one another: a request is only noted, and the next step destroys the
 * old objects and builds the scene asked for last. Objects marked to be kept outlive the change,
 * while a bad name is refused at once and a failing builder ends in a fatal error.
 */
namespace Zelvoria.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void The_last_request_loads_next_frame_and_spares_what_is_kept()
    {
        var journal = new List<string>();
        Host.Scenes.Register("skipped", () => Probe.Add(new GameObject("skipped"), journal));
        Host.Scenes.Register("next", () => Probe.Add(new GameObject("new"), journal));
        var kept = new GameObject("kept");
        kept.KeepAcrossScenes();
        var (child, takenOut) = (new GameObject("child", kept.Transform), new GameObject("out", kept.Transform));
        // It was under the kept object when that was marked, and must be spared even after it has
        // become a root.
        takenOut.Transform.SetParent(null);
        var old = Probe.Add(new GameObject("old"), journal);
        journal.Clear();

        Host.Scenes.Load("skipped");
        Host.Scenes.Load("next");
        Assert.True(old);
        Host.Step();

        Assert.Equal(["old.OnDisable", "old.OnDestroy", "new.Awake", "new.OnEnable", "new.Start"], journal[..5]);
        Assert.True(kept && child && takenOut && !old);
    }

    [Fact]
    public void An_unknown_scene_is_refused_and_one_that_fails_to_build_is_fatal()
    {
        var resident = new GameObject("resident");
        Assert.Throws<ArgumentException>(() => Host.Scenes.Load("nowhere"));
        Host.Step();
        Assert.True(resident);

        Host.Scenes.Register("broken", () => throw new InvalidOperationException("no water"));
        Host.Scenes.Load("broken");
        Host.Step();
        // The builder's exception does not escape from Step; the host records it, with its message
        // as the detail.
        Assert.Equal(new FatalError("The scene 'broken' could not be built.", "no water"), Host.FatalError);
    }
}
