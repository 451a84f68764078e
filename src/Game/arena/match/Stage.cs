namespace Zelvoria;

/// <summary>
/// The match: one per stage scene. It keeps the boats and crew, counts the boats afloat, applies the contact rules,
/// ends the match once and tears it down before the scene is left.
/// </summary>
public partial class Stage : Behaviour
{
    /// <summary>The stage hub; it lives as long as the application, so pooled boats and crew keep their handlers.</summary>
    public static EventCenter<object?> ec { get; private set; } = new();

    /// <summary>Effect of a jump attack by the attacker's crew level 0 to 5.</summary>
    public static readonly List<FX> waveAtkFxCfg =
        [FX.JumpAtk_Lv1, FX.JumpAtk_Lv1, FX.JumpAtk_Lv2, FX.JumpAtk_Lv2, FX.JumpAtk_Lv3, FX.JumpAtk_Kill];

    /// <summary>Dance numbers of the winning captain.</summary>
    public static readonly List<int> winDanceConfig = [1, 2, 3, 4, 7, 9, 10];

    public static Stage Instance { get; private set; } = null!;

    public AudioMgr? audio;
    public StageContext ctx = null!;
    public WaterPoolBase waterPool = null!;
    public Camera_PoolIO cameraF = null!;
    public List<Enemy> enemys = [];
    public Player player = null!;
    public int aliveBoatCount;

    /// <summary>Declared for a kill counter; the kill counts live in each boat's data.</summary>
    public int playerKillCount;

    /// <summary>The HUD page, when the match was set up under it.</summary>
    public PlayPage? playPage;

    /// <summary>The coin overlay, the match's gold counter.</summary>
    public CoinPanel? coinPanel;

    public StageItemNS.Crown? crown;
    public PoolMgr poolMgr = null!;
    public int r;
    public readonly List<Boat> boats = [];
    public readonly List<Human> humans = [];
    public int maxAimCount = 2;
    public readonly List<Enemy> aimingEnemys = [];
    public float startTime;
    public StageEndContext? endCtx;
    public bool hasRevive;
    public CoinCtrler coinC = new();

    public static void On(Event e, Action<object?> cb) => ec.On(e, cb);

    public static void Off(Event e, Action<object?> cb) => ec.Off(e, cb);

    public static void Listen(bool isOn, Event e, Action<object?> cb) => ec.Listen(isOn, e, cb);

    public void Register(Boat boat) => boats.Add(boat);

    public void Register(Human human) => humans.Add(human);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }

    [StaticReset]
    private static void ResetStatics()
    {
        Instance = null!;
        ec = new();
    }
}
