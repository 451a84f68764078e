namespace Zelvoria;

/// <summary>Relays the enter notifications of a trigger to handlers that other objects add.</summary>
public class TriggerEnter : Behaviour
{
    /// <summary>The trigger; when the template leaves it unset, the collider of this object.</summary>
    public Collider? cld;

    private readonly List<Action<Collider>> _onEnter = [];

    public event Action<Collider> onEnter
    {
        add => _onEnter.Add(value);
        remove => _onEnter.Remove(value);
    }

    public void Listen(bool isOn, Action<Collider> handler)
    {
        if (isOn)
            onEnter += handler;
        else
            onEnter -= handler;
    }

    protected override void Awake()
    {
        if (!cld)
            cld = GetComponent<Collider>();
    }

    protected override void OnTriggerEnter(Collider other) => Raise(other);

    /// <summary>Tells every handler that <paramref name="other"/> entered, as the engine's notification does.</summary>
    public void Raise(Collider? other)
    {
        if (other is null)
            return;
        // By index over the live list, as a handler may remove itself.
        for (int i = 0; i < _onEnter.Count; i++)
            _onEnter[i](other);
    }
}
