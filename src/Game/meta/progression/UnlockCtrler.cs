namespace Zelvoria;

/// <summary>The player's progress: the count of valid plays, the chapter it leads to and what it unlocks.</summary>
public sealed partial class UnlockCtrler
{
    /// <summary>The stages in a chapter.</summary>
    public const int CountPreStage = 6;

    public readonly ConfigData configs;

    /// <summary>By the play count that unlocks them; of two with one count, the one joined later.</summary>
    public readonly Dictionary<int, MapData> datas = [];

    public readonly Facade<HumanSkinJO> human = new();
    public readonly Facade<StageItemJO> item = new();
    public readonly Facade<ObstacleJO> obstacle = new();
    public readonly Dictionary<string, StageJO> stage;

    private readonly Data _data;

    /// <summary>
    /// Joins the unlock table into the crew, item and obstacle tables of <paramref name="configs"/>. Each then holds
    /// only the rows the unlock table names, in its order and with its play counts.
    /// </summary>
    public UnlockCtrler(ConfigData configs, Data data)
    {
        Instance = this;
        this.configs = configs;
        _data = data;
        data.playCount.OnAndInit(On_playCount_VC);
        MixDatas();
        stage = Util.List.ToDict(configs.stage, row => row.name);
    }

    public static UnlockCtrler Instance { get; private set; } = null!;

    public int playCount { get; private set; }

    public int curValue => playCount;

    /// <summary>The largest unlock value that a joined row had in its own table.</summary>
    public int maxValue { get; private set; }

    /// <summary>The number of the next stage, from 1.</summary>
    public int curTotlePointUI => playCount + 1;

    public int curMapIndex => playCount / CountPreStage;

    public int curPointIndex => playCount % CountPreStage;

    /// <summary>What the latest valid play unlocked, if anything.</summary>
    public MapData? curData => datas.GetValueOrDefault(playCount);

    /// <summary>The current chapter; the last one goes on for ever.</summary>
    public MapJO curMapJo => Util.List.GetIndexOrLast(configs.mapJO, curMapIndex);

    /// <summary>The current chapter's stage; none when the chapter names a stage the tables lack.</summary>
    public StageJO? curStageJo => stage.GetValueOrDefault(curMapJo.name);

    public void ValidPlay()
    {
        _data.playCount.Value++;
        if (curPointIndex == 0)
            _data.isCptUp.Value = true;
    }

    /// <summary>True once for each completed chapter that is still to be rewarded.</summary>
    public bool CheckCptUp()
    {
        bool isPending = _data.isCptUp.Value;
        _data.isCptUp.Value = false;
        return isPending;
    }

    [StaticReset]
    private static void ResetStatics() => Instance = null!;

    private void On_playCount_VC(object? nv, object? ov)
    {
        playCount = (int)nv!;
        curData?.isUnlock = true;
    }

    private void MixDatas()
    {
        var byKind = Util.List.ToDictDict(configs.unlockJO, row => row.unlockType, row => row.unlockName);
        foreach (var (kind, rows) in byKind)
        {
            switch (kind)
            {
                case UnlockConfigType.Human:
                    configs.humanSkin = MixData(rows.Values, configs.humanSkin, human);
                    break;
                case UnlockConfigType.Item:
                    configs.item = MixData(rows.Values, configs.item, item);
                    break;
                case UnlockConfigType.Obstacle:
                    configs.obstacle = MixData(rows.Values, configs.obstacle, obstacle);
                    break;
            }
        }
    }

    private T[] MixData<T>(IEnumerable<UnlockJO> rows, T[] table, Facade<T> facade) where T : BaseUnlockJO
    {
        var records = Util.List.ToDict(table, record => record.name);
        foreach (var row in rows)
        {
            if (!records.TryGetValue(row.unlockName, out var record))
                continue;
            maxValue = Math.Max(maxValue, record.unlockValue);
            record.unlockValue = row.valueNeeds;
            facade.dict[record.name] = record;
            facade.list.Add(record);
            datas[row.valueNeeds] = facade.datas[record.name] = new MapData(row, record, playCount);
        }
        return [.. facade.list];
    }
}
