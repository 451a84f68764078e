namespace Zelvoria;

/// <summary>Binds a blackboard handle and an observable both ways for good, starting from the handle's value.</summary>
public sealed class DataTsf<T>
{
    private readonly IBBCache<T> gameData;
    private readonly IObservable<T> megreData;

    // Keep a transfer from re-entering its own direction when two values do not settle as equal.
    private bool isGameChange;
    private bool isMegreChange;

    public DataTsf(IBBCache<T> gameData, IObservable<T> megreData)
    {
        (this.gameData, this.megreData) = (gameData, megreData);
        megreData.Value = gameData.Value;
        gameData.On(On_gameData_VC);
        megreData.On(On_megreData_VC);
    }

    private void On_gameData_VC(object? nv, object? ov)
    {
        if (isGameChange)
            return;

        // Converted first: a value of the wrong type must not leave the guard set and the binding dead.
        var value = (T)nv!;
        isGameChange = true;
        megreData.Value = value;
        isGameChange = false;
    }

    private void On_megreData_VC(T nv, T ov)
    {
        if (isMegreChange)
            return;
        isMegreChange = true;
        gameData.Value = nv;
        isMegreChange = false;
    }
}
