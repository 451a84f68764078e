namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The lobby with one of the skin views opened from code once the lobby shows: the skin panel, the trial offer, the
/// home page, or the helicopter hand-over three seconds into a match. Prints "VIEW shown at frame N" as it opens and
/// "left with N crew" when the hand-over ends.
/// </summary>
internal sealed class SkinScenes : Behaviour
{
    private UIName _view;
    private bool _isInLobby;
    private bool _hasShown;
    private bool _isListening;
    private double _startedAt = -1;

    private const float HandOverAfter = 3;

    public static void Build(EngineHost host, string language, UIName view)
    {
        if (view == UIName.HelicopterPanel)
            MatchScene.Build(host, timesUpAfter: 60, language: language);
        else
            GameSetup.Install(host, language);
        var driver = new GameObject("SkinDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent<SkinScenes>(scene => scene._view = view);
    }

    protected override void Update()
    {
        if (!_isListening)
            ListenWhenLaunched();
        if (_hasShown)
            return;
        if (_view == UIName.HelicopterPanel ? _startedAt >= 0 && App.Time.Now - _startedAt >= HandOverAfter : _isInLobby)
            ShowView();
    }

    private void ListenWhenLaunched()
    {
        if (Game.Instance is not { ui: { } ui } || !ui.root)
            return;
        _isListening = true;
        ui.On(UIMgr.Event.UI_HIDE, OnHide);
        Stage.On(Stage.Event.Start, _ => _startedAt = App.Time.Now);
        Game.Instance.ec.On(GameEvent.OnProjectLeave, _ =>
            App.Log.Info($"left with {Game.Instance.ui.GetPanel<HelicopterPanel>(UIName.HelicopterPanel)?.totleCount} crew"));
    }

    private void OnHide(UISwitchEvent e)
    {
        if (e.hideUiName == nameof(UIMgr.CommonUIName.FadePanel) && !Game.Instance.data.isStage.Value)
            _isInLobby = true;
    }

    private void ShowView()
    {
        _hasShown = true;
        if (_view == UIName.HomePage)
            Game.Instance.ui.NavigateTo(UIName.HomePage);
        else
            Game.Instance.ui.ShowPanel(_view);
        App.Log.Info($"{_view} shown at frame {App.Time.FrameCount}");
    }
}
