/*
 * Setup starts looping tweens under one root, each on its own item; the benchmark then steps the
 * same host once per invocation, so each measured frame continues from the state the last one
 * left.
 */
using BenchmarkDotNet.Attributes;
using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria.Benchmarks;

/// <summary>One frame of 1,000 running tweens of mixed kinds. Budget: under 0.2 ms, nothing allocated.</summary>
[MemoryDiagnoser]
public class TweenFrame
{
    private const int TweenCount = 1000;

    private static readonly Func<Transform, float, Tween>[] Kinds =
    [
        (item, time) => item.TweenMove(Vector3.One, time),
        (item, time) => item.TweenLocalMoveY(5, time).SetEase(Ease.InOutSine),
        (item, time) => item.TweenScale(2, time).SetEase(Ease.OutBack),
        (item, time) => item.TweenJump(Vector3.One, height: 2, hops: 3, time),
        (item, time) => item.TweenLocalRotate(new Vector3(0, 90, 0), time),
        (item, time) => item.TweenShakeScale(Vector3.One, time),
        (item, time) => item.GameObject.AddComponent<Image>().TweenFade(0, time),
        (item, time) => new Sequence().Append(item.TweenLocalMoveX(1, time)).Append(item.TweenScale(2, time)),
    ];

    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void StartTweens()
    {
        _host = new HeadlessHost();
        var root = RectTransform.Create("root");
        for (int i = 0; i < TweenCount; i++)
        {
            // The kinds repeat every 8 items, 125 of each. Durations spread from 1 to 1.999;
            // without the float cast, integer division would make them all 1.
            var tween = Kinds[i % Kinds.Length](RectTransform.Create("item", root), 1 + i / (float)TweenCount);
            // Endless loops keep the tweens from finishing, however many frames the benchmark
            // runs.
            tween.SetLoops(Tween.Endless, LoopKind.Yoyo);
        }
    }

    [GlobalCleanup]
    public void StopHost() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();
}
