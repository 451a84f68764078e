namespace Zelvoria;

public partial class Boat
{
    /// <summary>Subscribes the five stage handlers, or takes them off again.</summary>
    public virtual void Listen(bool isOn)
    {
        Stage.ec.Listen(isOn, Stage.Event.Register, OnStageRegister);
        Stage.ec.Listen(isOn, Stage.Event.Init, OnStageInit);
        Stage.ec.Listen(isOn, Stage.Event.Start, OnStageStart);
        Stage.ec.Listen(isOn, Stage.Event.End, OnStageEnd);
        Stage.ec.Listen(isOn, Stage.Event.Dispose, OnStageDispose);
    }

    public virtual void OnStageRegister(object? arg) => Stage.Instance.Register(this);

    public virtual void OnStageInit(object? arg) => playState.Init();

    public virtual void OnStageStart(object? arg)
    {
        playState.OnStageStart(data.buffs);
        fsm.ChangeState(BoatNS.FSM.State.Moving);
    }

    /// <summary>A boat busy with a jump finishes it and stops when it next enters <c>Moving</c>.</summary>
    public virtual void OnStageEnd(object? arg)
    {
        playState.isStop = true;
        if (fsm.curStateType == BoatNS.FSM.State.Moving)
            fsm.ChangeState(BoatNS.FSM.State.Idle);
    }

    /// <summary>
    /// Also stands the boat still: a match left before its end (a stage-to-stage change) never sent <c>End</c>, and
    /// a steering or jumping boat would go on moving in its pool.
    /// </summary>
    public virtual void OnStageDispose(object? arg)
    {
        playState.Dispose();
        if (_lvScale != null)
            _lvScale.Kill();
        fsm.ChangeStateForce(BoatNS.FSM.State.Idle);
    }
}
