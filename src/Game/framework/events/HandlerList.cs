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

    /// <param name="overCopy">Calls each present handler once instead, whatever happens to the list.</param>
    public void Dispatch<TCall>(in TCall call, bool overCopy = false) where TCall : struct, IHandlerCall<THandler>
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
            if (overCopy)
                WalkCopy(call, 0);
            else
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
                // Everyone still waiting gets one call, so that only the culprit is cut short.
                App.Log.Error($"{call.ErrorText} (its handlers keep changing their list)");
                WalkCopy(call, position);
                return;
            }
            CallGuarded(_handlers[position], call);
            if (_handlers.Count == count)
                position++;
            count = _handlers.Count;
        }
    }

    private void WalkCopy<TCall>(in TCall call, int start) where TCall : struct, IHandlerCall<THandler>
    {
        foreach (var handler in _handlers[start..])
            CallGuarded(handler, call);
    }

    private static void CallGuarded<TCall>(THandler handler, in TCall call) where TCall : struct, IHandlerCall<THandler>
    {
        try
        {
            call.Invoke(handler);
        }
        catch (Exception exception)
        {
            App.Log.Error(call.ErrorText);
            App.Log.Exception(exception);
        }
    }
}
