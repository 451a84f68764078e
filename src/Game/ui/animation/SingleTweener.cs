using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>Holds at most one tween: a new one stops the last, whose completion callback then never runs.</summary>
public class SingleTweener
{
    private Tween? _tn;
    private Action? _onCpl;

    public bool isFree => _tn is null;

    /// <summary>Takes over the tween's completion callback, so set that before handing the tween in.</summary>
    public Tween tween
    {
        set
        {
            Dispose();
            _onCpl = value.CompletionCallback;
            _tn = value.OnComplete(OnCpl);
        }
    }

    public void Dispose()
    {
        _onCpl = null;
        _tn?.Kill();
        _tn = null;
    }

    private void OnCpl()
    {
        // Let go first: the callback may hand in the next tween, whose callback must survive.
        var onCpl = _onCpl;
        (_tn, _onCpl) = (null, null);
        onCpl?.Invoke();
    }
}
