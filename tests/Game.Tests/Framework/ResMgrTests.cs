/*
 * Checks how ResMgr and its directory loaders fill their dictionaries, both in one call and spread
 * over frames. Prefabs are registered with App.Resources before a load, and the results are then
 * read from the ResMgr instance and from the Model entries that hold the gray skins. A missing
 * resource must leave its key with a null value, so key lists can be compared with the
 * configuration.
 */
namespace Zelvoria.Tests;

public sealed class ResMgrTests : GameTest
{
    private readonly ResMgr _res;

    public ResMgrTests() => _res = Game.Instance.res;

    [Fact]
    public void Every_name_gets_an_entry_even_when_its_resource_is_missing()
    {
        var cfg = Game.Instance.cfg;
        var splash = Template("Prefab/FX/HumanDrodWater");
        var grayDuck = Template("Prefab/Skin/Boat/Gray/Duck");
        App.Resources.Remove("Prefab/Skin/Boat/Color/Duck");

        _res.LoadAll(null);

        Assert.Same(splash, _res.fxPfbs[FX.HumanDrodWater]);
        Assert.Same(grayDuck, Model.boat.skinGrayPfbs!["Duck"]);
        Assert.Null(_res.boatSkinPfb["Duck"]);
        Assert.Null(_res.obstaclePfbs[ObstacleType.None]);
        Assert.Null(Model.human.skinGrayPfbs);
        Assert.Equal(cfg.boatSkin.Select(skin => skin.name), _res.boatSkinPfb.Keys);
        Assert.Equal(cfg.humanSkin.Select(skin => skin.name), _res.avatarDict.Keys);
        // The level icons run from 1 to one below the number of exp rows and end with -1; five
        // rows would give 1, 2, 3, 4, -1.
        Assert.Equal([.. Enumerable.Range(1, cfg.exp.Count - 1), -1], _res.lvIconDict.Keys);
        // OfType drops null values, so this counts the clips that really loaded, not the keys.
        Assert.Equal(23, _res.audioClips.Values.OfType<AudioClip>().Count());
    }

    [Fact]
    public void A_second_load_keeps_what_is_loaded_but_times_itself_and_calls_back()
    {
        Template("Prefab/Stage/Boat/Player");
        int completions = 0;
        _res.LoadAll(() => completions++);
        object[] first = [_res.avatarDict, _res.boatSkinPfb, _res.fxPfbs, _res.audioClips];

        _res.LoadAll(() => completions++);

        object[] second = [_res.avatarDict, _res.boatSkinPfb, _res.fxPfbs, _res.audioClips];
        Assert.All(first.Zip(second), pair => Assert.Same(pair.First, pair.Second));
        Assert.Equal(2, completions);
        Assert.Equal(2, Host.Logged.Infos.Count(line => line.Contains("[Stopwatch][ResMgr]")));
    }

    [Fact]
    public void Directory_loaders_run_in_turn_and_count_missing_assets_too()
    {
        var a = Template("One/a");
        // Passed by ref to all three loaders, so they fill one dictionary and the final check can
        // see the order in which their keys arrived.
        JsDict<GameObject?>? dict = null;
        List<string> events = [];
        IDirAssetLoaders[] loaders =
        [
            DirAssetLoaders.Create<GameObject, JsDict<GameObject?>>(ref dict, "One/", ["a", "missing"]),
            DirAssetLoaders.Create<GameObject, JsDict<GameObject?>>(ref dict, "Empty/", []),
            DirAssetLoaders.Create<GameObject, int, JsDict<GameObject?>>(ref dict, "Two/", [7], row => $"row{row}"),
        ];

        DirAssetLoaders.LoadAll(loaders, (loaded, total) => events.Add($"{loaded}/{total}"), () => events.Add("done"));
        // Nothing may run inside LoadAll itself; progress comes with the three frames stepped
        // next. The loader with no names still counts as one of the three, which gives 2/3.
        Assert.Empty(events);
        Host.Step(3);

        Assert.Equal(["1/3", "2/3", "3/3", "done"], events);
        Assert.Equal([new("a", a), new("missing", null), new("row7", null)], dict.ToArray());
    }

    [Fact]
    public void The_asynchronous_load_fills_sounds_avatars_and_skins()
    {
        var grayChef = Template("Prefab/Skin/HumanBig/Gray/Chef");
        var duck = Template("Prefab/Skin/Boat/Color/Duck");
        bool isDone = false;

        ResMgr_Async.LoadAllAsync(null, () => isDone = true);

        // Frames so short that the loading page does not get to its own load.
        Host.Step(200, frameTime: 0.001f);

        Assert.True(isDone);
        Assert.Same(duck, _res.boatSkinPfb["Duck"]);
        Assert.Same(grayChef, Model.humanBig.skinGrayPfbs!["Chef"]);
        Assert.NotNull(_res.audioClips[BGM.Megre]);
        Assert.Contains("Chef", _res.avatarDict.Keys);
    }

    /// <summary>
    /// Registers a template and returns what LoadPfb yields for the path. The Assert.Same checks
    /// depend on a later load of that path handing back the same object.
    /// </summary>
    private static GameObject Template(string path)
    {
        App.Resources.RegisterTemplate(path, () => new GameObject(path));
        return ResMgr.LoadPfb(path)!;
    }
}
