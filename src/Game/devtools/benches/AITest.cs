namespace Zelvoria;

/// <summary>
/// A bench for the enemy AI's move-away tool: <see cref="from"/> keeps running away from <see cref="to"/>, taking a
/// new goal only once it has had the time to reach the last one, less up to <see cref="randomStop"/>.
/// </summary>
public class AITest : Behaviour
{
    public bool showSample;
    public int sample = 1000;
    public float sampleR = 0.01f;
    public Transform? from;
    public Transform? to;
    public float moveSpeed = 5;
    public float range = 100;
    public float aiCycle = 0.5f;
    public float randomStop = 0.5f;
    public EnemyAI.Tools.MoveAwayData data = new();
    public Timer.PassTimer ramMoveTimer = new();
    public Vector3 pos;

    private int _interval = -1;

    /// <summary>The editor's drawing of the bench: the way to the goal, and fresh goals when asked for.</summary>
    public void OnDrawGizmos()
    {
        if (!from || !to)
            return;
        Gizmos.DrawLine(from.Position, pos);
        for (int i = 0; showSample && i < sample; i++)
            Gizmos.DrawWireSphere(EnemyAI.Tools.MoveAwayWith(from, to, range, data), sampleR);
    }

    protected override void Awake() => _interval = Timer.SetInterval(Move, aiCycle);

    protected override void Update()
    {
        if (from && (pos - from.Position).LengthSquared() > 0)
            from.Position += Vector3.Normalize(pos - from.Position) * moveSpeed * App.Time.DeltaTime;
    }

    // The interval lives on the timer service, which outlives this object.
    protected override void OnDestroy() => Timer.ClearInterval(_interval);

    private void Move()
    {
        if (!from || !to || !ramMoveTimer.hasPass)
            return;
        pos = EnemyAI.Tools.MoveAwayWith(from, to, range, data);
        ramMoveTimer.Start(Vector3.Distance(from.Position, pos) / moveSpeed + App.Random.Range(-randomStop, 0));
    }
}
