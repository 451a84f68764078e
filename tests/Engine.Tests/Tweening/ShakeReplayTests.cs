using Zelvoria.Engine.Tweening;

namespace Zelvoria.Engine.Tests;

public sealed class ShakeReplayTests
{
    [Fact]
    public void A_replayed_shake_swings_and_draws_its_chances_exactly_as_a_new_shake()
    {
        var replayed = Shaken(static (box, first) => first.ReplayShake(Vector3.One, 0.5f, vibrato: 10));
        var made = Shaken(static (box, _) => box.TweenShakePosition(Vector3.One, 0.5f, vibrato: 10));

        Assert.Equal(made, replayed);
        Assert.Contains(replayed, place => place != Vector3.Zero);
    }

    /// <summary>
    /// In a new engine: one shake to its end, then the second as <paramref name="again"/> makes it; what the second
    /// shows frame by frame, and the next chance drawn after it.
    /// </summary>
    private static List<Vector3> Shaken(Func<Transform, Tween, Tween> again)
    {
        using var host = new HeadlessHost();
        var box = new GameObject("box").Transform;
        var first = box.TweenShakePosition(Vector3.One, 0.5f, vibrato: 10);
        host.Run(1);
        again(box, first);
        var places = new List<Vector3>();
        for (int frame = 0; frame < 30; frame++)
        {
            host.Step(1, 0.03f);
            places.Add(box.LocalPosition);
        }
        places.Add(App.Random.InsideUnitSphere);
        return places;
    }
}
