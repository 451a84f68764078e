namespace Zelvoria;

/// <summary>
/// Completes the current stage context before its scene loads: difficulty, coin values, unlocked kinds, and the run
/// data of the player's boat and of every enemy.
/// </summary>
public class StageIniter
{
    /// <summary>The ten boat colours; the first ten boats of a run each get a different one.</summary>
    public static readonly Color[] colorConfig =
    [
        new(0.27f, 0.45f, 0.52f), new(0.07f, 0.62f, 0.42f), new(0.24f, 0.65f, 0.38f), new(0.76f, 0.40f, 0.82f),
        new(0.81f, 0.33f, 0.47f), new(0.78f, 0.31f, 0.27f), new(0.36f, 0.44f, 0.66f), new(0.77f, 0.38f, 0.14f),
        new(0.66f, 0.56f, 0.30f), new(0.27f, 0.58f, 0.75f),
    ];

    /// <summary>Crew skins already reported as having no avatar, so each is reported once.</summary>
    private static readonly HashSet<string> _missingAvatars = [];

    public Data data;
    public ResMgr res;
    public ConfigData cfg;
    public StageContext ctx;
    public List<Color> colors = [];
    public Config.DifficultyConfig diffCfg;
    public int boatSkinRandomMin, boatSkinRandomMax, humanSkinRandomMin, humanSkinRandomMax;

    private StageIniter()
    {
        var game = Game.Instance;
        (data, res, cfg, ctx) = (game.data, game.res, game.cfg, game.ctx!);
        int playCount = UnlockCtrler.Instance.playCount;
        diffCfg = ctx.diffCfg = GetDiffCfg(ctx, playCount);
        ctx.bCoin = data.currency.GetStageBigCoinValue();
        ctx.sCoin = data.currency.GetStageSmallCoinValue();
        InitPlayCountDependData(playCount);
        (boatSkinRandomMin, boatSkinRandomMax) = SkinWindow(ctx.boatSkin.index, cfg.boatSkin.Length);
        (humanSkinRandomMin, humanSkinRandomMax) = SkinWindow(ctx.humanSkin.index, cfg.humanSkin.Length);
        ctx.commonHumanSkinName = "0";
        CreateBoatDatas();
    }

    /// <summary>Prepares <see cref="Game.ctx"/> in place.</summary>
    public static void Handle() => _ = new StageIniter();

    /// <summary>A common run by play count; a world run by 3 x chapter + ladder level; past the end, the last row.</summary>
    public static Config.DifficultyConfig GetDiffCfg(StageContext ctx, int playCount) =>
        ctx.type == StageContext.Type.World
            ? Config.difficulty_World[ctx.worldMatchLv + ctx.chapterIndex * 3]
            : Config.difficulty_Stage[playCount];

    /// <summary>The table rows enemy skins are drawn from: within 999 rows of the player's, maximum exclusive.</summary>
    public static (int min, int max) SkinWindow(int index, int rowCount) =>
        (Math.Max(index - 999, 0), Math.Min(index + 999, rowCount - 1) + 1);

    public void InitPlayCountDependData(int value)
    {
        ctx.items = Unlocked(cfg.item, value);
        ctx.obstacles = Unlocked(cfg.obstacle, value);
    }

    public void CreateBoatDatas()
    {
        ctx.player = CreatePlayerData();
        ctx.enemys = [];
        for (int i = 0; i < diffCfg.enemyCount; i++)
            ctx.enemys.Add(CreateEnemyData(diffCfg.startHumanCounts[i]));
    }

    public PlayerData CreatePlayerData()
    {
        var pd = new PlayerData { isPlayer = true, color = RandomColor() };
        pd.name = HomePage.ShownName(data.name.Value);
        pd.boatSkinId = ctx.boatSkin.name;
        pd.humanSkinId = ctx.humanSkin.name;
        pd.avatarSp = Avatar(pd.humanSkinId);
        int humanUp = data.lsBuff.humanUp.isValid ? 5 : 0;
        pd.startHuman = Config.Stage.ownHuman + Config.vipPreHumanUp[data.vipLv.Value] + humanUp;
        pd.buffs = [];
        if (data.lsBuff.itemSpeed.isValid)
            pd.buffs.Add(StageItemType.Speed);
        if (data.lsBuff.itemShield.isValid)
            pd.buffs.Add(StageItemType.Shield);
        if (data.lsBuff.itemSuperHit.isValid)
            pd.buffs.Add(StageItemType.SuperHit);
        return pd;
    }

    /// <summary>Draws, in this order: the crew skin, the colour, the name, the boat skin.</summary>
    public PlayerData CreateEnemyData(int startHuman)
    {
        var humanSkin = cfg.humanSkin[App.Random.Range(humanSkinRandomMin, humanSkinRandomMax)];
        var pd = new PlayerData { color = RandomColor() };
        pd.name = cfg.names[App.Random.Range(0, cfg.names.Length)];
        var boatSkin = cfg.boatSkin[App.Random.Range(boatSkinRandomMin, boatSkinRandomMax)];
        (pd.boatSkinId, pd.humanSkinId) = (boatSkin.name, humanSkin.name);
        pd.avatarSp = Avatar(humanSkin.name);
        pd.startHuman = startHuman;
        return pd;
    }

    public Color RandomColor()
    {
        if (colors.Count == 0)
            colors.AddRange(colorConfig);
        int i = App.Random.Range(0, colors.Count);
        var color = colors[i];
        colors.RemoveAt(i);
        return color;
    }

    [StaticReset]
    private static void ResetStatics() => _missingAvatars.Clear();

    private static List<T> Unlocked<T>(T[] rows, int value) where T : BaseUnlockJO
    {
        var unlocked = new List<T>();
        foreach (var row in rows)
        {
            if (!row.disable && row.unlockValue <= value)
                unlocked.Add(row);
        }

        return unlocked;
    }

    // A skin without a picture plays on without one; the HUD shows no face for it.
    private Sprite? Avatar(string humanSkinId)
    {
        if (res.avatarDict != null && res.avatarDict.TryGetValue(humanSkinId, out var sprite) && sprite)
            return sprite;
        if (_missingAvatars.Add(humanSkinId))
            Console.Warn($"[StageIniter] The crew skin '{humanSkinId}' has no avatar.");
        return null;
    }
}
