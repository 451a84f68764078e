/*
 * Loops a demonstration of the boat's jump attack. Jump builds one sequence of rise, hold, fall,
 * splash and an optional dip, all timed from Config.JumpAtk. Its last callback, Rest, returns the
 * boat to its moving state and raises _isNextDue, and the next Update starts another jump. The
 * sequence field holds the only running jump and is killed on a restart or on destruction.
 */
using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>
/// The jump-skill model: the captain on the boat doing the boat's jump attack over and over, timed as the match
/// times it, with a splash on each landing.
/// </summary>
public class UnlockItem_JumpSkill : Behaviour
{
    private const float SinkShare = 0.33f;
    /// <summary>
    /// In seconds, and not scaled by the config's timeScale, unlike the phases of the jump.
    /// </summary>
    private const float RestAfterLanding = 2;
    private const float FullTurn = 360;
    private const string CaptainState = "Captian";

    public Animator? humanAnm;
    public Animator? boatAnm;
    public Transform boatBody = null!;
    public GameObject? fx;
    public Sequence? sequence;

    private bool _isNextDue;

    protected override void Start()
    {
        if (humanAnm && humanAnm!.FindClip(CaptainState) is not null)
            humanAnm.Play(CaptainState);
        Jump();
    }

    protected override void Update()
    {
        if (!_isNextDue)
            return;
        // Jump kills the current sequence, so it is started from here rather than from inside that
        // sequence's own callback.
        _isNextDue = false;
        Jump();
    }

    protected override void OnDestroy()
    {
        sequence?.Kill();
        sequence = null;
    }

    private void Jump()
    {
        var cfg = Config.JumpAtk;
        float ts = cfg.timeScale;
        float up = ts * cfg.upTime, hold = ts * cfg.stopTime, down = ts * cfg.downTime, delay = ts * cfg.delayTime;
        PlayBoat("Jump");
        ShowFx(false);
        sequence?.Kill();
        sequence = new Sequence()
            .Insert(0, boatBody.TweenLocalMoveY(cfg.height, up).SetEase(Ease.Linear))
            .Insert(up + hold, boatBody.TweenLocalMoveY(0, down).SetEase(Ease.Linear))
            .InsertCallback(up + hold + down, () => ShowFx(true));
        // The full turn spans rise and hold, so the boat faces forward again when it starts to
        // fall.
        if (cfg.useRorate)
            sequence.Insert(0, boatBody.TweenTurn(new Vector3(0, FullTurn, 0), up + hold).SetEase(Ease.Linear));
        if (cfg.delayTime != 0 && cfg.downScale != 0)
            AddSink(sequence, up + hold + down, down, delay, cfg.height * cfg.downScale);
        // With up 0.3, hold 0.1, down 0.2 and delay 0.4, the landing is at 0.6 and Rest comes at
        // 3.0 seconds.
        sequence.InsertCallback(up + hold + down + delay + RestAfterLanding, Rest);
    }

    // After the landing the boat dips into the water and bobs back up.
    private void AddSink(Sequence jump, float landAt, float down, float delay, float depth)
    {
        // With down 0.3 and delay 0.5, the boat sinks for 0.099 seconds and rises for 0.401. The
        // 0.01 floor keeps the rise time positive when the delay is shorter than the sinking.
        float sink = SinkShare * down;
        jump.Insert(landAt, boatBody.TweenLocalMoveY(-depth, sink).SetEase(Ease.Linear))
            .Insert(landAt + sink, boatBody.TweenLocalMoveY(0, Math.Max(delay - sink, 0.01f)).SetEase(Ease.Linear));
    }

    private void PlayBoat(string state)
    {
        if (boatAnm)
            boatAnm!.Play(state);
    }

    private void ShowFx(bool isOn)
    {
        if (fx)
            fx!.SetActive(isOn);
    }

    private void Rest()
    {
        ShowFx(false);
        PlayBoat("Move");
        _isNextDue = true;
    }
}
