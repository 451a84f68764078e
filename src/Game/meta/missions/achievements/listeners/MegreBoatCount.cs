namespace Zelvoria.Achieve.Listener;

/// <summary>The first time the merge grid reaches each level; it listens for the whole run.</summary>
public sealed class MegreBoatCount : Base
{
    private readonly Action<int, int> _onUnlockLv;

    public MegreBoatCount()
    {
        _onUnlockLv = (nv, _) => SetCondition(nv);
        Listen(true);
    }

    public override void Listen(bool isOn) => MegreMode.Mgr.Instance.model.unlockLv.Listen(isOn, _onUnlockLv);
}
