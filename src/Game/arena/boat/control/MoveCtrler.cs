namespace Zelvoria.BoatNS;

/// <summary>A boat's steering source; this base gives none.</summary>
public class MoveCtrler
{
    public virtual void ListenMove(bool isOn, Action<Vector2> handler) { }

    public virtual void ListenMoveStart(bool isOn, Action handler) { }

    public virtual void ListenMoveStop(bool isOn, Action handler) { }

    public virtual bool isOnDrag => false;
}
