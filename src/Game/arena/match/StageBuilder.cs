namespace Zelvoria;

/// <summary>
/// Fills a freshly loaded stage scene with the match: the pools, the floating crew, the boats on a circle with their
/// captains and crews, the obstacles, the camera, the water pool and the leader's crown.
/// </summary>
public class StageBuilder
{
    public const string StaticLayoutPath = "Prefab/Stage/Obstacle/Config/Static/";
    public const string RandomLayoutPath = "Prefab/Stage/Obstacle/Config/Random/";
    public const string DefaultLayoutFolder = "Default";

    public Stage stage;
    public PoolMgr pool;
    public StageContext ctx;
    public int r;

    /// <summary>The running number in crew objects' names.</summary>
    public int humanCount;

    private StageBuilder(Stage stage)
    {
        this.stage = stage;
        ctx = Game.Instance.ctx ?? TestCtx();
        pool = Game.Instance.pool;
        pool.Init();
        r = Config.Stage.poolRadius;
        InitHumans(Config.Stage.freeHuman, ctx.commonHumanSkinName);
        InitBoatsInCircle(BoatOrder(ctx));
        LoadObstacle(ctx.map);
        FindSceneObj();
        ReserveForPlay();
    }

    /// <summary>Timers running at once in the busiest matches measured (81), with room to spare.</summary>
    public const int TimerReach = 128;

    public static void Handle(Stage stage) => _ = new StageBuilder(stage);

    public static string PlayerName => "[Player]";

    public static string EnemyName(int circleIndex) => "[Enemy_" + circleIndex + "]";

    public static string CaptainName(string boatName) => "[Human_Cpt(" + boatName + ")]";

    public static string HumanName(int number) => "[Human_" + number + "]";

    /// <summary>The player among the enemies at a random index below their count, so never last when there are any.</summary>
    public static List<PlayerData> BoatOrder(StageContext ctx)
    {
        var order = new List<PlayerData>(ctx.enemys);
        order.Insert(order.Count == 0 ? 0 : App.Random.Range(0, order.Count), ctx.player);
        return order;
    }

    /// <summary>Where boat i of n stands: on the circle of 0.8 r, the first at (0, 0, 0.8 r).</summary>
    public static Vector3 CirclePos(int i, int n, float r)
    {
        float angle = 2 * MathF.PI * i / n;
        return new Vector3(0.8f * r * MathF.Sin(angle), 0, 0.8f * r * MathF.Cos(angle));
    }

    public void InitHumans(int count, string skinId)
    {
        for (int i = 0; i < count; i++)
        {
            var human = TakeHuman();
            human.Transform.Position = Stage.RandomPos(r, App.Random.Range(2, 4));
            human.Transform.LocalEulerAngles = new Vector3(0, App.Random.Range(0, 360), 0);
            human.Init(Human.State.Droping, skinId);
        }
    }

    public void InitBoatsInCircle(List<PlayerData> pds)
    {
        stage.enemys = [];
        stage.player = pool.player.Get();
        int n = pds.Count;
        for (int i = 0; i < n; i++)
        {
            var pd = pds[i];
            Boat boat;
            string name;
            if (pd.isPlayer)
                (boat, name) = (stage.player, PlayerName);
            else
            {
                var enemy = pool.enemy.Get();
                stage.enemys.Add(enemy);
                (boat, name) = (enemy, EnemyName(i));
            }

            InitBoat(name, boat, pd, CirclePos(i, n, r));
        }
    }

    public void InitBoat(string name, Boat boat, PlayerData pd, Vector3 pos)
    {
        var captain = pool.human.Get();
        captain.Init(Human.State.Captain, pd.humanSkinId, true);
        captain.GameObject.Name = CaptainName(name);
        boat.Transform.Position = pos;
        boat.GameObject.Name = name;
        boat.Init(pd, captain);
        for (int i = 0; i < pd.startHuman; i++)
        {
            var human = TakeHuman();
            human.Init(Human.State.Idle, pd.humanSkinId);
            boat.AddHumanQuick(human);
        }
    }

