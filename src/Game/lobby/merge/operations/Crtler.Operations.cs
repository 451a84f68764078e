namespace Zelvoria.MegreMode.Crtlers;

// Each operation that changes the saved state ends by telling the saver, inside one batch of the store, so that a
// purchase's price and its boat are kept together or not at all.
public sealed partial class Crtler
{
    private int _operationDepth;
    private bool _isStateChanged;
    private IDisposable? _batch;

    /// <summary>
    /// Once at the end of each operation that changed the grid, a buy count or the highest level, while the
    /// operation's batch is still open. The merge controller saves there.
    /// </summary>
    public event Action? onStateChange;

    /// <summary>Opens the batch that one operation's writes share; none by default.</summary>
    public Func<IDisposable>? openBatch;

    /// <summary>Opens an operation; operations nest, and the outermost one reports and commits.</summary>
    internal Operation Operate()
    {
        if (_operationDepth++ == 0)
            _batch = openBatch?.Invoke();
        return new Operation(this);
    }

    private void WatchState()
    {
        items.On((_, _, _) => _isStateChanged = true);
        model.buyCounts.On((_, _, _) => _isStateChanged = true);
        model.unlockLv.On((_, _) => _isStateChanged = true);
    }

    private void EndOperation()
    {
        if (--_operationDepth > 0)
            return;
        try
        {
            if (_isStateChanged)
            {
                _isStateChanged = false;
                onStateChange?.Invoke();
            }
        }
        finally
        {
            var batch = _batch;
            _batch = null;
            batch?.Dispose();
        }
    }

    internal readonly struct Operation(Crtler owner) : IDisposable
    {
        public void Dispose() => owner.EndOperation();
    }
}
