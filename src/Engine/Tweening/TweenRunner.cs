using System.Runtime.CompilerServices;

namespace Zelvoria.Engine.Tweening;

/// <summary>Moves one host's tweens once a frame, oldest first, so the newer of two rival tweens shows.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private readonly GameTime _time;

    internal TweenRunner(GameTime time) => _time = time;

    /// <summary>The tweens that are running; a sequence counts as one.</summary>
    public int ActiveCount => _tweens.FindAll(IsRunningFree).Count;

    internal ConditionalWeakTable<Transform, Dictionary<TransformProperty, RestPoint>> RestPoints { get; } = [];

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Update()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsRunningFree(_tweens[i]))
                Advance(_tweens[i]);
        }
        _tweens.RemoveAll(static tween => !IsRunningFree(tween));
    }

    internal void Kill(GameObject target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsRunningFree(_tweens[i]) && _tweens[i].Animates(target))
                _tweens[i].Kill(complete);
        }
    }

    private static bool IsRunningFree(Tween tween) => tween.Owner is null && tween.IsActive;

    private void Advance(Tween tween)
    {
        try
        {
            tween.Advance(_time);
        }
        catch (Exception exception)
        {
            tween.Kill();
            App.Log.Exception(exception);
        }
    }
}
