/*
 * Plays the hand-over as a chain of callbacks: OnShow starts MoveIn, whose end runs OnMoveIn; that
 * fills hs and starts JumpToHelicopter, which calls itself by timer until hs is empty.
 * OnAllJumpEnd then starts MoveOut, whose end leaves the stage. The tweeners mst, rst and sst
 * serve both flights as well as the hover and the punches between them, and _nextJump holds the
 * one pending timer. OnHide releases these and the jump target.
 */
using System.Globalization;
using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The hand-over to the sibling module at the end of a stage: the helicopter flies in and hovers, the crew of the
/// player's boat and last its captain jump into it one by one while the counter counts them, the helicopter flies out
/// and the game leaves with that count.
/// </summary>
public class HelicopterPanel : UIPanelBase
{
    public const string TargetName = "Temp_HelicopterJumpIn";

    private const float RiseHeight = 100;
    private const float JumpPower = 5;
    private const float PunchStrength = 0.1f;

    public Text totleTxt = null!;
    public Text addOneTxt = null!;
    public Transform helicopter = null!;
    public Transform moveIn = null!;
    public float timeMoveIn = 1;
    public float stopRange = 0.5f;
    public float stopInterval = 1;
    public Transform moveOut = null!;
    public float timeMoveOut = 1;
    public float jumpInterval = 0.05f;
    public float jumpDuration = 0.5f;

    public readonly SingleTweener mst = new();
    public readonly SingleTweener rst = new();
    public readonly SingleTweener sst = new();

    private int _nextJump = Timer.None;

    public int totleCount { get; private set; }

    public RiseText rt { get; private set; } = null!;

    public Transform? target { get; private set; }

    public Stack<Human> hs { get; private set; } = new();

    protected override float maskAlpha => 0;

    protected override bool isHideByMask => false;

    /// <summary>The crew still aboard, in jumping order, with the captain last.</summary>
    public static Stack<Human> ArrangeJumpers(Stack<Human> crew, Human? captain)
    {
        // Copying a stack lists it from the top down and leaves the crew's own stack as it was.
        var takenOff = new List<Human>(crew);
        var order = new Stack<Human>(takenOff.Count + 1);
        if (captain)
            order.Push(captain!);
        // Pushed backwards, because a stack reverses what goes in. A crew that pops A, B, C with
        // captain K is pushed as K, C, B, A and so jumps as A, B, C, K.
        for (int i = takenOff.Count - 1; i >= 0; i--)
            order.Push(takenOff[i]);
        return order;
    }

    protected override void OnInit() => rt = new RiseText(addOneTxt, jumpDuration, RiseHeight);

    protected override void OnShow(UISwitchEvent e)
    {
        totleCount = 0;
        totleTxt.Value = "";
        totleTxt.GameObject.SetActive(false);
        MoveIn();
    }

    protected override void OnHide(UISwitchEvent e)
    {
        mst.Dispose();
        rst.Dispose();
        sst.Dispose();
        Timer.Release(ref _nextJump);
        // The target hangs under the stage's camera, not under this panel, so it has to be removed
        // separately. There is none if the stage had no camera.
        if (target)
            Object.Destroy(target!.GameObject);
        target = null;
    }

    private void MoveIn()
    {
        (helicopter.LocalPosition, helicopter.LocalRotation, helicopter.LocalScale) =
            (moveIn.LocalPosition, moveIn.LocalRotation, moveIn.LocalScale);
        // Of three tweens of equal length only the move reports its end, so the chain advances
        // once.
        mst.tween = helicopter.TweenLocalMove(Vector3.Zero, timeMoveIn).OnComplete(OnMoveIn);
        rst.tween = helicopter.TweenLocalRotate(Vector3.Zero, timeMoveIn);
        sst.tween = helicopter.TweenScale(1, timeMoveIn);
    }

    private void OnMoveIn()
    {
        Stop();
        totleTxt.GameObject.SetActive(true);
        var stage = Stage.Instance;
        if (stage && stage.cameraF)
            HandleCamera(stage.cameraF);
        // Without a stage or a player nobody jumps, but the chain still runs to its end with a
        // count of 0. The camera step comes first because Jump needs the target it creates.
        hs = stage && stage.player ? ArrangeJumpers(stage.player.GetAllHumans(), stage.player.captain) : new();
        JumpToHelicopter();
    }

