using System.Reflection;

namespace Zelvoria.Engine;

public sealed partial class PhysicsWorld
{
    private readonly Dictionary<Type, bool> _listensForTriggers = [];

    /// <summary>
    /// Tells both sides of each new overlap, first the behaviours of A about B, then those of B about A. Callbacks may
    /// move, switch and destroy anything: each call first checks that both colliders still take part, and what the
    /// callbacks start or end counts from the next step.
    /// </summary>
    private void DeliverEntered()
    {
        for (int i = 0; i < _entered.Count; i++)
        {
            var pair = _entered[i];
            Tell(pair.A, pair.B, pair);
            Tell(pair.B, pair.A, pair);
        }
        _entered.Clear();
    }

    private void Tell(Collider receiver, Collider other, TriggerPair pair)
    {
        if (!pair.IsCurrent)
            return;
        var world = receiver.GameObject.World;
        var listeners = world.RentList();
        foreach (var component in receiver.GameObject.Components)
        {
            if (component is Behaviour behaviour && ListensForTriggers(behaviour.GetType()))
                listeners.Add(behaviour);
        }
        foreach (var listener in listeners)
        {
            if (!pair.IsCurrent)
                break;
            var behaviour = (Behaviour)listener;
            if (behaviour.IsActiveAndEnabled)
                behaviour.CallTriggerEnter(other);
        }
        world.ReturnList(listeners);
    }

    private bool ListensForTriggers(Type type)
    {
        if (!_listensForTriggers.TryGetValue(type, out bool listens))
        {
            var method = type.GetMethod("OnTriggerEnter", BindingFlags.Instance | BindingFlags.NonPublic,
                [typeof(Collider)]);
            _listensForTriggers[type] = listens = method?.DeclaringType != typeof(Behaviour);
        }
        return listens;
    }
}
