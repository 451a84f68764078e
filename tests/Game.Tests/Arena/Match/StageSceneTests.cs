/*
 * Covers the match scenes and the way back out of them. The first test loads the scene of each
 * Stage row in turn, the second checks that shore meshes are shared per theme, and the third
 * breaks one resource before a start and follows the failure back to the lobby. The first needs
 * only registered scenes, while the third launches the whole game, because it compares stored data
 * before and after.
 */
namespace Zelvoria.Tests;

public sealed class StageSceneTests : LaunchTest
{
    [Fact]
    public void Every_stage_row_has_a_scene_with_the_match_the_camera_rig_and_the_pool()
    {
        LaunchScenes.Register(Host.Scenes, GameSetup.DefaultLanguage);
        var rows = JsonTable.ReadRows<StageJO>("Stage");
        Assert.Equal(9, rows.Length);

        foreach (var row in rows)
        {
            Host.Scenes.Load(row.name);
            Host.Step();

            Assert.Equal(row.name, Host.Scenes.Current);
            // The row name is the failure message, telling which of the nine scenes broke.
            Assert.True(Stage.Instance, row.name);
            // Single searches the whole world, so it also shows that the scene loaded before left
            // no rig behind; the pool and shore checks below work the same way.
            var rig = Assert.Single(App.World.FindAll<Camera_PoolIO>());
            var camera = rig.interCamera.GetComponent<Camera>()!;
            Assert.Same(rig.Transform, camera.Transform.Parent);
            Assert.False(camera.IsOrthographic);
            Assert.Equal(60, camera.FieldOfView);
            Assert.Equal(70, Assert.Single(App.World.FindAll<WaterPool>()).radius);
            Assert.Equal(70, Assert.Single(App.World.FindAll<CircleWaterPool>()).radius);
            Assert.Single(App.World.FindAll<MeshRenderer>(), r => r.GameObject.Name == "Shore");
        }
    }

    [Fact]
    public void Each_theme_has_its_own_shore_mesh_built_once()
    {
        var practice = StageShores.Of(StageThemes.Of("PoolPractice"));

        Assert.Same(practice, StageShores.Of(StageThemes.Of("PoolPractice")));
        // A name without a theme of its own falls back to the practice pool's mesh.
        Assert.Same(practice, StageShores.Of(StageThemes.Of("SomewhereElse")));
        Assert.NotSame(practice, StageShores.Of(StageThemes.Of("PoolVolcano")));
        Assert.Equal("Volcano", StageThemes.Of("PoolVolcano").key);
    }

    /// <summary>
    /// A null replacement leaves the resource missing; otherwise the text takes its place. In the
    /// last case both levels have empty pose lists, yet the error expected names level 1.
    /// </summary>
    [Theory]
    [InlineData("Prefab/Stage/Boat/Player", null, "its template is missing")]
    [InlineData("Json/PoseConfig", null, "'Json/PoseConfig' is missing")]
    [InlineData("Json/PoseConfig", "{\"Datas\": [{\"key\": 0, \"value\": []}, {\"key\": 1, \"value\": []}]}",
        "level 1 (key 1) with no poses")]
    public void A_failed_set_up_is_logged_and_fades_back_to_the_lobby_with_nothing_stored_changed(
        string resource, string? replacement, string logged)
    {
        LaunchAndLoad();
        var game = Game.Instance;
        Host.Resources.Remove(resource);
        if (replacement != null)
            Host.Resources.Register(resource, () => new TextAsset(replacement));
        // Drops the template the game already holds, so that the set-up has to look the player's
        // boat up again and meets the removed resource.
        game.res.playerPfb = null;
        // Both values are read before the start, since a failed set-up must leave them exactly as
        // they were.
        int playCount = game.data.playCount.Value;
        var gold = game.data.gold.Value;

        StageLaunch.Start(0, 0);
        // By 0.4 seconds the match scene is loaded, which proves that the start got that far
        // before it fell back.
        Host.Run(0.4f);
        Assert.Equal("PoolPractice", Host.Scenes.Current);
        Host.Run(1.5f);

        Assert.True(Host.Logged.Errors.Any(error => error.Contains(logged)), string.Join("\n", Host.Logged.Errors));
        Assert.Equal(SceneNames.Index, Host.Scenes.Current);
        Assert.False(game.data.isStage.Value);
        Assert.Null(game.ctx);
        Assert.Equal(playCount, game.data.playCount.Value);
        Assert.Equal(gold, game.data.gold.Value);
        Assert.Equal(1, App.Time.TimeScale);
    }
}
