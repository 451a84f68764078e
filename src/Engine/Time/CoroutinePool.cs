namespace Zelvoria.Engine;

/// <summary>
/// Coroutines of one behaviour that starts many short routines and keeps their handles to itself: a coroutine that
/// has ended runs the next routine instead of a new one being made. Started here, a routine runs exactly as under
/// <see cref="Behaviour.StartCoroutine"/>, in the same order with every other coroutine.
/// <para>
/// A handle from <see cref="Start"/> is the pool's again as soon as its routine ends or is stopped, and may then be
/// running someone else's routine; so the owner must let go of it by then and never hand it out. A pooled coroutine
/// counts as one of its owner's coroutines for as long as the pool keeps it.
/// </para>
/// </summary>
public sealed class CoroutinePool(Behaviour owner)
{
    private readonly Stack<Coroutine> _ended = [];

    /// <summary>Runs the routine up to its first wait now, and the rest from the frame loop.</summary>
    public Coroutine Start(IEnumerator<Wait> routine)
    {
        // Anything but a live, enabled owner takes the ordinary way, which also says why it cannot start there.
        if (!owner.IsActiveAndEnabled || !_ended.TryPop(out var coroutine))
            return Adopt(owner.StartCoroutine(routine));
        coroutine.Restart(routine);
        owner.GameObject.World.Coroutines.Start(coroutine);
        return coroutine;
    }

    internal void Return(Coroutine coroutine) => _ended.Push(coroutine);

    // One that has ended already, at its first step or for want of a live owner, was counted off as usual.
    private Coroutine Adopt(Coroutine coroutine)
    {
        if (coroutine.IsRunning)
            coroutine.Pool = this;
        return coroutine;
    }
}
