namespace Zelvoria.Engine;

/// <summary>Resumes coroutines in the order they were started; one started during a pass waits for the next.</summary>
internal sealed class CoroutineScheduler(GameTime time)
{
    // A pooled coroutine started again is listed anew at the end; its place from the run before is skipped and dropped.
    private readonly List<(Coroutine Coroutine, int Run)> _coroutines = [];

    public void Start(Coroutine coroutine)
    {
        _coroutines.Add((coroutine, coroutine.Run));
        coroutine.Step(time);
    }

    public void StopAll(Behaviour owner)
    {
        for (int i = 0; i < _coroutines.Count; i++)
        {
            if (IsCurrent(_coroutines[i]) && ReferenceEquals(_coroutines[i].Coroutine.Owner, owner))
                _coroutines[i].Coroutine.Stop();
        }
    }

    public void ResumeAfterFixedStep() => Resume(static (coroutine, _) => coroutine.WaitKind == WaitKind.FixedStep);

    public void ResumeTimed() => Resume(static (coroutine, now) => coroutine.IsTimeUp(now));

    public void ResumeAtEndOfFrame()
    {
        Resume(static (coroutine, _) => coroutine.WaitKind == WaitKind.EndOfFrame);
        _coroutines.RemoveAll(static entry => !IsCurrent(entry) || !entry.Coroutine.IsRunning);
    }

    private static bool IsCurrent((Coroutine Coroutine, int Run) entry) => entry.Run == entry.Coroutine.Run;

    private void Resume(Func<Coroutine, GameTime, bool> isDue)
    {
        int count = _coroutines.Count;
        for (int i = 0; i < count; i++)
        {
            var (coroutine, run) = _coroutines[i];
            if (run == coroutine.Run && coroutine.IsRunning && isDue(coroutine, time))
                coroutine.Step(time);
        }
    }
}
