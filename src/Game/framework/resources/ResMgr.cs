using System.Globalization;

namespace Zelvoria;

/// <summary>
/// The templates, pictures and sounds that stay loaded for the whole run. The fields are unset until their step has
/// run; a path without a resource leaves an empty field or entry.
/// </summary>
public sealed class ResMgr
{
    /// <summary>The key of the top level's icon in <see cref="lvIconDict"/>.</summary>
    public const int MaxLvIcon = -1;

    internal const string AvatarFolder = "Image/Avatar/";
    internal const string SEFolder = "Audio/SE/";
    internal const string BGMFolder = "Audio/BGM/";

    public JsDict<GameObject?> boatSkinPfb = null!;
    public JsDict<GameObject?> humanSkinPfb = null!;
    public JsDict<GameObject?> humanBigSkinPfb = null!;

    public Dictionary<int, Sprite?> lvIconDict = null!;

    /// <summary>By crew skin name.</summary>
    public Dictionary<string, Sprite?> avatarDict = null!;

    /// <summary>The effects and the music together.</summary>
    public JsDict<AudioClip?> audioClips = null!;

    public GameObject? playerPfb;
    public GameObject? enemyPfb;
    public GameObject? humanPfb;
    public GameObject? wavePfb;
    public GameObject? coinSPfb;
    public GameObject? coinBPfb;

    public JsDict<GameObject?> fxPfbs = null!;
    public JsDict<GameObject?> stageItemPfbs = null!;
    public JsDict<GameObject?> obstaclePfbs = null!;
    public JsDict<GameObject?> boatWidgetItemPfbs = null!;

    public static GameObject Instantiate(GameObject pfb) => Object.Instantiate(pfb);

    public static T? Instantiate<T>(GameObject pfb) where T : Component => Instantiate(pfb).GetComponent<T>();

    public static GameObject? LoadPfb(string path) => App.Resources.Load<GameObject>(path);

    /// <summary>The resource at <paramref name="path"/> + name for each row, by name.</summary>
    public static Dictionary<string, T?> LoadDict<T>(IEnumerable<BaseJO> datas, string path) where T : Object =>
        LoadDict<T, string, BaseJO>(path, datas, row => row.name);

    /// <summary>The resource at <paramref name="basePath"/> + key for each row that is not empty, by key.</summary>
    public static Dictionary<TKey, TRsl?> LoadDict<TRsl, TKey, TCfg>(
        string basePath, IEnumerable<TCfg?> cfgs, Func<TCfg, TKey> getKey)
        where TRsl : Object
        where TKey : notnull
        where TCfg : class
    {
        var dict = new Dictionary<TKey, TRsl?>();
        foreach (var cfg in cfgs)
        {
            if (cfg is null)
                continue;
            var key = getKey(cfg);
            dict[key] = App.Resources.Load<TRsl>(basePath + Convert.ToString(key, CultureInfo.InvariantCulture));
        }
        return dict;
    }

    /// <summary>A coroutine that loads one resource a frame, so that later loads find it built.</summary>
    public static IEnumerator<Wait> LoadDir<T, TData>(
        IEnumerable<TData> datas, Func<TData, string> onGetName, string basePath) where T : Object
    {
        foreach (var data in datas)
        {
            App.Resources.LoadAsync<T>(basePath + onGetName(data), static _ => { });
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Loads everything before it returns. An error in a step passes to the caller.</summary>
    public void LoadAll(Action? onCpl)
    {
        var stopwatch = new Timer.Stopwatch("ResMgr");
        LoadUI();
        stopwatch.Record("ui");
        LoadSkin();
        stopwatch.Record("skin");
        LoadStage();
        stopwatch.Record("stage");
        LoadAudio();
        stopwatch.Record("audio");
        EndRankItem.LoadRes();
        stopwatch.Record("endRank");
        stopwatch.Stop(forceLog: true);
        onCpl?.Invoke();
    }

    public void LoadUI()
    {
        if (avatarDict is not null)
            return;
        avatarDict = LoadDict<Sprite>(Model.human.skinConfig, AvatarFolder);
        lvIconDict = LoadDict<Sprite, int, LevelXPJO>("Image/LvIcon/v", Game.Instance.cfg.exp, row => row.Level);
        lvIconDict[MaxLvIcon] = App.Resources.Load<Sprite>("Image/LvIcon/vmax");
    }

    public void LoadSkin()
    {
        if (boatSkinPfb is null)
            Model.OnRes(this);
    }

    public void LoadStage()
    {
        if (playerPfb)
            return;
        playerPfb = LoadPfb("Prefab/Stage/Boat/Player");
        enemyPfb = LoadPfb("Prefab/Stage/Boat/Enemy");
        humanPfb = LoadPfb("Prefab/Stage/Human");
        wavePfb = LoadPfb("Prefab/Stage/Wave");
        coinSPfb = LoadPfb("Prefab/Stage/CoinS");
        coinBPfb = LoadPfb("Prefab/Stage/CoinB");
        fxPfbs = LoadPfbsFormEnum<FX>("Prefab/FX/");
        stageItemPfbs = LoadPfbsFormEnum<StageItemType>("Prefab/Stage/Item/");
        obstaclePfbs = LoadPfbsFormEnum<ObstacleType>("Prefab/Stage/Obstacle/");
        boatWidgetItemPfbs = LoadPfbsFormEnum<StateItemType_Widget>("Prefab/Stage/BoatWidgetItem/");
    }

    public void LoadAudio()
    {
        if (audioClips is not null)
            return;
        audioClips = JsDict<AudioClip?>.CreateFormEnum<SE>(name => App.Resources.Load<AudioClip>(SEFolder + name));
        JsDict<AudioClip?>.AddFormEnum<BGM>(audioClips, name => App.Resources.Load<AudioClip>(BGMFolder + name));
    }

    private static JsDict<GameObject?> LoadPfbsFormEnum<TEnum>(string path) where TEnum : struct, Enum =>
        JsDict<GameObject?>.CreateFormEnum<TEnum>(name => LoadPfb(path + name));
}
