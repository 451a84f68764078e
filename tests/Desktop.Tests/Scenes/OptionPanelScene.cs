using System.Globalization;

namespace Zelvoria.Desktop.Tests;

/// <summary>
/// A match whose stage holds the option panel, as in a run from the testers' entry scene; once the match is built the
/// panel opens, scrolled some way down. Prints "option panel shown", "scroll N" whenever the rows scroll to a new
/// whole position and "player sunk" when the player's boat goes down.
/// </summary>
internal sealed class OptionPanelScene : Behaviour
{
    public const float Scroll = 600;

    private PlaySceneOption? _panel;
    private int _shownScroll = -1;

    public static void Build(EngineHost host, string language)
    {
        PlaySceneOption.inPlayScenes = true;
        MatchScene.Build(host, timesUpAfter: 200, language: language);
        var driver = new GameObject(nameof(OptionPanelScene)).AddComponent<OptionPanelScene>();
        driver.GameObject.KeepAcrossScenes();
        Boat.Listen(true, Boat.Event.Dead, boat =>
        {
            if (boat is Boat { data.isPlayer: true })
                System.Console.WriteLine("player sunk");
        });
    }

    protected override void Update()
    {
        if (!_panel)
            Open();
        else if ((int)_panel.svPos.Y != _shownScroll)
            Report((int)_panel.svPos.Y);
    }

    private void Open()
    {
        if (App.World.FindAll<PlaySceneOption>() is not [var panel, ..] || panel.datas.Count == 0)
            return;
        _panel = panel;
        (panel.show, panel.svPos) = (true, new Vector2(0, Scroll));
        System.Console.WriteLine("option panel shown");
    }

    private void Report(int scroll)
    {
        _shownScroll = scroll;
        System.Console.WriteLine("scroll " + scroll.ToString(CultureInfo.InvariantCulture));
    }
}