    /// <summary>
    /// Starts the hover: with the default values 0.5 up in 1 s and back down in the next, without
    /// end.
    /// </summary>
    private void Stop() => mst.tween = helicopter.TweenLocalMove(Vector3.UnitY * stopRange, stopInterval)
        .SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopKind.Yoyo);

    /// <summary>Puts the jump target in front of the inner camera, as far as the camera's target is.</summary>
    private void HandleCamera(Camera_PoolIO cameraF)
    {
        if (cameraF.target && cameraF.target!.GetComponent<RotSelfY>() is { } spin)
            Object.Destroy(spin);
        var inner = cameraF.interCamera;
        // If the camera has no target, its own distance setting is used instead.
        float d = cameraF.target ? Vector3.Distance(inner.Position, cameraF.target!.Position) : cameraF.distance;
        var jumpIn = new GameObject(TargetName, inner).Transform;
        jumpIn.LocalPosition = Vector3.UnitZ * d;
        target = jumpIn;
    }

    private void JumpToHelicopter()
    {
        // The timer that led here has fired, so its handle is dropped before another is stored.
        _nextJump = Timer.None;
        if (hs.Count == 0)
        {
            // Outlasts the last jump. By default the last jumper starts at 0 s and lands at 0.5 s,
            // while this wait begins at 0.05 s and ends at 1.05 s, so the count is complete before
            // the helicopter leaves.
            _nextJump = Timer.SetTimeOut(OnAllJumpEnd, 2 * jumpDuration);
            return;
        }
        Jump(hs.Pop());
        // The interval is shorter than a jump, so jumps overlap: at 0.05 s against 0.5 s about ten
        // people are in the air at once.
        _nextJump = Timer.SetTimeOut(JumpToHelicopter, jumpInterval);
    }

    private void Jump(Human jumping)
    {
        jumping.GameObject.SetActive(true);
        // Keeping the world placement lets the jump start where the person stands, while local
        // zero becomes the target. Without a target the jump ends at the origin of the present
        // parent.
        if (target)
            jumping.Transform.SetParent(target, keepWorldPlacement: true);
        var body = jumping.Transform;
        body.TweenLocalJump(Vector3.Zero, JumpPower, 1, jumpDuration).SetEase(Ease.Linear)
            .OnComplete(() => OnJumpEnd(jumping));
        body.TweenLocalRotate(Vector3.Zero, jumpDuration);
        body.TweenScale(1, jumpDuration);
    }

    private void OnJumpEnd(Human jumping)
    {
        // A person destroyed during the jump is skipped here but still counted below.
        if (jumping)
        {
            // Taken off the target, so that those who have landed no longer hang under the object
            // OnHide destroys.
            jumping.Transform.SetParent(null, keepWorldPlacement: true);
            jumping.GameObject.SetActive(false);
        }
        totleCount += 1;
        totleTxt.Value = totleCount.ToString(CultureInfo.InvariantCulture);
        // The flight's tweeners are reused for the punches, so OnHide stops these too.
        rst.tween = totleTxt.Transform.TweenPunchScale(new Vector3(PunchStrength), jumpInterval, 10, 1);
        sst.tween = helicopter.TweenPunchScale(new Vector3(PunchStrength), jumpInterval, 10, 1);
        Game.Instance.audio?.PlaySe(SE.GetCoin);
        rt.Show();
    }

    private void OnAllJumpEnd()
    {
        _nextJump = Timer.None;
        addOneTxt.GameObject.SetActive(false);
        MoveOut();
    }

    /// <summary>
    /// Resets the helicopter first, since the hover and the punches may have left it off its place
    /// or scale. The flight then ends at the placement of moveOut.
    /// </summary>
    private void MoveOut()
    {
        (helicopter.LocalPosition, helicopter.LocalRotation, helicopter.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
        mst.tween = helicopter.TweenLocalMove(moveOut.LocalPosition, timeMoveOut).OnComplete(OnMoveOut);
        rst.tween = helicopter.TweenLocalRotate(moveOut.LocalEulerAngles, timeMoveOut);
        sst.tween = helicopter.TweenScale(moveOut.LocalScale, timeMoveOut);
    }

    private void OnMoveOut() => Game.Instance.LeaveTo_Marquent_FromEnd(totleCount);
}
