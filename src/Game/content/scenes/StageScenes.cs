/*
 * Turns each row of the stage table into a scene builder. The row's name is the scene's name and
 * also picks the theme, which colours the sky and shapes the shore. Water, camera rig and shore
 * all take their size from Config.Stage.poolRadius, so they fit one another.
 */
namespace Zelvoria;

/// <summary>
/// One scene per row of the stage table, named by the row: the match, its camera rig, the pool and a shore themed by
/// the stage's name.
/// </summary>
public static class StageScenes
{
    public static void Register(SceneLoader scenes)
    {
        foreach (var row in JsonTable.ReadRows<StageJO>("Stage"))
        {
            string name = row.name;
            // Only the name is captured; theme and radius are looked up when the scene is built.
            scenes.Register(name, () => Build(name));
        }
    }

    private static void Build(string name)
    {
        var theme = StageThemes.Of(name);
        new GameObject("Stage").AddComponent<Stage>();
        BuildCameraRig(theme);
        int radius = Config.Stage.poolRadius;
        var water = WaterPoolLook.Create(radius);
        water.AddComponent<CircleWaterPool>().radius = radius;
        var shore = new GameObject("Shore").AddComponent<MeshRenderer>();
        // The mesh comes from a cache shared between loads, so changing it here would change later
        // scenes too.
        shore.Mesh = StageShores.Of(theme);
        var light = new GameObject("Light");
        light.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        light.AddComponent<Light>();
        if (PlaySceneOption.inPlayScenes)
            new GameObject(nameof(PlaySceneOption)).AddComponent<PlaySceneOption>();
    }

    private static void BuildCameraRig(StageThemes.Theme theme)
    {
        var rig = new GameObject("CameraRig");
        // The offset grows with the pool: a radius of 30 moves the rig's start 24 along Z.
        rig.Transform.Position = Config.Camera.lvStart + new Vector3(0, 0, 0.8f * Config.Stage.poolRadius);
        var follow = rig.AddComponent<Camera_PoolIO>();
        var inner = new GameObject("Camera", rig.Transform);
        // The camera is a child of the rig, 14 back along the rig's own Z, and Camera_PoolIO is
        // given this inner transform separately.
        inner.Transform.LocalPosition = new Vector3(0, 0, -14);
        var camera = inner.AddComponent<Camera>();
        (camera.IsMain, camera.FieldOfView, camera.BackgroundColor) = (true, 60, theme.sky);
        follow.interCamera = inner.Transform;
    }
}
