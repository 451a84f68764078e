namespace Zelvoria.BoatNS;

/// <summary>
/// Steering: the move controller's input drives the boat in the physics step. Entered after the stage's end it only
/// waits a frame and stands still.
/// </summary>
public class MoveingState : StateBase
{
    private Action<Vector2> _onMove = null!;
    private Action _onMoveStart = null!;
    private Action _onMoveStop = null!;
    private Action _toIdle = null!;
    private int _stopTimer = Timer.None;

    public override EnumFSM_Context.State<FSM.State, Boat, Context> Init(Context ctx, FSM.State state)
    {
        (_onMove, _onMoveStart, _onMoveStop, _toIdle) = (OnMove, OnMoveStart, OnMoveStop, ToIdle);
        return base.Init(ctx, state);
    }

    public override void OnStart()
    {
        owner.PlayAnime(Boat.AnimeName.Move);
        if (owner.playState.isStop)
        {
            _stopTimer = Timer.SetTimeOut(_toIdle, 0);
            return;
        }
        var moveC = owner.moveC;
        moveC.ListenMove(true, _onMove);
        moveC.ListenMoveStart(true, _onMoveStart);
        moveC.ListenMoveStop(true, _onMoveStop);
        bool isOnDrag = moveC.isOnDrag;
        owner.moveWaveFx.SetActive(isOnDrag);
        owner.stopWaveFx.SetActive(!isOnDrag);
    }

    public override void OnEnd()
    {
        // A state left before the stop was due must not be pulled to Idle later.
        Timer.Release(ref _stopTimer);
        var moveC = owner.moveC;
        moveC.ListenMove(false, _onMove);
        moveC.ListenMoveStart(false, _onMoveStart);
        moveC.ListenMoveStop(false, _onMoveStop);
        owner.moveWaveFx.SetActive(false);
        owner.stopWaveFx.SetActive(false);
    }

    private void OnMove(Vector2 v) => owner.Move_Fixed(v.X, v.Y);

    private void OnMoveStart()
    {
        owner.stopWaveFx.SetActive(false);
        owner.moveWaveFx.SetActive(true);
    }

    private void OnMoveStop() => fsm.ChangeState(FSM.State.Jumping);

    private void ToIdle()
    {
        _stopTimer = Timer.None;
        fsm.ChangeState(FSM.State.Idle);
    }
}
