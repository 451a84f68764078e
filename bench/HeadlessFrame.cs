/*
 * Times one host step over a scene built once in setup, where each object turns itself on update
 * and tweens move or scale the first ones.
 */
using Zelvoria.Engine.Tweening;

namespace Zelvoria.Benchmarks;

/// <summary>A frame of 1,000 updating objects, 200 of them tweened. It must allocate nothing.</summary>
public class HeadlessFrame
{
    private const int Objects = 1000;
    private const int Tweens = 200;

    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void BuildScene()
    {
        _host = new HeadlessHost();
        for (int i = 0; i < Objects; i++)
        {
            var transform = new GameObject($"Object {i}").AddComponent<Spinner>().Transform;
            if (i >= Tweens)
                continue;
            // Even indices move and odd ones scale, 100 of each, leaving rotation to the spinner.
            var tween = i % 2 == 0 ? transform.TweenMove(new Vector3(i, 0, 10), 1) : transform.TweenScale(2, 0.5f);
            // Endless, so the load does not shrink as the run goes on.
            tween.SetLoops(Tween.Endless, LoopKind.Yoyo);
        }
    }

    [Benchmark]
    public void Tick() => _host.Step();

    [GlobalCleanup]
    public void Close() => _host.Dispose();

    private sealed class Spinner : Behaviour
    {
        /// <summary>
        /// The remainder keeps the angle within one turn.
        /// </summary>
        protected override void Update() =>
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)(App.Time.Now % Math.Tau));
    }
}
