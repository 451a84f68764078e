namespace Zelvoria;

/// <summary>A store of in-app products.</summary>
public interface IIAPCtrler
{
    void BuyProduct(string id, Action<IAPResult>? onResult);

    void CheckProduct(string id, Action<IAPResult>? onResult);
}
