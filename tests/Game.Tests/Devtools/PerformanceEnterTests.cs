/*
 * Tests the entry scene from which a run is set up: three drop-down lists, a start button and a
 * hidden code panel. Enter registers the launch scenes, loads this one and returns its component.
 * Starting hands the choices on through static members of PerformanceEnter and then launches the
 * game, so the tests read those statics and the live game data afterwards.
 */
using System.IO;
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class PerformanceEnterTests : LaunchTest
{
    private const string Code = "zxcvbnm";

    /// <summary>
    /// Two steps let the scene load and its components start before a test reads them. Single also
    /// fails if the scene holds more than one entry component.
    /// </summary>
    private PerformanceEnter Enter()
    {
        LaunchScenes.Register(Host.Scenes, GameSetup.DefaultLanguage);
        Host.Scenes.Load(PerformanceEnterScene.Name);
        Host.Step(2);
        return Assert.Single(App.World.FindAll<PerformanceEnter>());
    }

    [Fact]
    public void The_entry_scene_offers_the_three_lists_the_start_button_and_a_hidden_code_panel()
    {
        var enter = Enter();
        var cheat = CheatControl.instance!;
        var area = ((RectTransform)cheat.Transform.Find("CheatBtn")!).ScreenRect;

        Assert.Equal(PerformanceEnterScene.Background, Camera.Main!.BackgroundColor);
        Assert.Equal([16, 9, 10], new[] { enter.humanDd!, enter.sceneDd!, enter.atSceneDd! }.Select(list => list.Options.Count));
        // The art-test list opens on an entry that means "none", so its index 0 chooses no scene.
        Assert.Equal(("0 Default", "无"), (enter.humanDd!.CaptionText!.Value, enter.atSceneDd!.CaptionText!.Value));
        Assert.Equal([0, 1, 2], enter.sceneCfgs.Take(3).Select(row => row.index));
        Assert.Equal(new Rect(225, 95, 300, 110), ((RectTransform)enter.startBtn!.Transform).ScreenRect);
        Assert.Equal(new Rect(0, 0, 150, 150), area);
        Assert.False(cheat.parent!.ActiveSelf);
        Assert.Equal(4, enter.datas.Count);
    }

    /// <summary>
    /// With the art-test list at 0, scene 3 stands. With it at 2, the expected index is 2 although
    /// the scene list still says 3.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, null)]
    [InlineData(3, 2, 2, "PoolBackyard")]
    public void Start_takes_the_art_test_scene_before_the_scene_list_and_launches_the_game_with_the_frame_label(
        int scene, int artTest, int expected, string? artScene)
    {
        var enter = Enter();
        (enter.humanDd!.Value, enter.sceneDd!.Value, enter.atSceneDd!.Value) = (2, scene, artTest);

        Host.Tap(enter.startBtn!);
        Assert.Equal(60, App.Time.TargetFrameRate);
        // Gives the launch time to leave the entry scene; the statics and the current scene are
        // compared after that.
        Host.Run(2.5f);

        Assert.Equal(("Sailor", expected), (PerformanceEnter.ExHumanSkinName, PerformanceEnter.PoolSceneIndex));
        Assert.Equal(artScene, PerformanceEnter.ArtTestScene?.name);
        Assert.Equal(SceneNames.Index, Host.Scenes.Current);
        Assert.Single(App.World.FindAll<FramePrint>());
        Assert.True(PlaySceneOption.inPlayScenes);
    }

    [Fact]
    public void A_crew_choice_past_the_end_of_a_short_crew_list_takes_its_last_record()
    {
        // The shipped table is taken out first so that the two-record one registered next is the
        // one loaded. It must be in place before Enter, which reads the list.
        Host.Resources.Remove("Json/HumanDebug");
        Host.Resources.Register("Json/HumanDebug", () => new TextAsset(
            """{"Datas": [{"name": "a", "info": "A"}, {"name": "b", "info": "B"}]}"""));
        var enter = Enter();

        // Index 10 is past the end of two records and falls back to the last, "b".
        enter.Restart(new PerformanceOptionConfig { humanIndex = 10 });

        Assert.Equal("b", PerformanceEnter.ExHumanSkinName);
    }

    [Fact]
    public void The_code_typed_after_ten_quick_taps_launches_the_game_rich_with_every_map_point_open()
    {
        // The setting must exist before Restart, and Enter has to follow it, because the scene
        // belongs to the restarted game.
        File.WriteAllText(Path.Combine(DataFolder.Path, Settings.FileName), $$"""{ "cheat.code": "{{Code}}" }""");
        Restart();
        var enter = Enter();
        var cheat = CheatControl.instance!;
        for (int tap = 0; tap < 10; tap++)
            Host.Tap(new Vector2(75, 75));
        // Tapping the field gives it the focus, without which the reported text would not reach
        // it.
        Host.Tap(cheat.inputField!);
        Host.Input.ReportText(Code);
        Host.Step();
        Host.Tap(cheat.parent!.Transform.Find("ConfirmBtn")!.GetComponent<UIButton>()!);

        Host.Tap(enter.startBtn!);
        Host.Run(3);

        Assert.True(CheatControl.IsCheat);
        Assert.Equal("1", App.Prefs.GetString(CheatControl.CheatStr));
        // The amounts are put in at launch, so the code has to be confirmed before the start
        // button is tapped.
        Assert.Equal(((Currency)9999999999999UL, (Currency)999999), (Game.Instance.data.gold.Value, Game.Instance.data.diam.Value));
        Assert.All(Game.Instance.data.unlock.datas.Values, map => Assert.True(map.isUnlock));
    }
}
