using System.Linq;

namespace Zelvoria.Tests.Arena;

/// <summary>
/// A launched game with a seeded, scriptable random source and a bare stage: a <see cref="Stage"/> component on a
/// pool of radius 70, but no match built. Boats and crew come from their real templates.
/// </summary>
public abstract class ArenaTest : IDisposable
{
    protected const float Step = GameTime.FixedDeltaTime;

    private readonly ManualClock _clock = new();
    private int _crewNumber;

    protected ArenaTest()
    {
        Host = new HeadlessHost(options => options with
        {
            DataDirectory = DataFolder.Path, Clock = _clock, Random = Random,
        });
        ProcessState.Reset();
        GameContent.Register(Host.Resources);
        if (Host.Resources.Load<GameObject>("Prefab/Stage/Human") == null)
            CrewContent.Register(Host.Resources);
        LaunchScenes.Register(Host.Scenes, GameSetup.DefaultLanguage);
        Host.Scenes.Load(SceneNames.Launcher);
        Host.Step(2);
        Host.Run(2);

        // As entering a stage does: the lobby, which would go on earning and so vibrating, gives way.
        Game.Instance.ui.NavigateTo(UIName.PlayPage);
        Host.Logged.Entries.Clear();

        var stageObject = new GameObject("Stage");
        Stage = stageObject.AddComponent<Stage>();
        Pool = stageObject.AddComponent<CircleWaterPool>(pool => pool.radius = 70);
        Stage.waterPool = Pool;
        Human.Root = new GameObject("HumanRoot").Transform;
    }

    protected HeadlessHost Host { get; }

    protected ScriptedRandom Random { get; } = new(8);

    protected TempFolder DataFolder { get; } = new();

    protected Stage Stage { get; }

    protected CircleWaterPool Pool { get; }

    public void Dispose()
    {
        Host.Dispose();
        DataFolder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PlayerData Data(bool isPlayer = false, int startHuman = 4, params StageItemType[] buffs) => new()
    {
        isPlayer = isPlayer, name = isPlayer ? "me" : "rival", boatSkinId = BoatShapes.Names.First(), humanSkinId = "0",
        startHuman = startHuman, buffs = [.. buffs],
    };

    /// <summary>An enemy made from its template, initialised with a captain and seated starting crew.</summary>
    protected Enemy MakeEnemy(Vector3 at, int crew = 4) => Make<Enemy>("Prefab/Stage/Boat/Enemy", Data(false, crew), at);

    protected Player MakePlayer(Vector3 at, int crew = 4, params StageItemType[] buffs) =>
        Make<Player>("Prefab/Stage/Boat/Player", Data(true, crew, buffs), at);

    protected Human MakeHuman(Human.State state = Human.State.Idle)
    {
        var human = Object.Instantiate(Host.Resources.Load<GameObject>("Prefab/Stage/Human")!).GetComponent<Human>()!;
        human.GameObject.Name = "[Human_" + _crewNumber++ + "]";
        return human.Init(state, "0");
    }

    /// <summary>Raises a stage event to every listening boat, as the stage does.</summary>
    protected static void Raise(Stage.Event e) => Stage.ec.Emit(e, null);

    protected void Run(float seconds) => Host.Run(seconds);

    private T Make<T>(string path, PlayerData data, Vector3 at) where T : Boat
    {
        var boat = Object.Instantiate(Host.Resources.Load<GameObject>(path)!).GetComponent<T>()!;
        boat.GameObject.Name = data.isPlayer ? "[Player]" : "[Enemy_" + _crewNumber + "]";
        boat.Transform.Position = at;
        boat.Init(data, MakeHuman().Init(Human.State.Captain, data.humanSkinId, true));
        for (int i = 0; i < data.startHuman; i++)
            boat.AddHumanQuick(MakeHuman());
        if (boat is Player player)
            Stage.player = player;
        return boat;
    }
}
