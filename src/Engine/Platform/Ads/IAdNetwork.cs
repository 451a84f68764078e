namespace Zelvoria.Engine;

/// <summary>An ad-mediation network. Its events and callbacks arrive on the main thread, never inside a call.</summary>
public interface IAdNetwork
{
    /// <summary>A rewarded video has earned its reward. It may come just after <see cref="RewardedClosed"/>.</summary>
    event Action<AdPlacement> Rewarded;

    event Action<AdPlacement> RewardedClosed;

    event Action<AdPlacement> InterstitialClosed;

    string DataConsentLevel { get; }

    bool IsEuTraffic { get; }

    /// <summary>Sets the labels that the account's reports are grouped by.</summary>
    /// <exception cref="InvalidOperationException">The network is not available on this device.</exception>
    void Configure(string channel, string subChannel, IReadOnlyDictionary<string, string> customData);

    /// <summary>Signs in; nothing loads before <paramref name="onSuccess"/>, which may be reported twice.</summary>
    void Initialize(string appId, string appKey, Action onSuccess, Action<string> onFailure);

    /// <summary>Keeps an ad of a rewarded or interstitial placement loaded from now on.</summary>
    void AddAutoLoad(AdPlacement placement);

    void RemoveAutoLoad(AdPlacement placement);

    void SetExtras(AdPlacement placement, IReadOnlyDictionary<string, string> extras);

    bool IsReady(AdPlacement placement);

    /// <summary>A text for the log.</summary>
    string GetStatus(AdPlacement placement);

    int CountCachedAds(AdPlacement placement);

    /// <summary>Shows a full-screen ad if one is ready, or a banner at the bottom as soon as one is loaded.</summary>
    void Show(AdPlacement placement);

    void LoadBanner(AdPlacement placement, BannerRequest request);

    void HideBanner(AdPlacement placement);

    /// <summary>Hides the banner and discards what was loaded for it.</summary>
    void RemoveBanner(AdPlacement placement);
}
