using System.Reflection;

namespace Zelvoria.Engine;

/// <summary>
/// The running behaviours that override one per-frame hook, in the order they were enabled. A removal leaves a gap
/// that is closed before the next pass, so hooks may enable and disable behaviours freely.
/// </summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Behaviour?> _slots = [];
    private readonly Dictionary<Behaviour, int> _slotOf = [];
    private readonly Dictionary<Type, bool> _overriddenBy = [];

    public void SetRunning(Behaviour behaviour, bool isRunning)
    {
        if (!IsOverriddenBy(behaviour.GetType()))
            return;
        if (isRunning)
        {
            _slotOf[behaviour] = _slots.Count;
            _slots.Add(behaviour);
        }
        else if (_slotOf.Remove(behaviour, out int slot))
        {
            _slots[slot] = null;
        }
    }

    public void Run()
    {
        CloseGaps();
        int count = _slots.Count;
        for (int i = 0; i < count; i++)
        {
            if (_slots[i] is { HasStarted: true } behaviour)
                behaviour.Call(hook);
        }
    }

    private void CloseGaps()
    {
        if (_slotOf.Count == _slots.Count)
            return;
        _slots.RemoveAll(static behaviour => behaviour is null);
        for (int i = 0; i < _slots.Count; i++)
            _slotOf[_slots[i]!] = i;
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!_overriddenBy.TryGetValue(type, out bool isOverridden))
        {
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            _overriddenBy[type] = isOverridden = method?.DeclaringType != typeof(Behaviour);
        }
        return isOverridden;
    }
}
