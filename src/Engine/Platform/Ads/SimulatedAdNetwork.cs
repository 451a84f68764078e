namespace Zelvoria.Engine;

/// <summary>
/// An ad network that contacts nobody and accepts any account. An ad stays up until <see cref="Finish"/> is called:
/// by whatever draws it for the player, by a test, or by the <see cref="ScriptedOutcome"/>.
/// </summary>
public sealed class SimulatedAdNetwork : IAdNetwork
{
    private readonly HashSet<AdPlacement> _loaded = [];
    private AdPlacement? _wantedBanner;
    private bool _isSignedIn;

    public event Action<AdPlacement>? Rewarded;

    public event Action<AdPlacement>? RewardedClosed;

    public event Action<AdPlacement>? InterstitialClosed;

    /// <summary>Raised when <see cref="Showing"/> or <see cref="IsBannerShowing"/> may have changed.</summary>
    public event Action? Changed;

    /// <summary>False makes <see cref="Configure"/> throw, as on a device without the network.</summary>
    public bool IsAvailable { get; set; } = true;

    public AdInitOutcome InitOutcome { get; set; }

    /// <summary>False leaves no placement ready.</summary>
    public bool HasAds { get; set; } = true;

    /// <summary>When set, every full-screen ad ends this way at the start of the next frame.</summary>
    public AdOutcome? ScriptedOutcome { get; set; }

    public int InitCount { get; private set; }

    public int BannerLoadCount { get; private set; }

    /// <summary>The full-screen ad that is up; no other is ready meanwhile.</summary>
    public AdPlacement? Showing { get; private set; }

    public bool IsBannerShowing => _wantedBanner is { } banner && CountCachedAds(banner) > 0;

    public string DataConsentLevel => "Unknown";

    public bool IsEuTraffic => false;

    public void Configure(string channel, string subChannel, IReadOnlyDictionary<string, string> customData)
    {
        if (!IsAvailable)
            throw new InvalidOperationException("The ad network is not available.");
    }

    public void Initialize(string appId, string appKey, Action onSuccess, Action<string> onFailure)
    {
        InitCount++;
        App.Host.Loop.Post(() => AnswerSignIn(onSuccess, onFailure));
    }

    public void AddAutoLoad(AdPlacement placement) => _loaded.Add(placement);

    public void RemoveAutoLoad(AdPlacement placement) => _loaded.Remove(placement);

    public void SetExtras(AdPlacement placement, IReadOnlyDictionary<string, string> extras)
    {
    }

    public bool IsReady(AdPlacement placement) => Showing is null && CountCachedAds(placement) > 0;

    public string GetStatus(AdPlacement placement) => IsReady(placement) ? "ready" : "not ready";

    public int CountCachedAds(AdPlacement placement) => _isSignedIn && HasAds && _loaded.Contains(placement) ? 1 : 0;

    public void Show(AdPlacement placement)
    {
        if (placement.Format == AdFormat.Banner)
            _wantedBanner = placement;
        else if (IsReady(placement))
            Open(placement);
        Changed?.Invoke();
    }

    public void LoadBanner(AdPlacement placement, BannerRequest request)
    {
        BannerLoadCount++;
        _loaded.Add(placement);
        Changed?.Invoke();
    }

    public void HideBanner(AdPlacement placement)
    {
        _wantedBanner = null;
        Changed?.Invoke();
    }

    public void RemoveBanner(AdPlacement placement)
    {
        _loaded.Remove(placement);
        HideBanner(placement);
    }

    /// <summary>Ends the full-screen ad that is up and raises its events; nothing when none is up.</summary>
    public void Finish(AdOutcome outcome)
    {
        if (Showing is not { } placement)
            return;
        Showing = null;
        Changed?.Invoke();
        if (placement.Format == AdFormat.Rewarded)
            ReportRewardedEnd(placement, outcome);
        else
            InterstitialClosed?.Invoke(placement);
    }

    private void AnswerSignIn(Action onSuccess, Action<string> onFailure)
    {
        _isSignedIn = InitOutcome != AdInitOutcome.Failure;
        if (_isSignedIn)
            onSuccess();
        else
            onFailure("The sign-in was refused.");
        if (InitOutcome == AdInitOutcome.SuccessReportedTwice)
            onSuccess();
    }

    private void Open(AdPlacement placement)
    {
        Showing = placement;
        if (ScriptedOutcome is { } outcome)
            App.Host.Loop.Post(() => Finish(outcome));
    }

    private void ReportRewardedEnd(AdPlacement placement, AdOutcome outcome)
    {
        if (outcome == AdOutcome.Watched)
            Rewarded?.Invoke(placement);
        RewardedClosed?.Invoke(placement);
        if (outcome == AdOutcome.RewardAfterClose)
            App.Host.Loop.Post(() => Rewarded?.Invoke(placement));
    }
}
