namespace Zelvoria.EnemyAI.UseTree;

/// <summary>
/// An enemy's decision maker built on a behaviour tree, run on an interval. Its output record is its own: no move
/// controller reads it, and the game uses the coded AI instead.
/// </summary>
public partial class Ctrler
{
    public const float DefaultInterval = 0.5f;

    public AIContext ctx = null!;
    public AITree.Tree tree = null!;
    public int timer = Timer.None;

    private float _interval = DefaultInterval;
    private readonly Action _runTree;

    public Ctrler() => _runTree = RunTree;

    /// <summary>Seconds between two decisions; a new value restarts a running interval with it.</summary>
    public float interval
    {
        get => _interval;
        set
        {
            if (_interval == value)
                return;
            _interval = value;
            if (timer != Timer.None)
                Start();
        }
    }

    public void Init(Enemy enemy)
    {
        var stage = Stage.Instance;
        ctx = new AIContext
        {
            e = enemy,
            s = stage ? stage : null,
            atkRange = Config.JumpAtk.upDistance + Config.JumpAtk.downDistance,
            outCtx = new Context { owner = enemy },
        };
        if (stage)
            ctx.p = stage.player;
        tree = CreateTree(ctx);
    }

    /// <summary>Starts deciding every <see cref="interval"/> seconds; a second start replaces the running interval.</summary>
    public void Start()
    {
        Timer.Release(ref timer);
        timer = Timer.SetInterval(_runTree, _interval);
    }

    public void End() => Timer.Release(ref timer);

    /// <summary>How many more crew the enemy carries than the player (all of its own when there is no player).</summary>
    public int MatchHumanWithPlayer() => ctx.e.humanCount - (ctx.p ? ctx.p.humanCount : 0);

    /// <summary>Hunting already, or taking a free hunting place without a chance roll.</summary>
    public bool IsAimPlayer()
    {
        if (ctx.e.isAimPlayer)
            return true;
        var stage = ctx.s;
        if (!stage || !stage.NeedAim())
            return false;
        return stage.TryAim(ctx.e);
    }

    /// <summary>True when the player is farther away than two attack ranges.</summary>
    public bool IsInPlayerView()
    {
        var stage = ctx.s;
        if (!stage || !ctx.p)
            return false;
        return stage.net.GetDistance(ctx.e, ctx.p) > ctx.atkRange * 2;
    }

    private void RunTree() => tree.Run();
}
