namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The real game from a saved progress: the lobby opens the chapter map by its play button as soon as the lobby is up
/// (once), and every view shown is printed as "shown NAME", so a window test can follow the road lobby → map → stage.
/// With <c>world</c> the ladder is opened from the map's world button.
/// </summary>
internal sealed class MapScenes : ViewShowDriver
{
    private bool _opensWorld;
    private bool _hasOpened;

    public static void Build(EngineHost host, string language, int playCount, bool opensWorld = false)
    {
        GameSetup.Install(host, language);
        host.Prefs.SetInt("playCount_I", playCount);
        var driver = new GameObject("MapDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent<MapScenes>(scene => scene._opensWorld = opensWorld);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        base.OnShow(e);
        if (e.showUiName == nameof(UIName.MegrePage) && !_hasOpened)
        {
            _hasOpened = true;
            Timer.SetTimeOut(() => Game.Instance.ui.GetPage<MegrePage>(UIName.MegrePage)!.playBtn.EnumTouch(), 0.5f);
        }
        else if (e.showUiName == nameof(UIName.MapPanel) && _opensWorld)
        {
            _opensWorld = false;
            Timer.SetTimeOut(() => Game.Instance.ui.GetPanel<MapPanel>(UIName.MapPanel)!.worldPlayBtn.EnumTouch(), 0.5f);
        }
    }
}