    /// <summary>
    /// The map's obstacles: every static layout in order, then one of its random layouts, whose child slots are
    /// filled with unlocked obstacle kinds drawn anew each match. A layout or a kind without a template is left out
    /// and named in the log; the match goes on without it.
    /// </summary>
    public void LoadObstacle(MapJO? map)
    {
        if (map == null)
            return;
        foreach (string name in map.staticObstacles)
        {
            if (ResMgr.LoadPfb(StaticLayoutPath + name) is { } layout)
                ResMgr.Instantiate(layout);
            else
                MissingTemplates.Report("obstacle layout", name, "it is left out");
        }

        var debugType = Config.Debug.obstacleType;
        if (debugType != ObstacleType.None)
            ctx.obstacles = DebugObstacles(debugType);
        if (ctx.obstacles == null || ctx.obstacles.Count == 0)
            return;
        // The random layouts are the map's own list; its static names stand in the match already.
        string? layoutName = RandomEx.Range(map.randomObstacles);
        if (string.IsNullOrEmpty(layoutName))
            return;
        var slots = LoadRandomLayout(ctx.scene == null ? "" : ctx.scene.name, layoutName);
        if (slots == null)
        {
            MissingTemplates.Report("obstacle layout", layoutName, "it is left out");
            return;
        }

        var instance = ResMgr.Instantiate(slots).Transform;
        for (int i = 0; i < instance.ChildCount; i++)
            FillSlot(instance.GetChild(i), RandomEx.Range(ctx.obstacles)!);
    }

    /// <summary>The stage's own version of a random layout, else the default one, else none.</summary>
    public static GameObject? LoadRandomLayout(string stageName, string layoutName) =>
        ResMgr.LoadPfb(RandomLayoutPath + stageName + "/" + layoutName)
        ?? ResMgr.LoadPfb(RandomLayoutPath + DefaultLayoutFolder + "/" + layoutName);

    private List<ObstacleJO> DebugObstacles(ObstacleType type)
    {
        string name = type.ToString();
        foreach (var jo in Game.Instance.cfg.obstacle)
        {
            if (jo.name == name)
                return [jo];
        }
        return [];
    }

    /// <summary>A kind without a pool leaves its slot empty.</summary>
    private void FillSlot(Transform slot, ObstacleJO jo)
    {
        var kindPool = MissingTemplates.Find(pool.obstacles, "obstacle", jo.name, "its slots stay empty");
        if (kindPool != null)
            Util.SetParent001(kindPool.Get().Transform, slot);
    }

    public void FindSceneObj()
    {
        if (!stage.cameraF)
            stage.cameraF = FirstInScene<Camera_PoolIO>()!;
        if (stage.cameraF && stage.player)
        {
            stage.cameraF.SetLv(stage.player.lv);
            stage.cameraF.posOffset = Config.Camera.lvStart;
            stage.cameraF.target = stage.player.cameraTarget;
            stage.cameraF.Enabled = true;
        }

        if (!stage.waterPool)
            stage.waterPool = FirstInScene<WaterPoolBase>()!;
        if (!stage.waterPool)
        {
            // The stage's own radius, not the pool's default: the fallback must hold the same arena.
            var circle = stage.GameObject.AddComponent<CircleWaterPool>();
            circle.radius = r;
            stage.waterPool = circle;
        }

        if (ResMgr.LoadPfb(StageContent.CrownPath) is { } crownPfb)
            stage.crown = ResMgr.Instantiate<StageItemNS.Crown>(crownPfb);
    }

    /// <summary>A stage scene opened on its own: the first skins and stage, started through the page flow.</summary>
    public static StageContext TestCtx()
    {
        var game = Game.Instance;
        var cfg = game.cfg;
        var ctx = new StageContext { boatSkin = cfg.boatSkin[0], humanSkin = cfg.humanSkin[0], scene = cfg.stage[0] };
        game.GotoStage(ctx);
        return ctx;
    }

    /// <summary>
    /// Makes now whatever the match will take while it is played: the pools' objects, room on the boats for their
    /// crews, in the overlap search for every collider and among the timers, so that playing it makes nothing.
    /// </summary>
    private void ReserveForPlay()
    {
        pool.Prewarm(ctx);
        stage.humans.EnsureCapacity(pool.human.CountAll);
        stage.coinC.coins.EnsureCapacity(pool.coinS.CountFree + pool.coinB.CountFree);
        if (stage.player)
            stage.player.hc.Reserve(pool.CrewReach(isPlayer: true));
        foreach (var enemy in stage.enemys)
            enemy.hc.Reserve(pool.CrewReach(isPlayer: false));
        // Every collider a match can switch on is on a pooled object or in the stage scene.
        App.Physics.Reserve(
            pool.root.GetComponentsInChildren<Collider>(includeInactive: true).Count + App.World.FindAll<Collider>().Count);
        Timer.Reserve(TimerReach);
    }

    private Human TakeHuman()
    {
        var human = pool.human.Get();
        human.GameObject.Name = HumanName(humanCount++);
        return human;
    }

    private static T? FirstInScene<T>() where T : class
    {
        var all = App.World.FindAll<T>();
        return all.Count > 0 ? all[0] : null;
    }
}
