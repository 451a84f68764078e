/*
 * Adds one to the mission for each onPosMegre event, whatever its argument.
 */
namespace Zelvoria.Mission.Listener;

/// <summary>Every merge, those of the auto-merge boost too.</summary>
public sealed class MergeBoat : Base
{
    private readonly Action<int> _onPosMegre;

    public MergeBoat()
    {
        _onPosMegre = _ => AddOne();
        Listen(true);
    }

    public override void Listen(bool isOn)
    {
        // Removed first because Reset calls Listen(true) even while already listening.
        megreOps.onPosMegre -= _onPosMegre;
        if (isOn)
            megreOps.onPosMegre += _onPosMegre;
    }
}
