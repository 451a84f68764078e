/*
 * Keeps the subscriptions behind the event hub and the blackboard; Find gives null for a name
 * without handlers, which lets their emits end there.
 */
namespace Zelvoria;

/// <summary>Handler lists by name. A name has a list only while it has handlers.</summary>
internal sealed class HandlerMap<THandler> where THandler : Delegate
{
    private readonly Dictionary<string, HandlerList<THandler>> _lists = [];

    public HandlerList<THandler>? Find(string name) => _lists.GetValueOrDefault(name);

    public void Listen(bool isOn, string name, THandler handler)
    {
        if (isOn)
            Add(name, handler);
        else
            Remove(name, handler);
    }

    public void Add(string name, THandler handler)
    {
        if (!_lists.TryGetValue(name, out var list))
            _lists[name] = list = new HandlerList<THandler>();
        list.Add(handler);
    }

    public void Remove(string name, THandler handler)
    {
        if (Find(name) is not { } list)
            return;
        list.Remove(handler);
        // A dispatch in progress keeps walking the dropped list, so a handler added under this
        // name afterwards lands in a new list and misses that dispatch.
        if (list.Handlers.Count == 0)
            _lists.Remove(name);
    }
}
