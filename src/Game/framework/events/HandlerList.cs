namespace Zelvoria;

/// <summary>
/// Handlers in subscription order, never two equal ones, with the dispatch rule that hubs, the blackboard and
/// observables share. A dispatch walks the live list and moves on only when a call left the list's length as it was;
/// otherwise it calls the same position again. So a handler that removes itself makes nobody miss the event, while one
/// that adds a handler, or removes a later one, is called twice.
/// </summary>
internal sealed class HandlerList<THandler> where THandler : Delegate
{
    // Far beyond what handlers that settle can need; only a runaway gets here.
    private const int CallsPerHandler = 8;
    private const int SpareCalls = 256;
    private const int MaxNesting = 64;

    private readonly List<THandler> _handlers = [];
    private int _nesting;
    private bool _refusesNesting;

    public IReadOnlyList<THandler> Handlers => _handlers;

    public void Add(THandler handler)
    {
        if (!_handlers.Contains(handler))
            _handlers.Add(handler);
    }

    public void Remove(THandler handler) => _handlers.Remove(handler);

    public void Dispatch<TCall>(in TCall call) where TCall : struct, IHandlerCall<THandler>
    {
        if (_nesting == MaxNesting && !_refusesNesting)
        {
            // Refused until the outermost dispatch ends: two such handlers would otherwise double the work per level.
            _refusesNesting = true;
            App.Log.Error($"{call.ErrorText} (its handlers keep emitting it again)");
        }
        if (_refusesNesting)
            return;

        _nesting++;
        try
        {
            Walk(call);
        }
        finally
        {
            if (--_nesting == 0)
                _refusesNesting = false;
        }
    }

    private void Walk<TCall>(in TCall call) where TCall : struct, IHandlerCall<THandler>
    {
        int count = _handlers.Count;
        int callsLeft = SpareCalls + CallsPerHandler * count;
        int position = 0;
        while (position < _handlers.Count)
        {
            if (callsLeft-- == 0)
            {
                FinishRunaway(call, position);
                return;
            }
            HandlerCalls.InvokeGuarded(_handlers[position], call);
            if (_handlers.Count == count)
                position++;
            count = _handlers.Count;
        }
    }

    /// <summary>Gives every handler that is still waiting one call, so that only the culprit is cut short.</summary>
    private void FinishRunaway<TCall>(in TCall call, int position) where TCall : struct, IHandlerCall<THandler>
    {
        App.Log.Error($"{call.ErrorText} (its handlers keep changing their list)");
        foreach (var handler in _handlers[position..])
            HandlerCalls.InvokeGuarded(handler, call);
    }
}
