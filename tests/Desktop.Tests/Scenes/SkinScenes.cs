namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The lobby with one of the skin views opened from code once the lobby shows: the skin panel, the trial offer, the
/// home page, or the helicopter hand-over three seconds into a match. Prints "VIEW shown at frame N" as it opens,
/// "carousel at N" as the boat carousel pages, "VIEW hidden", "boat in use NAME", "name NAME" as the stored values
/// change, and "left with N crew" when the hand-over ends (the sibling module's scene is an empty stand-in here).
/// </summary>
internal sealed class SkinScenes : Behaviour
{
    private UIName _view;
    private bool _isInLobby;
    private bool _hasShown;
    private bool _isListening;
    private double _startedAt = -1;
    private int _carouselAt = -1;

    private const float HandOverAfter = 3;

    public static void Build(EngineHost host, string language, UIName view)
    {
        if (view == UIName.HelicopterPanel)
            MatchScene.Build(host, timesUpAfter: 60, language: language);
        else
            GameSetup.Install(host, language);
        host.Scenes.Register("PoolMarquent", () => { });
        var driver = new GameObject("SkinDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent<SkinScenes>(scene => scene._view = view);
    }

    protected override void Update()
    {
        if (!_isListening)
            ListenWhenLaunched();
        if (_hasShown)
        {
            TellCarousel();
            return;
        }
        if (_view == UIName.HelicopterPanel ? _startedAt >= 0 && App.Time.Now - _startedAt >= HandOverAfter : _isInLobby)
            ShowView();
    }

    private void ListenWhenLaunched()
    {
        if (Game.Instance is not { ui: { } ui } || !ui.root)
            return;
        _isListening = true;
        ui.On(UIMgr.Event.UI_HIDE, OnHide);
        var data = Game.Instance.data;
        data.usingBoatName.On((name, _) => App.Log.Info($"boat in use {name}"));
        data.name.On((name, _) => App.Log.Info($"name {name}"));
        Stage.On(Stage.Event.Start, _ => _startedAt = App.Time.Now);
        Game.Instance.ec.On(GameEvent.OnProjectLeave, _ =>
            App.Log.Info($"left with {Game.Instance.ui.GetPanel<HelicopterPanel>(UIName.HelicopterPanel)?.totleCount} crew"));
    }

    private void OnHide(UISwitchEvent e)
    {
        if (e.hideUiName == _view.ToString())
            App.Log.Info($"{_view} hidden");
        if (e.hideUiName == nameof(UIMgr.CommonUIName.FadePanel) && !Game.Instance.data.isStage.Value)
            _isInLobby = true;
    }

    private void TellCarousel()
    {
        var carousel = _view switch
        {
            UIName.SkinSelectPanel => Game.Instance.ui.GetPanel<SkinSelectPanel>(UIName.SkinSelectPanel)?.boatSS,
            UIName.HomePage => Game.Instance.ui.GetPage<HomePage>(UIName.HomePage)?.boatSS,
            _ => null,
        };
        if (carousel is null || carousel.curIndex == _carouselAt)
            return;
        _carouselAt = carousel.curIndex;
        App.Log.Info($"carousel at {_carouselAt}");
    }

    private void ShowView()
    {
        _hasShown = true;
        if (_view == UIName.HomePage)
            Game.Instance.ui.NavigateTo(UIName.HomePage);
        else
            Game.Instance.ui.ShowPanel(_view);
        string crew = Stage.Instance && Stage.Instance.player ? $" crew {Stage.Instance.player.humanCount}" : "";
        App.Log.Info($"{_view} shown at frame {App.Time.FrameCount}{crew}");
    }
}
