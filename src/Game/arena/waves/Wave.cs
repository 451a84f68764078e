using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>
/// The shock wave of a landing: a ring on the water that swells in a fixed series of scale steps, dangerous only while
/// it is young, and that goes back to its pool when the series ends. Whatever its trigger meets goes to the stage.
/// </summary>
public partial class Wave : Behaviour, IRecycable
{
    /// <summary>The series: tall and narrow first, then wide and flat; the trigger is on for steps 0 to 3.</summary>
    public static readonly AnimeData[] datas =
    [
        new(4, 10, 4, 0.2f, EventName.CLD_ON),
        new(6, 6, 6, 0.2f),
        new(12, 3, 12, 0.3f),
        new(20, 2, 20, 0.5f),
        new(20, 1.6f, 20, 0.2f, EventName.CLD_OFF),
        new(20, 1, 20, 0.5f),
    ];

    public Collider? cld;
    public TriggerEnter? te;
    public Boat? owner;
    public bool isSuper;
    public Tween? t;
    public SingleTweener scaleST = new();

    // The series runs step by step through these, so a running wave makes no new delegates.
    private Action<string> _onEvent = null!;
    private Action _onStepEnd = null!;
    private Action<Collider> _onEnter = null!;
    private AnimeData[] _ads = datas;
    private Action<string> _adsEvent = null!;
    private int _step;
    private bool _registered;

    /// <summary>The one scaling every step of every series replays, made with the wave, so that a wave raises no tween.</summary>
    private Tween _stepTween = null!;

    /// <summary>The step of the series that runs now: one past the last once it has ended, -1 back in the pool.</summary>
    public int curStep => _step;

    /// <summary>Raises the wave of <paramref name="attaker"/> on the water beneath it.</summary>
    public void Attake(Boat attaker, bool isSuper)
    {
        (this.isSuper, owner) = (isSuper, attaker);
        var at = attaker.Transform.Position;
        Transform.Position = new Vector3(at.X, 0, at.Z);
        Transform.LocalScale = Vector3.Zero;
        PlayWaveAnime();
    }

    public void PlayWaveAnime()
    {
        KillTween();
        Transform.LocalScale = Vector3.Zero;
        RunAnimes(datas, _onEvent, 0);
    }

    /// <summary>Starts step <paramref name="i"/> of <paramref name="ads"/>; past the end it reports "END".</summary>
    public void RunAnimes(AnimeData[] ads, Action<string> onEvent, int i)
    {
        (_ads, _adsEvent, _step) = (ads, onEvent, i);
        if (i >= ads.Length)
        {
            t = null;
            onEvent(EventName.END);
            return;
        }

        var data = ads[i];
        if (!string.IsNullOrEmpty(data.eventName))
            onEvent(data.eventName);
        // The event may have sent the wave back to its pool, which ends the series.
        if (_step != i || _ads != ads)
            return;
        var stage = Config.Stage;
        var to = data.v3 * stage.waveSize;
        float duration = data.delay * stage.waveDelay;
        t = _stepTween.Replay(to, duration);
    }

    public void OnAnimeEvent(string eventName)
    {
        switch (eventName)
        {
            case EventName.END:
                var pool = Game.Instance.pool.wave;
                if (pool != null)
                    pool.Recycle(this);
                else
                    GameObject.SetActive(false);
                break;
            case EventName.CLD_ON:
                SetCld(true);
                break;
            case EventName.CLD_OFF:
                SetCld(false);
                break;
        }
    }

    public virtual void OnRecycle()
    {
        KillTween();
        SetCld(false);
        _step = -1;
    }

    public void Log(string func, params object[] args)
    {
    }

    protected override void Awake()
    {
        (_onEvent, _onStepEnd, _onEnter, _adsEvent) = (OnAnimeEvent, OnStepEnd, OnEnter, OnAnimeEvent);
        _stepTween = Transform.TweenScale(Vector3.Zero, 0).SetEase(Ease.Linear).OnComplete(_onStepEnd).Parked();
        Register();
    }

    // Registered as the wave is made rather than on its first frame, so that a wave raised the moment it leaves its
    // pool already knows what it meets.
    protected override void Start() => Register();

    private void Register()
    {
        if (_registered)
            return;
        _registered = true;
        if (cld)
            ColliderMgr.Instance.Register(cld, this);
        if (te)
            te.Listen(true, _onEnter);
    }

    private void OnStepEnd()
    {
        t = null;
        RunAnimes(_ads, _adsEvent, _step + 1);
    }

    private void OnEnter(Collider other)
    {
        var info = ColliderMgr.Instance[other];
        if (info == null || !Stage.Instance)
            return;
        if (info.type == ColliderType.Human)
            Stage.Instance.OnWaveHitHuman(this, info.human!);
        else if (info.type == ColliderType.Boat)
            Stage.Instance.OnWaveHitBoat(this, info.boat!);
    }

    private void SetCld(bool isOn)
    {
        if (cld)
            cld.Enabled = isOn;
    }

    private void KillTween()
    {
        t?.Kill();
        t = null;
    }
}
