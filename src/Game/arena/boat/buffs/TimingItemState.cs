using Zelvoria.Engine.Tweening;

namespace Zelvoria.BoatNS;

/// <summary>
/// A timed buff: on for a duration of scaled game time that a new <see cref="Set"/> restarts (never extends), with a
/// pooled visual on the boat while it lasts. Visuals may be missing; the buff then runs without one. The visual grows
/// and shrinks by one tween that is replayed, so buffs that come and go allocate nothing once each has run.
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

    /// <summary>The running or last grow or shrink tween, replayed while its visual stays the same.</summary>
    public Tween? _scaleST;

    private readonly Action _onTimeOut;
    private readonly Action _onScaled;
    private Transform? _scaleTarget;

    /// <summary>A visual on its way back to the pool, shrinking after its buff ended.</summary>
    private TItem? _shrinkingItem;

    protected TimingItemState(Transform itemRoot, TPool? pool, string name)
    {
        (_itemRoot, _pool, _name) = (itemRoot, pool, name);
        _onTimeOut = OnTimeOut;
        _onScaled = OnScaled;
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

    /// <summary>
    /// Ends at once and silently; the flags derived from this buff keep their values. A visual still shrinking goes
    /// back at once too, so that a boat that dies right after a buff ended carries no half-shrunk aura down with it.
    /// </summary>
    public virtual void Dispose()
    {
        _scaleST?.Kill();
        if (_pool != null)
        {
            if (_showingItem != null)
                _pool.Recycle(_showingItem);
            if (_shrinkingItem != null)
                _pool.Recycle(_shrinkingItem);
        }

        (_showingItem, _shrinkingItem) = (null, null);
        _isOn = false;
        _timeST.Dispose();
    }

    /// <summary>
    /// A visual still shrinking is grown back from where it is, rather than left on the boat while another comes.
    /// </summary>
    private void PutItem()
    {
        if (_showingItem != null || _pool == null)
            return;
        if (_shrinkingItem != null)
        {
            (_showingItem, _shrinkingItem) = (_shrinkingItem, null);
            ScaleTo(_showingItem, 1);
            return;
        }

        var item = _pool.Get();
        if (item == null)
            return;
        _showingItem = item;
        OnItemGet(item);
        ScaleTo(item, 1);
    }

    private void ScaleTo(TItem item, float scale)
    {
        var tsf = _transform(item);
        if (_scaleST != null && _scaleTarget == tsf)
        {
            _scaleST.Replay(new Vector3(scale), GrowTime);
            return;
        }

        _scaleST?.Kill();
        _scaleTarget = tsf;
        _scaleST = tsf.TweenScale(scale, GrowTime).OnComplete(_onScaled);
    }

    private void OnScaled()
    {
        var item = _shrinkingItem;
        _shrinkingItem = null;
        if (item != null && _pool != null)
            _pool.Recycle(item);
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
        _shrinkingItem = item;
        ScaleTo(item, 0);
    }
}
