namespace Zelvoria;

/// <summary>A rival boat: steered toward the points its coded AI chooses twice a second.</summary>
public class Enemy : Boat
{
    public static readonly Color lRed = new(1, 0.5f, 0.5f);
    public static readonly Color lBlue = new(0.5f, 0.5f, 1);
    public static readonly Color lGreen = new(0.5f, 1, 0.5f);

    /// <summary>In the stage's list of hunters; written only by the stage.</summary>
    [NonSerialized] public bool isAimPlayer;

    [NonSerialized] public EnemyAI.UseCode.Ctrler ai = null!;
    [NonSerialized] public EnemyAI.Context aiCtx = null!;

    /// <summary>The colour of the target line in the editor's debug view.</summary>
    public Color targetColor = new(0, 1, 0);

    public override BoatNS.FSM CreateFSM() => new BoatNS.EnemyFSM(this);

    public override BoatNS.MoveCtrler CreateMoveCtrler() => new BoatNS.EnemyMoveCtrler(ai.ctx, Transform);

    protected override void Awake()
    {
        // The move controller, made by the base, reads the AI's record.
        ai = new EnemyAI.UseCode.Ctrler(this);
        base.Awake();
        indepConfig = Config.Enemy;
    }

    public override void OnStageStart(object? arg)
    {
        base.OnStageStart(arg);
        ai.OnStart();
    }

    public override void OnStageEnd(object? arg)
    {
        base.OnStageEnd(arg);
        ai.OnEnd();
    }

    /// <summary>A match left before its end stops deciding too.</summary>
    public override void OnStageDispose(object? arg)
    {
        base.OnStageDispose(arg);
        ai.OnEnd();
    }

    /// <summary>An enemy that the player hurts hunts the player from then on.</summary>
    public override void OnDmg(Boat attacker, int dmg)
    {
        base.OnDmg(attacker, dmg);
        if (attacker && attacker.data != null && attacker.data.isPlayer && Stage.Instance)
            Stage.Instance.ForceAim(this);
    }

    public override void OnDead() => ai.OnEnd();
}
