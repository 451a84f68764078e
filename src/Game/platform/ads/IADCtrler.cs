namespace Zelvoria;

/// <summary>A platform-neutral ad controller. A slot is a slot's name or an id, depending on the caller.</summary>
public interface IADCtrler
{
    void PreLoadAd(ADType type, string slot, Action<ADResult>? onResult);

    void ShowAd(ADType type, string slot, Action<ADResult>? onResult, Action? onShow);

    void HideAd(ADType type, string slot);
}
