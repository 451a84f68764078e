namespace Zelvoria;

/// <summary>The world match's hub: only a camera under the rival page, which covers the screen for its two seconds.</summary>
public static class WorldIndexScene
{
    public const string Name = "WorldIndex";

    public static void Register(SceneLoader scenes) => scenes.Register(Name, Build);

    private static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        (camera.IsMain, camera.BackgroundColor) = (true, Palette.Night);
    }
}
