using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>
/// Holds at most one tween: a new one stops the last, whose completion callback then never runs. An owner that keeps
/// its tweens and replays them hands the same tween in again, which then runs on.
/// </summary>
public class SingleTweener
{
    private Tween? _tn;

    /// <summary>True until a tween is handed in, and again once it has completed or the holder is disposed.</summary>
    public bool isFree => _tn is not { IsComplete: false };

    public Tween tween
    {
        set
        {
            if (_tn != value)
                _tn?.Kill();
            _tn = value;
        }
    }

    public void Dispose()
    {
        _tn?.Kill();
        _tn = null;
    }
}
