namespace Zelvoria.Mission.Listener;

/// <summary>Every change of the merge grid's unlocked level.</summary>
public sealed class UnlockBoat : Base
{
    private readonly Action<int, int> _onUnlockLv;

    public UnlockBoat()
    {
        _onUnlockLv = (_, _) => AddOne();
        Listen(true);
    }

    public override void Listen(bool isOn) => MegreMode.Mgr.Instance.model.unlockLv.Listen(isOn, _onUnlockLv);
}
