/*
 * Registers the builders of the launcher and index scenes, then lets the other scene classes add
 * theirs to the same loader. The language travels from Register through a closure into the StartUp
 * component's configuration.
 */
namespace Zelvoria;

/// <summary>The scene the program starts in and the lobby scene it passes on to.</summary>
public static class LaunchScenes
{
    public static void Register(SceneLoader scenes, string language)
    {
        scenes.Register(SceneNames.Launcher, () => new GameObject("Launcher").AddComponent<LauncherCheck>());
        scenes.Register(SceneNames.Index, () => BuildIndex(language));
        StageScenes.Register(scenes);
        WorldIndexScene.Register(scenes);
        PerformanceEnterScene.Register(scenes);
        MarquentStandInScene.Register(scenes);
    }

    private static void BuildIndex(string language)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        (camera.IsMain, camera.BackgroundColor) = (true, Palette.Water);
        // The language is written once AddComponent has returned, so code run inside that call
        // cannot see it yet.
        new GameObject("StartUp").AddComponent<StartUp>().config.game.Language = language;
    }
}
