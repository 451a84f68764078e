namespace Zelvoria.Engine.Tweening;

/// <summary>
/// Tweens and callbacks on one time line, filled in the frame it is made. However long a frame is, they happen in
/// the order of their times, and at equal times in the order they were added. Callbacks run on every forward loop.
/// A tween whose target is destroyed drops out, and the sequence stops quietly when it has no target left.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _entries = [];

    // Every time at which an entry starts or ends, in order; the head halts at each so that none is overtaken.
    private readonly List<double> _stops = [];
    private int _stopsPassed;
    private double _head;
    private double _lastAppendTime;
    private int _loop;

    public Sequence()
        : base(0) => Ease = Ease.Linear;

    internal override bool HasLostTarget
    {
        get
        {
            bool hadTarget = false;
            foreach (var (_, tween) in _entries)
            {
                if (tween is Cue)
                    continue;
                if (!tween.HasLostTarget)
                    return false;
                hadTarget = true;
            }
            return hadTarget;
        }
    }

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppendTime = Duration;
        return Join(tween);
    }

    /// <summary>Plays a tween from the same time as the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert((float)_lastAppendTime, tween);

    public Sequence AppendInterval(float seconds) => Append(new Cue(seconds));

    public Sequence AppendCallback(Action callback) => Append(new Cue(0).OnComplete(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Cue(0).OnComplete(callback));

    /// <summary>
    /// Keeps the stops in order by putting each in its place; a library sort over doubles would be compiled at the
    /// first sequence's making, which falls in a view's first opening.
    /// </summary>
    private void AddStop(double time)
    {
        int at = _stops.Count;
        while (at > 0 && _stops[at - 1] > time)
            at--;
        _stops.Insert(at, time);
    }

    /// <summary>Plays a tween from <paramref name="time"/> seconds, plus its own delay.</summary>
    /// <exception cref="ArgumentException">The tween is endless, has started or is in a sequence already.</exception>
    /// <exception cref="InvalidOperationException">This sequence has started or is inside another.</exception>
    public Sequence Insert(float time, Tween tween)
    {
        CheckCanTake(tween);
        tween.Owner = this;
        double start = Math.Max(time, 0) + tween.Delay;
        double end = start + tween.TotalDuration;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= start + GameTime.Tolerance) + 1, (start, tween));
        AddStop(start);
        AddStop(end);
        Duration = Math.Max(Duration, (float)end);
        return this;
    }

    internal override bool Animates(GameObject target) => _entries.Exists(entry => entry.Tween.Animates(target));

    private protected override void Show(int loop, float progress)
    {
        while (_loop < loop && IsActive)
        {
            MoveHead(TimeAt(_loop, 1));
            if (_loop < loop)
                BeginNextLoop();
        }

        // A callback on the way may have killed the sequence or sent it to its end.
        if (!IsActive)
            return;
        _loop = loop;
        MoveHead(TimeAt(loop, progress));
    }

    private protected override void OnRewind(bool fromCurrentValue)
    {
        _loop = 0;
        RewindEntries(fromCurrentValue);
    }

    private double TimeAt(int loop, float progress) => Math.Clamp(Eased(Directed(loop, progress)), 0, 1) * Duration;

    private void BeginNextLoop()
    {
        _loop++;
        if (Directed(_loop, 0) == 0)
            RewindEntries(fromCurrentValue: LoopKind == LoopKind.Incremental);
    }

    private void RewindEntries(bool fromCurrentValue)
    {
        (_head, _stopsPassed) = (0, 0);
        for (int i = _entries.Count - 1; i >= 0; i--)
            _entries[i].Tween.Rewind(fromCurrentValue);
    }

    private void MoveHead(double time)
    {
        if (time < _head - GameTime.Tolerance)
        {
            PlayBackTo(time);
            return;
        }
        while (_stopsPassed < _stops.Count && _stops[_stopsPassed] <= time + GameTime.Tolerance)
            PlayTo(_stops[_stopsPassed++]);
        PlayTo(Math.Max(time, _head));
    }

    private void PlayTo(double time)
    {
        _head = time;
        foreach (var (start, tween) in _entries)
        {
            if (start <= time + GameTime.Tolerance)
                tween.Seek(time - start);
        }
    }

    private void PlayBackTo(double time)
    {
        _head = time;
        while (_stopsPassed > 0 && _stops[_stopsPassed - 1] > time)
            _stopsPassed--;
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _entries[i];
            if (start > time + GameTime.Tolerance)
                tween.Rewind(fromCurrentValue: false);
            else
                tween.Seek(time - start);
        }
    }

    private void CheckCanTake(Tween tween)
    {
        if (HasStarted || Owner is not null)
            throw new InvalidOperationException("A sequence must be filled before it starts or joins another.");
        if (tween.HasStarted || tween.Owner is not null || tween == this)
            throw new ArgumentException("A sequence takes only a new tween that no sequence holds.", nameof(tween));
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold an endless tween; loop the sequence.", nameof(tween));
    }

    /// <summary>An entry that changes nothing: a pause, or with no duration a place for a callback.</summary>
    private sealed class Cue(float duration) : Tween(duration)
    {
        internal override bool HasLostTarget => false;

        internal override bool Animates(GameObject target) => false;

        private protected override void Show(int loop, float progress) { }

        private protected override void OnRewind(bool fromCurrentValue) { }
    }
}
