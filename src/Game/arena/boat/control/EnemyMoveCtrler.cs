namespace Zelvoria.BoatNS;

/// <summary>
/// Steers an enemy toward the target its AI wrote, turning gradually: the input moves a tenth of the way to the
/// target's direction in every physics step, so speed also builds up from rest.
/// </summary>
public class EnemyMoveCtrler : MoveCtrler
{
    private const float ArriveRange = 0.2f;
    private const float TurnRate = 0.1f;

    public int timer = Timer.None;
    public EnemyAI.Context aiCtx;
    public Transform transform;

    /// <summary>Kept across matches: a pooled enemy starts with the input it last had.</summary>
    public Vector2 curTouch;

    public Action<Vector2>? OnMove;
    public Action? OnMoveStop;

    private readonly Action _step;

    public EnemyMoveCtrler(EnemyAI.Context aiCtx, Transform transform)
    {
        this.aiCtx = aiCtx;
        this.transform = transform;
        _step = Step;
    }

    public override bool isOnDrag => true;

    public override void ListenMove(bool isOn, Action<Vector2> handler)
    {
        Timer.Release(ref timer);
        OnMove = isOn ? handler : null;
        if (isOn)
            timer = Timer.SetFixUpdate(_step);
    }

    public override void ListenMoveStop(bool isOn, Action handler) => OnMoveStop = isOn ? handler : null;

    /// <summary>One steering step; public so that a test can run it without the timer service.</summary>
    public void Step()
    {
        if (Boat.canJump && aiCtx.actionType == EnemyAI.ActionType.Atk)
        {
            OnMoveStop?.Invoke();
            return;
        }
        if (aiCtx.isDirty)
        {
            var d = aiCtx.targetPos - transform.Position;
            var flat = new Vector2(d.X, d.Z);
            if (flat.Length() > ArriveRange)
                curTouch = Vector2.Lerp(curTouch, Vector2.Normalize(flat), TurnRate);
            else
                aiCtx.isDirty = false;
        }
        OnMove?.Invoke(curTouch);
    }
}
