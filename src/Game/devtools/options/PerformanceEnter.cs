using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The performance entry scene's panel: a crew, a scene and an art-test scene are picked from lists read from the
/// tables "HumanDebug", "Scene" and "ArtTestScene", and the start button launches the game with a frame-rate label
/// that stays for the rest of the run. The static choices only record what was picked; the game reads none of them.
/// </summary>
public partial class PerformanceEnter : DemoOption<PerformanceOptionConfig>
{
    public static string ExHumanSkinName = "";
    public static int PoolSceneIndex;
    public static StageJO? ArtTestScene;
    public static bool useLight = true;

    public Dropdown? humanDd;
    public Dropdown? sceneDd;
    public Dropdown? atSceneDd;
    public UIButton? startBtn;

    public ConfigData[] humanCfgs = [];
    public ConfigData[] sceneCfgs = [];
    public ConfigData[] atSceneCfgs = [];

    /// <summary>The rows of the table "Json/" + <paramref name="path"/>, each knowing its place in the list.</summary>
    public static ConfigData[] ReadConfig(string path)
    {
        var rows = JsonTable.ReadRows<ConfigData>(path);
        for (int i = 0; i < rows.Length; i++)
            rows[i].index = i;
        return rows;
    }

    public override void Init()
    {
        humanCfgs = ReadConfig("HumanDebug");
        sceneCfgs = ReadConfig("Scene");
        Init_UGUI();
        c = gConfig = new PerformanceOptionConfig();
        base.Init();
    }

    public void OnStartBtnClick()
    {
        int artTest = atSceneDd ? atSceneDd.Value : 0;
        c.humanIndex = humanDd ? humanDd.Value : 0;
        c.sceneIndex = artTest != 0 ? artTest : sceneDd ? sceneDd.Value : 0;
        if (artTest != 0)
            ArtTestScene = new StageJO { name = atSceneCfgs[artTest].name, index = atSceneCfgs[artTest].index };
        Restart(c);
    }

    /// <summary>Records the choice, sets the frame rate, adds the frame-rate label and loads the lobby.</summary>
    public override void Restart(PerformanceOptionConfig c)
    {
        // The crew slider reaches further than the crew list may.
        c.humanIndex = Math.Clamp(c.humanIndex, 0, Math.Max(0, humanCfgs.Length - 1));
        ExHumanSkinName = humanCfgs.Length > 0 ? humanCfgs[c.humanIndex].name : "";
        PoolSceneIndex = c.sceneIndex;
        App.Time.TargetFrameRate = c.fps;
        useLight = c.useLight;
        PlaySceneOption.inPlayScenes = true;
        var label = new GameObject(nameof(FramePrint));
        label.KeepAcrossScenes();
        label.AddComponent<FramePrint>();
        App.Scenes.Load(SceneNames.Index);
    }

    private void Init_UGUI()
    {
        atSceneCfgs = ReadConfig("ArtTestScene");
        if (startBtn)
            startBtn.AddClick(OnStartBtnClick, this);
        Fill(humanDd, humanCfgs);
        Fill(sceneDd, sceneCfgs);
        Fill(atSceneDd, atSceneCfgs);
    }

    private static void Fill(Dropdown? list, ConfigData[] rows)
    {
        if (!list)
            return;
        foreach (var row in rows)
            list.Options.Add(row.info);
        list.RefreshShownValue();
    }

    [StaticReset]
    private static void ResetStatics() => (ExHumanSkinName, PoolSceneIndex, ArtTestScene, useLight) = ("", 0, null, true);
}
