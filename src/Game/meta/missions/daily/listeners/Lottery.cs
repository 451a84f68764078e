namespace Zelvoria.Mission.Listener;

/// <summary>Lucky-wheel draws: one for each fall of the spins left, however large; a rise is a refill.</summary>
public sealed class Lottery : Base
{
    private readonly Action<int, int> _onCount;

    public Lottery()
    {
        _onCount = OnCount;
        Listen(true);
    }

    public override void Listen(bool isOn) => LotteryPanel.count.Listen(isOn, _onCount);

    private void OnCount(int nv, int ov)
    {
        if (nv < ov)
            AddOne();
    }
}
