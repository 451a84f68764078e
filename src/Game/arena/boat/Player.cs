namespace Zelvoria;

/// <summary>
/// The player's boat: steered by the joystick, felt through vibration, followed by the camera, and revivable.
/// </summary>
public class Player : Boat
{
    /// <summary>The point the stage camera follows.</summary>
    public Transform cameraTarget = null!;

    private readonly Action<bool> _onBuffChange = OnBuffChange;

    public override BoatNS.FSM CreateFSM() => new BoatNS.PlayerFSM(this);

    public override BoatNS.MoveCtrler CreateMoveCtrler() => new BoatNS.PlayerMoveCtrler();

    protected override void Awake()
    {
        base.Awake();
        indepConfig = Config.Player;
    }

    public override void OnStageInit(object? arg)
    {
        base.OnStageInit(arg);
        ListenBuffs(true);
    }

    public override void OnStageDispose(object? arg)
    {
        base.OnStageDispose(arg);
        ListenBuffs(false);
    }

    public override void OnPoseLvChange(int lv, bool isUp)
    {
        base.OnPoseLvChange(lv, isUp);
        if (Stage.Instance)
            Stage.Instance.OnPlayerLvChange(lv, isUp);
    }

    public override void AddHuman(Human human)
    {
        var audio = Game.Instance.audio;
        if (audio != null)
            audio.PlaySe(SE.AddHuman);
        base.AddHuman(human);
    }

    /// <summary>Takes every crew member off the boat; the captain stays.</summary>
    public Stack<Human> GetAllHumans() => hc.GetAllHumans();

    /// <summary>
    /// Brings the dead boat back for the same match with a fresh captain and crew, its buffs restarting with the
    /// stage's additions. <paramref name="humanCount"/> only numbers the new crew objects.
    /// </summary>
    public void OnRevive(PoolMgr pool, PlayerData pd, int humanCount)
    {
        OnStageEnd(null);
        OnStageDispose(null);
        OnRecycle();
        var newCaptain = pool.human.Get();
        newCaptain.Init(Human.State.Captain, pd.humanSkinId, true);
        newCaptain.GameObject.Name = "[Human_Cpt(" + GameObject.Name + ")]";
        Init(pd, newCaptain);
        for (int i = 0; i < pd.startHuman; i++)
        {
            var human = pool.human.Get();
            human.Init(Human.State.Idle, pd.humanSkinId);
            human.GameObject.Name = "[Human_" + (humanCount + i) + "]";
            AddHumanQuick(human);
        }
        OnStageInit(null);
        base.OnStageStart(null);
        _ec.Emit(Event.Revive, this);
    }

    private static void OnBuffChange(bool isOn)
    {
        if (isOn)
            PlatformTools.VibrateShortHeavy();
    }

    private void ListenBuffs(bool isOn)
    {
        foreach (var state in playState.stateDict.Values)
        {
            state.onValueChange -= _onBuffChange;
            if (isOn)
                state.onValueChange += _onBuffChange;
        }
    }
}
