namespace Zelvoria;

// The contact operations the trigger handlers call, and the kills they credit.
public partial class Stage
{
    private const float ContactFxTime = 0.5f;

    // The last boat contact, so that the second boat's trigger reporting the same meeting applies no second rule.
    private Boat? _hitA, _hitB;
    private long _hitFrame = -1;
    private double _hitTime = -1;

    /// <summary>A boat's trigger met another boat. False when either is already destroyed.</summary>
    public bool OnBoatHitBoat(Boat boat1, Boat boat2)
    {
        if (boat1.playState.isDead || boat2.playState.isDead)
            return false;
        if (IsSameContact(boat1, boat2))
            return true;
        ShowBoatHitBoatFx(boat1, boat2);
        OnBoatHitBoat_KillWithPoseLv_HitResult(boat1, boat2);
        return true;
    }

    /// <summary>The player rule; a contact between two enemies goes to the enemy rule.</summary>
    public void OnBoatHitBoat_KillWithPoseLv_HitResult(Boat boat1, Boat boat2)
    {
        if (!boat1.data.isPlayer && !boat2.data.isPlayer)
        {
            OnBoatHitBoat_DropWithHumanCount(boat1, boat2);
            return;
        }

        var (rsl1, rsl2) = PoseLvHitResults(PoseSideOf(boat1), PoseSideOf(boat2));
        OnBoatHitBoat_HandleHitResult(boat1, rsl1, boat2, rsl2);
        OnBoatHitBoat_HandleHitResult(boat2, rsl2, boat1, rsl1);
    }

    public void OnBoatHitBoat_HandleHitResult(Boat boat, HitResult rsl, Boat other, HitResult otherRsl)
    {
        if (rsl == HitResult.Walk)
            return;
        // The kill is credited while the victim is still afloat, so the Kill handlers see it whole.
        if (rsl == HitResult.Dead && otherRsl != HitResult.Dead)
            OnKill(other, boat);
        AddHumansToMap(boat.OnBoatHit(other, HitResultDmg(rsl, boat.humanCount)));
    }

    /// <summary>The enemy rule: losses by heading and crew, buff overrides, then the kill credit.</summary>
    public void OnBoatHitBoat_DropWithHumanCount(Boat boat1, Boat boat2)
    {
        int c1 = boat1.humanCount, c2 = boat2.humanCount;
        var (d1, d2) = CrewDrops(CrewSideOf(boat1, boat2), CrewSideOf(boat2, boat1));
        switch (CreditedSide(c1, d1, c2, d2))
        {
            case 1:
                OnKill(boat1, boat2);
                break;
            case 2:
                OnKill(boat2, boat1);
                break;
        }
        AddHumansToMap(boat1.OnBoatHit(boat2, d1));
        AddHumansToMap(boat2.OnBoatHit(boat1, d2));
    }

    /// <summary>The buff overrides on the loss of <paramref name="boatDef"/> when <paramref name="boatAtk"/> hits it.</summary>
    public void BoatHitStrategy_Item(Boat boatAtk, int powAtk, Boat boatDef, ref int dmgDef) =>
        ItemDmg(boatDef.playState.shield.isOn, boatAtk.playState.superHit.isOn, powAtk, ref dmgDef);

    /// <summary>A shock wave met a boat; a dead boat, the wave's owner and a shielded boat are not hit.</summary>
    public bool OnWaveHitBoat(Wave wave, Boat boat)
    {
        var owner = wave.owner;
        if (owner == null || boat.playState.isDead || boat == owner || boat.playState.shield.isOn)
            return false;
        ShowWaveHitBoatFx(boat);
        int def = boat.humanCount;
        int dmg = wave.isSuper ? def + 1 : (int)WaveHitStrategy(owner.humanCount, def);
        if (dmg > def)
            OnKill(owner, boat);
        AddHumansToMap(boat.OnWaveHit(wave, dmg));
        return true;
    }

    /// <summary>A shock wave met a crew member; only a floating one without a boat is pushed.</summary>
    public bool OnWaveHitHuman(Wave wave, Human human)
    {
        if (!IsFree(human))
            return false;
        human.OnWaveHit(wave);
        return true;
    }

    /// <summary>A boat met a crew member; only a floating one without a boat is taken aboard.</summary>
    public bool OnBoatHitHuman(Boat boat, Human human)
    {
        if (!IsFree(human))
            return false;
        boat.AddHuman(human);
        return true;
    }

    /// <summary>A bumper met a boat: the boat is knocked back away from the bumper's collider.</summary>
    public void OnBoatHitElastic(ObstacleBase obs, Collider cld, Boat boat)
    {
        ShowBoatHitElasticFx(boat, cld);
        boat.OnBreak(cld, Config.Boat.obstacle);
    }

    /// <summary>A boat landed a jump attack: it raises a shock wave.</summary>
    public void OnBoatAttake(Boat atteker)
    {
        bool isSuper = atteker.playState.superWave.isOn || atteker.fsmState == BoatNS.FSM.State.SkyMoving;
        if (poolMgr != null && MissingTemplates.Check(poolMgr.wave, "wave", PoolMgr.WaveName, "landings raise none"))
            poolMgr.wave.Get().Attake(atteker, isSuper);
        ShowBoatJumpAtkFx(atteker, isSuper);
    }

    public void OnKill(Boat killer, Boat beKiller)
    {
        killer.data.killCount++;
        if (killer == player)
            OnPlayerKillEnemy();
        ec.Emit(Event.Kill, new KillEventData { killer = killer, beKiller = beKiller });
    }

    public void OnPlayerKillEnemy()
    {
        if (cameraF)
            cameraF.Vibrate();
        coinC.OnDropCoin(player.data.killCount, player.Transform.Position);
    }

    /// <summary>The crew a hit knocked off stay in the water; the boat's stack is emptied for its next loss.</summary>
    public void AddHumansToMap(Stack<Human>? hs) => hs?.Clear();

    /// <summary>Both boats' triggers report one meeting in the same physics step; the first report decides it.</summary>
    private bool IsSameContact(Boat boat1, Boat boat2)
    {
        long frame = App.Time.FrameCount;
        double time = App.Time.Now;
        bool same = frame == _hitFrame && time == _hitTime
            && ((_hitA == boat1 && _hitB == boat2) || (_hitA == boat2 && _hitB == boat1));
        (_hitA, _hitB, _hitFrame, _hitTime) = (boat1, boat2, frame, time);
        return same;
    }

    private static bool IsFree(Human human) => human.owner == null && human.state == Human.State.Flowing;

    private static PoseSide PoseSideOf(Boat boat) =>
        new(boat.lv, boat.playState.isHitKill, boat.playState.isProtect);

    // The heading is the hull's: the boat's root never turns.
    private static CrewSide CrewSideOf(Boat boat, Boat other) => new(
        boat.humanCount,
        FlatAngle(boat.body.Forward, other.Transform.Position - boat.Transform.Position),
        boat.playState.shield.isOn,
        boat.playState.superHit.isOn);
}
