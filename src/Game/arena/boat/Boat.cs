namespace Zelvoria;

/// <summary>
/// One boat of a match on a pooled object: contact triggers, skin, crew count, pose-level size and death. Its crew,
/// movement, buffs and steering source live in helpers it owns. The player's boat and the rivals are subclasses.
/// </summary>
public partial class Boat : Behaviour, IRecycable
{
    /// <summary>Jump attacks are switched off; nothing sets this.</summary>
    public static bool canJump;

    /// <summary>The boat's uniform scale at pose levels 0 to 4.</summary>
    public static readonly float[] poseLvScaler = [1.0f, 1.2f, 1.4f, 1.6f, 1.8f];

    public Collider bodyCld = null!;
    public TriggerEnter bodyTE = null!;
    public TriggerEnter? headTE;
    public TriggerEnter pickTE = null!;
    public Rigidbody rb = null!;
    public Transform body = null!;
    public Transform meshRoot = null!;
    public Transform captainRoot = null!;
    public Transform waitRoot = null!;
    public Transform poseRoot = null!;
    public GameObject moveWaveFx = null!;
    public GameObject stopWaveFx = null!;

    [NonSerialized] public BoatNS.FSM.State fsmState;
    [NonSerialized] public BoatNS.PlayState playState = null!;
    [NonSerialized] public Config.BoatConfig config = null!;
    [NonSerialized] public Config.BoatIndepConfig indepConfig = null!;
    [NonSerialized] public PlayerData data = null!;
    [NonSerialized] public Human captain = null!;
    [NonSerialized] public BoatNS.FSM fsm = null!;
    [NonSerialized] public BoatNS.MoveCtrler moveC = null!;
    [NonSerialized] public BoatNS.HumanCtrler hc = null!;
    [NonSerialized] public Animator? anmr;
    [NonSerialized] public Vector3 _tempV3;

    public int lv => hc.lv;

    /// <summary>
    /// How far the hull reaches from the boat's centre across the water: the farthest point of its body trigger's
    /// capsule, as large as the crew has made it. The hull turns only about the upright, so this is the same at every
    /// heading and a boat turning at the wall is not moved.
    /// </summary>
    public float reach
    {
        get
        {
            var (start, end, radius) = ((CapsuleCollider)bodyTE.cld!).WorldSegment;
            var half = (end - start) / 2;
            return new Vector2(half.X, half.Z).Length() + radius;
        }
    }

    /// <summary>Crew on board, waiting and posed; the captain does not count.</summary>
    public int humanCount => hc.count;

    public override string ToString() => GameObject.Name;

    public void Log(string func, params object?[] args) { }

    public virtual BoatNS.FSM CreateFSM() => new(this);

    public virtual BoatNS.MoveCtrler CreateMoveCtrler() => new();

    protected override void Awake()
    {
        config = Config.Boat;
        hc = new BoatNS.HumanCtrler(this);
        hc.onLvChange += OnPoseLvChange;
        bodyTE.onEnter += OnBodyEnter;
        pickTE.onEnter += OnPickEnter;
        moveWaveFx.SetActive(false);
        stopWaveFx.SetActive(false);
        moveC = CreateMoveCtrler();
        fsm = CreateFSM();
        ColliderMgr.Instance.Register(bodyTE.cld!, this);
        if (headTE)
            Object.Destroy(headTE.GameObject);
        headTE = null;
    }

    public virtual void Init(PlayerData data, Human captain)
    {
        Listen(true);
        this.captain = captain;
        this.data = data;
        Transform.LocalScale = Vector3.One;
        body.LocalPosition = body.LocalPosition with { Y = 0 };
        body.LocalRotation = Quaternion.Identity;
        PutUnder(captain.Transform, captainRoot);
        ChangeSkin(data.boatSkinId);
        fsm.ChangeStateForce(BoatNS.FSM.State.Idle);
        playState ??= new BoatNS.PlayState(this);
    }

    public virtual void OnRecycle()
    {
        Listen(false);
        hc.Dispose();
        RecycleSkin();
        data = null!;
        captain = null!;
    }

    /// <summary>Colliders and triggers on only while the boat may touch and be touched.</summary>
    public void SetRCT(bool isOn)
    {
        bodyCld.GameObject.SetActive(isOn);
        bodyTE.GameObject.SetActive(isOn);
        pickTE.GameObject.SetActive(isOn);
        rb.IsKinematic = !isOn;
    }

    /// <summary>One steering step in the water plane; the root never turns, only the hull faces the motion.</summary>
    public void Move_Fixed(float x, float y)
    {
        float step = GameTime.FixedDeltaTime * indepConfig.moveSpeed * playState.speedScale;
        _tempV3 = new Vector3(step * x, 0, step * y);
        Transform.LocalPosition += _tempV3;
        if (_tempV3 != Vector3.Zero)
            body.Rotation = Rotations.Look(_tempV3);

        // The pool's walls are not solid, so the boat is held on the water here.
        var clamped = BoatNS.StateBase.ClampPos(this, Transform.Position);
        if (clamped != Transform.Position)
            Transform.Position = clamped;
    }

    /// <summary>Makes <paramref name="child"/> sit exactly on <paramref name="parent"/>.</summary>
    public static void PutUnder(Transform child, Transform parent)
    {
        child.SetParent(parent, keepWorldPlacement: false);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
        child.LocalScale = Vector3.One;
    }
}
