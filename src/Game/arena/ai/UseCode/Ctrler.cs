namespace Zelvoria.EnemyAI.UseCode;

/// <summary>
/// An enemy's coded decision maker. From the stage's start it decides at once, then every 0.5 s after a short random
/// delay: wander around the player, or, as one of the few hunters, close in, circle, keep away or ram. It only writes
/// its choice into <see cref="ctx"/>; the move controller steers.
/// </summary>
public partial class Ctrler
{
    private const float DecisionInterval = 0.5f;

    public static readonly Tools.MoveAwayData RamMovData = new()
    {
        scaleOfRange = 5, randomRange = 1, splitRange = 0, randomAngle = 130, splitAngle = 0.6f,
    };

    public static readonly Tools.MoveAwayData NearData = new()
    {
        scaleOfRange = 1, randomRange = 0.5f, splitRange = 1, randomAngle = 10, splitAngle = 0,
    };

    public static readonly Tools.MoveAwayData AroundData = new()
    {
        scaleOfRange = 2, randomRange = 1, splitRange = 0.2f, randomAngle = 10, splitAngle = 0,
    };

    public static readonly Tools.MoveAwayData FarData = new()
    {
        scaleOfRange = 3, randomRange = 1, splitRange = 1, randomAngle = 10, splitAngle = 0,
    };

    public static int ramMovePsn = 30;

    /// <summary>The ram chance of a closing hunter; one value for every enemy of the running match.</summary>
    public static int nearAtkPsn = 20;

    public Context ctx;
    public Enemy e;
    public Player? p;
    public Stage? s;
    public int timer = Timer.None;
    public float aiCoeff = 1;
    public Timer.PassTimer ramMoveTimer = new();

    private readonly Action _realStart;
    private readonly Action _branchRoot;

    public Ctrler(Enemy e)
    {
        ctx = new Context { owner = e };
        this.e = e;
        e.aiCtx = ctx;
        (_realStart, _branchRoot) = (RealStart, Branch_Root);
    }

    public static void InitNearAtkPsn(int nearAtkPsn) => Ctrler.nearAtkPsn = nearAtkPsn;

    public void OnStart()
    {
        // A repeated start replaces the running interval rather than adding a second one.
        Timer.Release(ref timer);
        s = Stage.Instance;
        p = s ? s.player : null;
        timer = Timer.SetTimeOut(_realStart, App.Random.Range(0.2f, 0.5f));
        Branch_Root();
    }

    public void RealStart() => timer = Timer.SetInterval(_branchRoot, DecisionInterval);

    public void OnEnd()
    {
        (p, s) = (null, null);
        Timer.Release(ref timer);
    }

    /// <summary>A chance test in whole percent against a uniform draw from 0 to 99.</summary>
    public bool IsRandomInclude(float percent) => aiCoeff * percent > App.Random.Range(0, 100);

    /// <summary>Keeps a target on the water: outside, it moves to 90 % of the pool's edge point.</summary>
    public void ClampPos(ref Vector3 pos)
    {
        var pool = s ? s.waterPool : null;
        if (!pool || pool.IsInPool(pos))
            return;
        pos = pool.GetEdgePoint(pos) * 0.9f;
    }

    [StaticReset]
    private static void ResetStatics() => (ramMovePsn, nearAtkPsn) = (30, 20);
}
