namespace Zelvoria;

/// <summary>
/// The content tables, loaded once at launch. The progression controller then replaces <see cref="humanSkin"/>,
/// <see cref="item"/> and <see cref="obstacle"/> by the rows that the unlock table names.
/// </summary>
public sealed class ConfigData
{
    /// <summary>Enemy names.</summary>
    public string[] names;

    public BoatSkinJO[] boatSkin;
    public HumanSkinJO[] humanSkin;

    /// <summary>The outfits offered on trial. Each is also a crew skin, which gives it its models and avatar.</summary>
    public HumanSkinJO[] humanSkinEx;

    public StageItemJO[] item;
    public ObstacleJO[] obstacle;
    public StageJO[] stage;

    /// <summary>Indexed by level; entry 0 is empty.</summary>
    public List<LevelXPJO?> exp;

    public RewardJO[] reward;
    public UnlockJO[] unlockJO;
    public MapJO[] mapJO;

    /// <exception cref="TableException">A table is missing or malformed.</exception>
    public ConfigData()
    {
        names = JsonTable.ReadText("Names").Split(',');
        boatSkin = ReadConfig<BoatSkinJO>("BoatSkin_Megre");
        humanSkin = ReadConfig<HumanSkinJO>("HumanSkin");
        humanSkinEx = ReadConfig<HumanSkinJO>("ExHumanSkin");
        item = ReadConfigArray<StageItemJO>("StageItem");
        obstacle = ReadConfigArray<ObstacleJO>("Obstacle");
        stage = ReadConfig<StageJO>("Stage");
        exp = [null, .. ReadConfigList<LevelXPJO>("levelXP")];
        reward = ReadConfigArray<RewardJO>("reward");
        unlockJO = ReadConfigArray<UnlockJO>("Unlock");
        mapJO = ReadConfigArray<MapJO>("Map");
    }

    /// <summary>Reads a table that is picked from by row number, so it needs a row, and numbers the rows.</summary>
    public static T[] ReadConfig<T>(string path) where T : BaseJO
    {
        var rows = ReadConfigArray<T>(path);
        if (rows.Length == 0)
            throw new TableException(path, "has no rows.");
        for (int i = 0; i < rows.Length; i++)
            rows[i].index = i;
        return rows;
    }

    public static T[] ReadConfigArray<T>(string path) where T : class => JsonTable.ReadRows<T>(path);

    public static List<T> ReadConfigList<T>(string path) where T : class => [.. ReadConfigArray<T>(path)];
}
