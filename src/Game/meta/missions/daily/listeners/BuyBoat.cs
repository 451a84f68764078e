namespace Zelvoria.Mission.Listener;

/// <summary>Boats bought with coins; diamond, video and free boats do not count.</summary>
public sealed class BuyBoat : Base
{
    private readonly Action<MegreMode.Crtlers.Crtler.BuyResultInfo> _onBuyRsl;

    public BuyBoat()
    {
        _onBuyRsl = OnBuyRsl;
        Listen(true);
    }

    public override void Listen(bool isOn)
    {
        // A C# event runs a handler once for every time it was added, so it is taken off first.
        megreOps.onBuyRsl -= _onBuyRsl;
        if (isOn)
            megreOps.onBuyRsl += _onBuyRsl;
    }

    private void OnBuyRsl(MegreMode.Crtlers.Crtler.BuyResultInfo info)
    {
        if (info.rsl == MegreMode.Crtlers.Crtler.BuyResult.SuccessCurr1)
            AddOne();
    }
}
