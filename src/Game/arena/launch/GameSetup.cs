namespace Zelvoria;

/// <summary>The game's entry point for a backend.</summary>
public static class GameSetup
{
    public const string DefaultLanguage = Config.Chinese;

    /// <summary>Registers the game's resources and scenes and asks for the launcher scene.</summary>
    /// <param name="devtools">Starts in the testers' performance entry scene instead.</param>
    public static void Install(EngineHost host, string language = DefaultLanguage, bool devtools = false)
    {
        GameContent.Register(host.Resources);
        LaunchScenes.Register(host.Scenes, language);
        host.Scenes.Load(devtools ? PerformanceEnterScene.Name : SceneNames.Launcher);
    }
}
