namespace Zelvoria.Engine.Tweening;

/// <summary>
/// A change over time, running from the moment it is made; set it up with <see cref="TweenSettings"/>. It reads its
/// start value when it first moves (the next frame, or after its delay) and ends on the frame a wait of the same
/// length would. It runs on while its target is inactive and stops quietly once the target is destroyed. The library
/// never reuses a tween, so a kept handle stays safe; only its owner may play it again, on purpose, with
/// <see cref="TweenReplay"/>, and then every keeper of the handle sees the new run.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    private const double NotReached = -1;

    private long _birthFrame;
    private double _scaledBirth;
    private double _unscaledBirth;
    private double _position = NotReached;
    private bool _hasStopped;

    private protected Tween(float duration)
    {
        Duration = duration > 0 ? duration : 0;
        Begin();
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What runs when the tween reaches its end. If it throws, that is logged and the frame goes on.</summary>
    public Action? CompletionCallback { get; set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => !_hasStopped && (Owner is null || Owner.IsActive);

    /// <summary>True once the tween has reached its end, and so already inside its completion callback.</summary>
    public bool IsComplete { get; private set; }

    internal Sequence? Owner { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopKind LoopKind { get; set; }

    internal Ease Ease { get; set; } = Easing.Default;

    internal KeyframeCurve? Curve { get; set; }

    internal bool IsRelative { get; set; }

    internal bool UsesUnscaledTime { get; set; }

    internal bool HasStarted => _position != NotReached;

    /// <summary>Counts the runs, so that the runner can tell this run's place in its list from an older one.</summary>
    internal int Run { get; private set; }

    /// <summary>The seconds of all loops. Looping takes time, so an instant tween ends even if told not to.</summary>
    internal double TotalDuration =>
        Duration <= GameTime.Tolerance ? 0 : Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    internal abstract bool HasLostTarget { get; }

    /// <summary>Stops the tween where it is; nothing happens if it has stopped already.</summary>
    /// <param name="complete">Goes to the end first, with its callbacks. An endless tween has no end to go to.</param>
    public void Kill(bool complete = false)
    {
        bool goesToEnd = complete && double.IsFinite(TotalDuration);
        if (goesToEnd)
            Seek(TotalDuration);

        // Reaching the end stops a free tween, even when this call comes from a callback on its way there.
        if (!goesToEnd || Owner is not null)
            _hasStopped = true;
    }

    internal abstract bool Animates(GameObject target);

    /// <summary>
    /// Starts the tween again from now, with all its settings, as if it had just been made; one still running is
    /// killed first, without its completion callback.
    /// </summary>
    /// <exception cref="InvalidOperationException">A sequence holds the tween.</exception>
    internal void Restart(float duration)
    {
        if (Owner is not null)
            throw new InvalidOperationException("A tween in a sequence plays only as part of it.");
        Duration = duration > 0 ? duration : 0;
        (_position, _hasStopped, IsComplete) = (NotReached, false, false);
        OnRewind(fromCurrentValue: true);
        Run++;
        Begin();
    }

    internal void Advance(GameTime time)
    {
        double age = UsesUnscaledTime ? time.UnscaledNow - _unscaledBirth : time.Now - _scaledBirth;
        if (time.FrameCount > _birthFrame && age >= Delay - GameTime.Tolerance)
            Seek(age - Delay);
    }

    /// <summary>Moves to a time counted from the end of the delay, across all loops.</summary>
    internal void Seek(double time)
    {
        _hasStopped |= HasLostTarget;
        double total = TotalDuration;
        bool isAtEnd = time >= total - GameTime.Tolerance;
        time = isAtEnd ? total : Math.Max(time, 0);
        if (!IsActive || time == _position)
            return;
        _position = time;
        if (isAtEnd)
        {
            Finish();
            return;
        }
        IsComplete = false;
        double loops = time / Duration;
        Show((int)loops, (float)(loops - (int)loops));
    }

    /// <summary>Goes back to before the start without callbacks, for a sequence that plays the tween again.</summary>
    /// <param name="fromCurrentValue">Leaves the target as it is and takes that as the new start.</param>
    internal void Rewind(bool fromCurrentValue)
    {
        if (!HasStarted || !IsActive || HasLostTarget)
            return;
        _position = NotReached;
        IsComplete = false;
        OnRewind(fromCurrentValue);
    }

    /// <summary>Shows the state at <paramref name="progress"/> (0 to 1) of a loop counted from 0.</summary>
    private protected abstract void Show(int loop, float progress);

    private protected abstract void OnRewind(bool fromCurrentValue);

    private protected float Directed(int loop, float progress) =>
        LoopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1 - progress : progress;

    private protected float Eased(float progress) => Curve?.Evaluate(progress) ?? Ease.Evaluate(progress);

    private void Begin()
    {
        (_birthFrame, _scaledBirth, _unscaledBirth) = (App.Time.FrameCount, App.Time.Now, App.Time.UnscaledNow);
        App.Tweens.Add(this);
    }

    private void Finish()
    {
        Show(TotalDuration > 0 ? Loops - 1 : 0, 1);
        if (!IsActive)
            return;
        IsComplete = true;
        _hasStopped = Owner is null;
        App.Log.Guard(CompletionCallback);
    }
}
