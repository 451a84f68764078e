/*
 * Answers a purchase from a dialog: the choice made there picks which of two prepared results goes
 * to the caller's callback.
 */
namespace Zelvoria;

/// <summary>Stands in for a store with a yes/no dialog.</summary>
public class FakeIAPCtrler(Dictionary<string, IAPInfo> iapInfos, UIMgr ui) : IIAPCtrler
{
    public readonly Dictionary<string, IAPInfo> iapInfos = iapInfos;

    /// <summary>
    /// Handed out again for each purchase, so receivers must not change it.
    /// </summary>
    private readonly IAPResult success = new() { isSuccess = true };
    private readonly IAPResult fail = new() { failReason = IAPFailReason.NotCpl };

    public void BuyProduct(string id, Action<IAPResult>? onResult) =>
        ui.ShowChoose("购物时间", "是否购买", () => onResult?.Invoke(success), "完整观看", "提前关闭", () => onResult?.Invoke(fail));

    /// <summary>
    /// Never calls back, so no caller may wait for an answer.
    /// </summary>
    public void CheckProduct(string id, Action<IAPResult>? onResult) { }
}
