using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>
/// A coin burst out of the player's boat at a kill. It hops to a point on the water with its trigger off, so that it
/// cannot be taken in the air, and only the player's boat collects it once it has landed.
/// </summary>
public class Coin : Behaviour
{
    private const int JumpHops = 3;

    /// <summary>Counts the coins made, small and big together, for their object names.</summary>
    private static int id;

    public Collider? cld;
    public Currency value = 1;
    public bool isSmall;

    /// <summary>The coin's one running move: its landing jump, or the end-of-match recall that replaces it.</summary>
    public readonly SingleTweener st = new();

    // The landing jump, made with the coin, and the recall, made at the coin's first: both replayed ever after, so that
    // a burst makes no tweens.
    private Tween _jump = null!;
    private Tween? _recall;

    /// <summary>True from the end-of-match recall until the coin goes back to its pool.</summary>
    public bool isRecalled { get; internal set; }

    /// <summary>True while the coin hops to its landing point.</summary>
    public bool isJumping => !st.isFree;

    public Coin SetAndJump(Currency value, Vector3 pos)
    {
        this.value = value;
        var min = Config.Stage.coinMin;
        var max = Config.Stage.coinMax;
        float range = App.Random.Range(min.distance, max.distance);
        float power = App.Random.Range(min.height, max.height);
        float duration = App.Random.Range(min.time, max.time);
        SetCld(false);
        Transform.Position = pos;
        var landing = pos + App.Random.InsideUnitSphere * range;
        landing.Y = 0;
        if (Stage.Instance && Stage.Instance.waterPool)
            Stage.Instance.waterPool.Clamp(ref landing);
        st.tween = _jump.ReplayJump(landing, power, duration);
        return this;
    }

    /// <summary>Flies straight to <paramref name="pos"/> in <paramref name="duration"/>, replacing a landing under way.</summary>
    public void Recall(Vector3 pos, float duration)
    {
        isRecalled = true;
        st.tween = _recall = _recall is null
            ? Transform.TweenMove(pos, duration).OnComplete(OnRecallEnd)
            : _recall.Replay(pos, duration);
    }

    public void OnJumpEnd() => SetCld(true);

    /// <summary>The recall has brought the coin to the player: collected, unless its contact took it on the way.</summary>
    public void OnRecallEnd()
    {
        if (Stage.Instance)
            Stage.Instance.coinC.OnGetCoin(this);
    }

    protected override void Awake()
    {
        Name = "Coin" + (isSmall ? "S" : "B") + "_" + ++id;
        _jump = Transform.TweenJump(Vector3.Zero, 0, JumpHops, 0).OnComplete(OnJumpEnd).Parked();
    }

    // Back in its pool: a jump or recall still running must not move it, nor call back into the match.
    protected override void OnDisable()
    {
        st.Dispose();
        isRecalled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var info = ColliderMgr.Instance[other];
        if (info is { type: ColliderType.Boat, boat: { } boat } && boat.data.isPlayer && Stage.Instance)
            Stage.Instance.OnPlayerHitCoin(this, boat);
    }

    private void SetCld(bool isOn)
    {
        if (cld)
            cld.Enabled = isOn;
    }

    [StaticReset]
    private static void ResetStatics() => id = 0;
}
