namespace Zelvoria.Engine;

/// <summary>Resumes coroutines in the order they were started; one started during a pass waits for the next.</summary>
internal sealed class CoroutineScheduler(GameTime time)
{
    private readonly List<Coroutine> _coroutines = [];

    public void Start(Coroutine coroutine)
    {
        _coroutines.Add(coroutine);
        coroutine.Step(time);
    }

    public void StopAll(Behaviour owner)
    {
        for (int i = 0; i < _coroutines.Count; i++)
        {
            if (ReferenceEquals(_coroutines[i].Owner, owner))
                _coroutines[i].Stop();
        }
    }

    public void ResumeAfterFixedStep() => Resume(static (coroutine, _) => coroutine.WaitKind == WaitKind.FixedStep);

    public void ResumeTimed() => Resume(static (coroutine, now) => coroutine.IsTimeUp(now));

    public void ResumeAtEndOfFrame()
    {
        Resume(static (coroutine, _) => coroutine.WaitKind == WaitKind.EndOfFrame);
        _coroutines.RemoveAll(static coroutine => !coroutine.IsRunning);
    }

    private void Resume(Func<Coroutine, GameTime, bool> isDue)
    {
        int count = _coroutines.Count;
        for (int i = 0; i < count; i++)
        {
            var coroutine = _coroutines[i];
            if (coroutine.IsRunning && isDue(coroutine, time))
                coroutine.Step(time);
        }
    }
}
