using System.Runtime.CompilerServices;

namespace Zelvoria.Engine.Tweening;

/// <summary>Moves one host's tweens once a frame, oldest first, so the newer of two rival tweens shows.</summary>
public sealed class TweenRunner
{
    // A replayed tween is listed again at the end, as the newest; its place from the run before is skipped and dropped.
    private readonly List<(Tween Tween, int Run)> _tweens = [];
    private readonly GameTime _time;

    internal TweenRunner(GameTime time) => _time = time;

    /// <summary>The tweens that are running; a sequence counts as one.</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var entry in _tweens)
                count += IsRunningFree(entry) ? 1 : 0;
            return count;
        }
    }

    internal ConditionalWeakTable<Transform, Dictionary<TransformProperty, RestPoint>> RestPoints { get; } = [];

    internal void Add(Tween tween) => _tweens.Add((tween, tween.Run));

    internal void Update()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsRunningFree(_tweens[i]))
                Advance(_tweens[i].Tween);
        }
        _tweens.RemoveAll(static entry => !IsRunningFree(entry));
    }

    internal void Kill(GameObject target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsRunningFree(_tweens[i]) && _tweens[i].Tween.Animates(target))
                _tweens[i].Tween.Kill(complete);
        }
    }

    private static bool IsRunningFree((Tween Tween, int Run) entry) =>
        entry.Run == entry.Tween.Run && entry.Tween.Owner is null && entry.Tween.IsActive;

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
