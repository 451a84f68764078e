namespace Zelvoria;

/// <summary>
/// Every pool of stage objects, made once under "PoolRoot" on the persistent root and kept for every match; a match
/// hands everything back when it is disposed, so the next one reuses the same objects.
/// </summary>
public partial class PoolMgr
{
    public const string WaveName = "Wave";
    public const string CoinSName = "CoinS";
    public const string CoinBName = "CoinB";

    private const string RootName = "PoolRoot";

    public ComponentPoolR<Player> player = null!;
    public ComponentPoolR<Enemy> enemy = null!;
    public ComponentPoolR<Human> human = null!;
    public ComponentPoolR<Wave> wave = null!;
    public ComponentPool<Coin> coinS = null!;
    public ComponentPool<Coin> coinB = null!;
    public JsDict<SceneObjectPool> boatSkinDict = [];
    public JsDict<SceneObjectPool> humanSkinDict = [];
    public JsDict<SceneObjectPool> fxs = null!;
    public JsDict<ComponentPool<BoatWidgetItem>> widgetItems = null!;
    public JsDict<ComponentPoolR<ObstacleBase>> obstacles = null!;
    public JsDict<ComponentPool<DropItem>> items = null!;

    /// <summary>Every pool above, in creation order, for handing everything back at once.</summary>
    public List<IRecyclePool> recycles = null!;

    public ResMgr res = null!;
    public Transform root = null!;

    /// <summary>A pool that can hand back everything it has given out.</summary>
    public interface IRecyclePool
    {
        /// <summary>How many items are given out and not yet returned.</summary>
        int CountInUse { get; }

        void RecycleAll();
    }

    /// <summary>Makes every pool, once; later calls do nothing.</summary>
    public void Init()
    {
        if (enemy != null)
            return;
        InitRoot();
        var stage = Config.Stage;
        int enmey = stage.enmey;
        player = new ComponentPoolR<Player>(1, res.playerPfb, root, "Player");
        enemy = new ComponentPoolR<Enemy>(enmey, res.enemyPfb, root, "Enemy");
        human = new ComponentPoolR<Human>(stage.freeHuman + (enmey + 1) * stage.ownHuman, res.humanPfb, root, "Human");
        wave = new ComponentPoolR<Wave>(enmey + 1, res.wavePfb, root, WaveName);
        coinS = new ComponentPool<Coin>(10, res.coinSPfb, root, CoinSName);
        coinB = new ComponentPool<Coin>(10, res.coinBPfb, root, CoinBName);
        recycles = [Wrap(player), Wrap(enemy), Wrap(human), Wrap(wave), Wrap(coinS), Wrap(coinB)];
        Human.Root = human.Root!;
        boatSkinDict = CreateGoPoolDict("BoatSkin", res.boatSkinPfb, 0);
        humanSkinDict = CreateGoPoolDict("HumanSkin", res.humanSkinPfb, 0);
        fxs = CreateGoPoolDict("FX", res.fxPfbs, enmey / 3);
        items = CreateCpmPoolDict<DropItem>("Item", res.stageItemPfbs, 0);
        obstacles = CreateCpmPoolRDict<ObstacleBase>("Obstacle", res.obstaclePfbs, 0);
        widgetItems = CreateCpmPoolDict<BoatWidgetItem>("BoatWidgetItem", res.boatWidgetItemPfbs, 0);
    }

    /// <summary>Makes "PoolRoot" once under the persistent root and has the catalogue load the stage templates.</summary>
    public void InitRoot()
    {
        if (root)
            return;
        var rootObj = new GameObject(RootName);
        DDOL.Instance.SetDDOL(rootObj);
        root = rootObj.Transform;
        res = Game.Instance.res;
        res.LoadStage();
        res.LoadSkin();
    }

    public JsDict<SceneObjectPool> CreateGoPoolDict(string rootName, Dictionary<string, GameObject?>? pfbs, int count) =>
        CreatePoolDict<GameObject, SceneObjectPool>(
            rootName, pfbs, count, recycles, static (n, pfb, parent, name) => new SceneObjectPool(n, pfb, parent, name));

    public JsDict<ComponentPool<T>> CreateCpmPoolDict<T>(string rootName, Dictionary<string, GameObject?>? pfbs, int count)
        where T : Component =>
        CreatePoolDict<T, ComponentPool<T>>(
            rootName, pfbs, count, recycles, static (n, pfb, parent, name) => new ComponentPool<T>(n, pfb, parent, name));

    public JsDict<ComponentPoolR<T>> CreateCpmPoolRDict<T>(
        string rootName, Dictionary<string, GameObject?>? pfbs, int count)
        where T : Component, IRecycable =>
        CreatePoolDict<T, ComponentPoolR<T>>(
            rootName, pfbs, count, recycles, static (n, pfb, parent, name) => new ComponentPoolR<T>(n, pfb, parent, name));

    /// <summary>
    /// One pool per template, under a new group object; each pool joins <paramref name="recycles"/>. A name whose
    /// template is missing gets no pool, so that what would take from it shows nothing instead of failing.
    /// </summary>
    public JsDict<TPool> CreatePoolDict<TItem, TPool>(
        string rootName,
        Dictionary<string, GameObject?>? pfbs,
        int count,
        List<IRecyclePool> recycles,
        Func<int, GameObject?, Transform, string, TPool> poolCtor)
        where TPool : ObjectPool<TItem>
    {
        var group = new GameObject(rootName).Transform;
        Util.SetParent001(group, root);
        var dict = new JsDict<TPool>();
        if (pfbs == null)
            return dict;
        foreach (var (name, pfb) in pfbs)
        {
            if (!pfb)
                continue;
            var pool = poolCtor(count, pfb, group, name);
            recycles.Add(Wrap(pool));
            dict[name] = pool;
        }

        return dict;
    }

    /// <summary>Hands back every object of every pool, in creation order.</summary>
    public void Recycle()
    {
        if (recycles == null)
            return;
        foreach (var pool in recycles)
            pool.RecycleAll();
    }

    private static IRecyclePool Wrap<T>(ObjectPool<T> pool) => new Recycler<T>(pool);

    private sealed class Recycler<T>(ObjectPool<T> pool) : IRecyclePool
    {
        public int CountInUse => pool.CountInUse;

        public void RecycleAll() => pool.RecycleAll();
    }
}
