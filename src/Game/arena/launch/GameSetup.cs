namespace Zelvoria;

/// <summary>The game's entry point for a backend.</summary>
public static class GameSetup
{
    public const string DefaultLanguage = Config.Chinese;

    /// <summary>Registers the game's resources and scenes and asks for the launcher scene.</summary>
    public static void Install(EngineHost host, string language = DefaultLanguage)
    {
        GameContent.Register(host.Resources);
        LaunchScenes.Register(host.Scenes, language);
        host.Scenes.Load(SceneNames.Launcher);
    }
}
