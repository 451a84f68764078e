namespace Zelvoria;

/// <summary>The player's saved data. Building it creates every missing key with its default.</summary>
public sealed partial class Data
{
    private const string NoUid = "-";
    private const string CreateDateKey = "createDate";
    private const int Never = -1;

    public readonly LocalStorageString UID;
    public readonly LvCtrler lv;
    public readonly UnlockCtrler unlock;
    public readonly LSBuff lsBuff;
    public readonly CurrencyModel currency;
    public readonly LocalStorageBBInt exp;
    public readonly CurrencyModel.LSBB diam;
    public readonly CurrencyModel.LSBB gold;
    public readonly LocalStorageBBInt vipLv;

    /// <summary>Empty until the tutorial begins.</summary>
    public readonly ObservableLSString guideStep;

    public readonly LocalStorageBBInt keyCount;

    /// <summary>The number of valid plays.</summary>
    public readonly LocalStorageBBInt playCount;

    /// <summary>Never created, so it has no key in the store.</summary>
    public readonly LocalStorageBBInt? lastClearCpt;

    public readonly LocalStorageBBString name;

    /// <summary>Whether the player gets more full-screen ads.</summary>
    public readonly LocalStorageBBBool isVvip;

    /// <summary>Whether a chapter's completion is still to be rewarded.</summary>
    public readonly LocalStorageBBBool isCptUp;

    /// <summary>Whether a stage scene is loaded; not stored.</summary>
    public readonly Observable<bool> isStage = new(false, "isStage");

    public readonly LocalStorageBBBool isSound;
    public readonly LocalStorageBBBool isVibrate;
    public readonly LocalStorageBBBool firstJumpMarquent;
    public readonly LocalStorageBBBool isLeavingToMarquent;
    public readonly LocalStorageBBString lastUnlockItemName;

    // The skin models create these four during construction.
    public LocalStorageBBString usingBoatName = null!;
    public LocalStorageBBString usingHumanName = null!;
    public LocalStorageDictBool unlockBoatSkins = null!;
    public LocalStorageDictBool unlockHumanSkins = null!;

    /// <summary>By chapter index: whether its world match has been rewarded.</summary>
    public readonly LocalStorageDictBool finishWorldMatchChapter = new("finishWorldMatchChapter", false);

    /// <summary>Day numbers and the start seconds of the buffs.</summary>
    public readonly LocalStorageDictInt timerDict = new("timerDict", Never);

    /// <summary>The back-end's launch configuration; not stored.</summary>
    public readonly BBCache<BmsLaunchJO> bmsLaunchConfig;

    private readonly RewardJO[] _rewards;

    public Data(BlackBoard bb, ConfigData cfg, DateCtrler date)
    {
        _rewards = cfg.reward;
        UID = new("UID", NoUid);
        if (UID.Value == NoUid)
            UID.Value = App.Host.DeviceId;
        exp = new(bb, "exp", 0);
        currency = new(bb);
        diam = currency.diam;
        gold = currency.gold;
        vipLv = new(bb, "vipLv", 0);
        guideStep = new("guideStep", "");
        keyCount = new(bb, "keyCount", 0);
        playCount = new(bb, "playCount", 0);
        name = new(bb, "name", Config.Game.Language == Config.Chinese ? "玩家" : "Player");
        isVvip = new(bb, "isVvip", false);
        isCptUp = new(bb, "isCptUp", false);
        isSound = new(bb, "isSound", true);
        isVibrate = new(bb, "isVibrate", true);
        firstJumpMarquent = new(bb, "firstJumpMarquent", false);
        isLeavingToMarquent = new(bb, "isLeavingToMarquent", false);
        lastUnlockItemName = new(bb, "lastUnlockItemName", "");
        bmsLaunchConfig = new(bb, "bmsLaunchConfig", new BmsLaunchJO());
        if (createDate == Never)
            createDate = Timestamp.Day;
        lsBuff = new(timerDict);
        if (Config.Debug.debugMode)
            ApplyOverrides(Config.Debug.stotage);

        lv = new() { exp = exp, config = cfg.exp };
        lv.Init();

        // The skin models must see the crew table as the progression controller has joined it.
        unlock = new(cfg, this);
        Model.OnData(this, bb, cfg);

        LotteryPanel.InitData(date);
        SignInPanel.InitData(date);
    }

    /// <summary>The day number of the first launch.</summary>
    public int createDate
    {
        get => timerDict[CreateDateKey];
        set => timerDict[CreateDateKey] = value;
    }

    /// <summary>
    /// The developer reset: writes the defaults to the store. It takes effect at the next launch; until then the
    /// game keeps its values in memory, and one that changes is stored again.
    /// </summary>
    public void DeleteAllDatas()
    {
        ILocalStorage[] values =
        [
            UID, exp, diam, gold, vipLv, guideStep, keyCount, playCount, name, isVvip, isCptUp, isSound, isVibrate,
            firstJumpMarquent, isLeavingToMarquent, lastUnlockItemName, usingBoatName, usingHumanName,
        ];
        foreach (var value in values)
            value.Reset();
        unlockBoatSkins.Reset();
        unlockHumanSkins.Reset();
        finishWorldMatchChapter.Reset();
        timerDict.Reset();
    }

    public static string InitRandomUID() => string.Create(16, App.Random, static (id, random) =>
    {
        const string alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
        foreach (ref char character in id)
            character = alphabet[random.Range(0, alphabet.Length)];
    });

    private void ApplyOverrides(Config.StorageConfig overrides)
    {
        if (overrides.exp != -1)
            exp.Value = overrides.exp;
        if (overrides.money != "")
            gold.Value = Currency.Parse(overrides.money);
        if (overrides.diamond != "")
            diam.Value = Currency.Parse(overrides.diamond);
        if (overrides.playCount != -1)
            playCount.Value = overrides.playCount;
    }
}
