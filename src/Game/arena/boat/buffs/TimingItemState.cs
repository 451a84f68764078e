using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>
/// A timed buff: on for a duration of scaled game time that a new <see cref="Set"/> restarts (never extends), with a
/// pooled visual on the boat while it lasts. Visuals may be missing; the buff then runs without one.
/// </summary>
public abstract class TimingItemState<TPool, TItem> : ITimingItemState
    where TPool : ObjectPool<TItem>
    where TItem : class
{
    private const float GrowTime = 0.25f;

    public bool _isOn;
    public TPool? _pool;
    public string _name;
    public TItem? _showingItem;
    public Transform _itemRoot;
    public readonly SingleTimer _timeST = new();
    public readonly SingleTweener _scaleST = new();

    private readonly Action _onTimeOut;

    protected TimingItemState(Transform itemRoot, TPool? pool, string name)
    {
        (_itemRoot, _pool, _name) = (itemRoot, pool, name);
        _onTimeOut = OnTimeOut;
    }

    public virtual event Action<bool>? onValueChange;

    public virtual event Action<float>? onTimeChange;

    public virtual bool isOn => _isOn;

    /// <summary>The transform of a shown visual.</summary>
    protected abstract Transform _transform(TItem item);

    /// <summary>Shows the visual without turning the buff on: a bought buff during the start count.</summary>
    public virtual void PreSet() => PutItem();

    public virtual void Set(float time)
    {
        if (_timeST.isFree)
        {
            _isOn = true;
            onValueChange?.Invoke(true);
            PutItem();
        }
        _timeST.Run(_onTimeOut, time);
        onTimeChange?.Invoke(time);
    }

    public virtual void OnItemGet(TItem item)
    {
        var tsf = _transform(item);
        Boat.PutUnder(tsf, _itemRoot);
        tsf.LocalScale = Vector3.Zero;
    }

    /// <summary>Ends at once and silently; the flags derived from this buff keep their values.</summary>
    public virtual void Dispose()
    {
        if (_showingItem != null && _pool != null)
            _pool.Recycle(_showingItem);
        _showingItem = null;
        _isOn = false;
        _timeST.Dispose();
        _scaleST.Dispose();
    }

    private void PutItem()
    {
        if (_showingItem != null || _pool == null)
            return;
        var item = _pool.Get();
        if (item == null)
            return;
        _showingItem = item;
        OnItemGet(item);
        _scaleST.tween = _transform(item).TweenScale(1, GrowTime);
    }

    private void OnTimeOut() => End(skipAnime: false);

    private void End(bool skipAnime)
    {
        _isOn = false;
        onValueChange?.Invoke(false);
        var item = _showingItem;
        _showingItem = null;
        if (item == null || _pool == null)
            return;
        if (skipAnime)
        {
            _pool.Recycle(item);
            return;
        }
        var pool = _pool;
        _scaleST.tween = _transform(item).TweenScale(0, GrowTime).OnComplete(() => pool.Recycle(item));
    }
}
