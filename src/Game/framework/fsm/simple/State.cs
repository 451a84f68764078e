namespace Zelvoria.SimpleFSM;

/// <param name="from">The names of the states this one may follow; null allows any.</param>
public class State(string name, string[]? from = null)
{
    public readonly string stateName = name;
    public readonly string[]? from = from;

    public State(Enum name, string[]? from = null)
        : this(name.ToString(), from)
    {
    }

    /// <summary>For callers to ask; the machine itself does not.</summary>
    public bool canChangeFrom(string name) => from is null || Array.IndexOf(from, name) >= 0;

    public virtual void onStart() { }

    public virtual void onUpdate() { }

    public virtual void onEnd() { }
}
