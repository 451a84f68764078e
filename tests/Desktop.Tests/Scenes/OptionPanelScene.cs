namespace Zelvoria.Desktop.Tests;

/// <summary>
/// A match whose stage holds the option panel, as in a run from the testers' entry scene; once the match is built the
/// panel opens, scrolled some way down. Prints "option panel shown".
/// </summary>
internal sealed class OptionPanelScene : Behaviour
{
    private const float Scroll = 600;

    public static void Build(EngineHost host, string language)
    {
        PlaySceneOption.inPlayScenes = true;
        MatchScene.Build(host, timesUpAfter: 200, language: language);
        var driver = new GameObject(nameof(OptionPanelScene)).AddComponent<OptionPanelScene>();
        driver.GameObject.KeepAcrossScenes();
    }

    protected override void Update()
    {
        if (App.World.FindAll<PlaySceneOption>() is not [var panel, ..] || panel.show || panel.datas.Count == 0)
            return;
        (panel.show, panel.svPos) = (true, new Vector2(0, Scroll));
        System.Console.WriteLine("option panel shown");
        Enabled = false;
    }
}
