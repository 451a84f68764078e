/*
 * Remembers the last claimed day in the stored timerDict: OnShow compares it with today to set
 * hasReceived and the mask, and a tap pays only while hasReceived is false.
 */
namespace Zelvoria;

/// <summary>Free currency once per UTC day.</summary>
public class ShopItem_Daily : ShopItemBase
{
    private const string DailyKey = "dailyCoin";
    private const string TakenToday = "明天再领";

    public Currency value;
    public CurrencyModel.Type type;

    /// <summary>Covers the item once it has been taken today.</summary>
    public GameObject mask = null!;
    public bool hasReceived;

    private static ILocalStorageDict<int> timerDict => Game.Instance.data.timerDict;

    public override void OnShow()
    {
        // A claim on day 100 stores 100, so day 100 reads as taken and day 101 opens again; a
        // clock set back stays taken.
        hasReceived = timerDict[DailyKey] >= Timestamp.Day;
        mask.SetActive(hasReceived);
    }

    public override void OnBtnTap()
    {
        if (hasReceived)
        {
            Game.Instance.ui.ShowToase(TakenToday);
            return;
        }
        timerDict[DailyKey] = Timestamp.Day;
        AddCurrency(value, type);
        ToastReceived(value, type);
        hasReceived = true;
        mask.SetActive(true);
    }
}
