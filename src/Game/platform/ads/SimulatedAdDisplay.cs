using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Shows the simulated network's ads above everything else. A full-screen ad counts as watched when its countdown ends
/// or the player says so. Game time stands still under it, as it does in an app that a real ad has covered.
/// </summary>
public sealed class SimulatedAdDisplay : Behaviour
{
    public const string TemplatePath = "Prefab/UI/Part/SimulatedAdDisplay";

    /// <summary>In real seconds.</summary>
    public const float AdLength = 5;

    public GameObject cover = null!;
    public GameObject banner = null!;
    public Text countdownTxt = null!;
    public Image progressBar = null!;
    public Button watchBtn = null!;
    public Button closeBtn = null!;

    private SimulatedAdNetwork _network = null!;
    private float _secondsLeft;
    private int _shownSeconds;
    private float _timeScaleBefore;

    /// <summary>Does nothing with a real network, which draws its own ads.</summary>
    public static void Install(Transform root)
    {
        if (App.Host.Ads is SimulatedAdNetwork network)
            Instantiate(App.Resources.Load<SimulatedAdDisplay>(TemplatePath)!, root).Attach(network);
    }

    protected override void Update()
    {
        if (!cover.ActiveSelf)
            return;
        ShowCountdown(_secondsLeft - App.Time.UnscaledDeltaTime);
        if (_secondsLeft <= 0)
            _network.Finish(AdOutcome.Watched);
    }

    protected override void OnDestroy() => _network.Changed -= Refresh;

    private void Attach(SimulatedAdNetwork network)
    {
        _network = network;
        network.Changed += Refresh;
        watchBtn.Clicked += () => network.Finish(AdOutcome.Watched);
        closeBtn.Clicked += () => network.Finish(AdOutcome.ClosedEarly);
        foreach (var label in GetComponentsInChildren<Text>(includeInactive: true))
            label.Value = Game.GetText(label.Value);
    }

    private void Refresh()
    {
        banner.SetActive(_network.IsBannerShowing);
        if (_network.Showing is not null && !cover.ActiveSelf)
            Open();
        else if (_network.Showing is null && cover.ActiveSelf)
            Close();
    }

    private void Open()
    {
        _timeScaleBefore = App.Time.TimeScale;
        App.Time.TimeScale = 0;
        ShowCountdown(AdLength);
        cover.SetActive(true);
    }

    private void Close()
    {
        cover.SetActive(false);

        // A scale that the game has set in the meantime holds.
        if (App.Time.TimeScale == 0)
            App.Time.TimeScale = _timeScaleBefore;
    }

    private void ShowCountdown(float secondsLeft)
    {
        _secondsLeft = secondsLeft;
        progressBar.FillAmount = 1 - secondsLeft / AdLength;
        int seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds != _shownSeconds)
            countdownTxt.Value = (_shownSeconds = seconds).ToString();
    }
}
