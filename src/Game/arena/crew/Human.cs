using Zelvoria.Engine.Tweening;
using Zelvoria.HumanFSM;

namespace Zelvoria;

/// <summary>
/// A little swimmer: seated on a boat (captain, waiting place or pose), in the air, or floating in the pool where any
/// boat can pick it up. A small state machine drives its tweens; its trigger is on only while it floats.
/// </summary>
public partial class Human : Behaviour, IRecycable
{
    /// <summary>The plain swimmer skin that crew wear in the water.</summary>
    public const string DefalutSkinName = "0";

    /// <summary>The parent of floating crew: the crew pool's root.</summary>
    public static Transform Root = null!;

    public Collider trg = null!;
    public Transform meshRoot = null!;

    [NonSerialized] public State state;
    [NonSerialized] public FSM fsm = null!;

    /// <summary>The height of this object at which the trigger's centre is on the water line.</summary>
    [NonSerialized] public float flowOfs;

    [NonSerialized] public Boat? owner;
    [NonSerialized] public string skinId = "";
    [NonSerialized] public Animator? anmr;
    [NonSerialized] public Transform? skinMesh;
    [NonSerialized] public bool isCaptain;

    /// <summary>The fall of a crew member dropped from the sky, made with it so that a drop makes no tween.</summary>
    [NonSerialized] public Tween skyFall = null!;

    private Action<object?> _onStageRegister = null!;

    /// <summary>"Dance" and a number from 1 to 10: a dance state of the big crew models.</summary>
    public static string RandomDanceName => "Dance" + App.Random.Range(1, 11);

    public Human Init(State startState, string id)
    {
        Transform.LocalScale = Vector3.One;
        ChangeSkin(id);
        fsm.ChangeState(startState);
        Listen(true);
        return this;
    }

    public Human Init(State startState, string id, bool isCaptain)
    {
        Init(startState, id);
        this.isCaptain = isCaptain;
        return this;
    }

    public void Listen(bool isOn) => Stage.Listen(isOn, Stage.Event.Register, _onStageRegister);

    public virtual void OnRecycle()
    {
        Listen(false);
        fsm.ChangeState(State.Idle);
        owner = null;
        isCaptain = false;
        RecycleSkin();
    }

    public override string ToString() => Name;

    /// <summary>Plays a clip; a place without one, as the hidden crew's, leaves the animation as it is.</summary>
    public void PlayAnime(string name)
    {
        if (anmr && name.Length > 0)
            anmr.Play(name);
    }

    public void PlayAnime(AnimeState state) => PlayAnime(EnumNames.Of(state));

    protected override void Awake()
    {
        flowOfs = -(trg.Bounds.Center.Y - Transform.Position.Y);
        _onStageRegister = OnStageRegister;
        fsm = new FSM(this, State.Idle);
        skyFall = Transform.TweenMoveY(0, 0).SetEase(Ease.InSine).Parked();
        ColliderMgr.Instance.Register(trg, this);
    }

    private void OnStageRegister(object? arg) => Stage.Instance.Register(this);
}
