namespace Zelvoria;

/// <summary>
/// The game's tuning. The start-up component holds one instance and publishes it with <see cref="Set"/>; everything
/// else reads the static properties, which hold the defaults until then.
/// </summary>
[Serializable]
public partial class Config
{
    public const string Chinese = "Zh";
    public const string English = "En";

    private const string LanguageTable = "Zh";

    /// <summary>From the Chinese source text to the text to show.</summary>
    public static readonly Dictionary<string, string> keyValues = [];

    private static bool init;

    public DebugConfig debug = new();
    public GameConfig game = new();
    public StageConfig stage = new();
    public HumanConfig human = new();
    public BoatIndepConfig player = new() { moveSpeed = 18 };
    public BoatIndepConfig enemy = new() { moveSpeed = 10 };
    public BoatConfig boat = new();
    public JumpAtkConfig jumpAtk = new();
    public CameraConfig camera = new();
    public PoseConfig pose = new();

    static Config() => new Config().WriteStaticConfig();

    public static DebugConfig Debug { get; private set; } = null!;

    public static GameConfig Game { get; private set; } = null!;

    public static StageConfig Stage { get; private set; } = null!;

    public static HumanConfig Human { get; private set; } = null!;

    public static BoatIndepConfig Player { get; private set; } = null!;

    public static BoatIndepConfig Enemy { get; private set; } = null!;

    public static BoatConfig Boat { get; private set; } = null!;

    public static JumpAtkConfig JumpAtk { get; private set; } = null!;

    public static CameraConfig Camera { get; private set; } = null!;

    public static PoseConfig Pose { get; private set; } = null!;

    /// <summary>Publishes this object's sections and loads the language table; only the first call acts.</summary>
    /// <exception cref="TableException">The language table is missing or malformed.</exception>
    public void Set()
    {
        if (init)
            return;
        init = true;
        Set_OnceOnly();
        LoadLanguage();
    }

    public static bool IsLanguage(string name) => name is Chinese or English;

    public T[] ReadConfig<T>(string path) where T : class => JsonTable.ReadRows<T>(path);

    [StaticReset]
    private static void ResetStatics()
    {
        init = false;
        keyValues.Clear();
        cameraLvZoomMapping = DefaultZoomMapping();
        new Config().WriteStaticConfig();
    }

    private void Set_OnceOnly()
    {
        WriteStaticConfig();

        // A developer switch left on in the start-up settings must never reach a player.
        Debug = new DebugConfig();
    }

    private void WriteStaticConfig()
    {
        Debug = debug;
        Game = game;
        Stage = stage;
        Human = human;
        Player = player;
        Enemy = enemy;
        Boat = boat;
        JumpAtk = jumpAtk;
        Camera = camera;
        Pose = pose;
    }

    private void LoadLanguage()
    {
        keyValues.Clear();
        var rows = ReadConfig<LanguageJO>(LanguageTable);
        if (!IsLanguage(Game.Language))
            return;
        foreach (var row in rows)
        {
            if (!keyValues.TryAdd(row.key, Game.Language == Chinese ? row.key : row.value))
                App.Log.Error($"The table '{JsonTable.Folder}{LanguageTable}' repeats the key '{row.key}'.");
        }
    }
}
