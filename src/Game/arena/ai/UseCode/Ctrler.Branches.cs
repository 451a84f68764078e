/*
 * Picks an enemy's next move and writes it to ctx through the Action_ methods. Branch_Root is run
 * once at the start and then by the timer; it chooses between hunting and wandering, and a
 * hunter's branch is narrowed by hit-kill, protection and level. A run may end without writing a
 * target, which leaves the previous one standing.
 */
namespace Zelvoria.EnemyAI.UseCode;

public partial class Ctrler
{
    private const int AimChance = 50;
    private const int WanderRamChance = 5;
    private const int AroundAtkPsn = 20;
    private const int FarAtkPsn = 8;

    public void Branch_Root()
    {
        if (!s || !p)
            return;
        if (Check_IsAimPleyer())
            Branch_AimPlayer();
        else
            Branch_RandomMove();
    }

    /// <summary>A free hunting place is asked for before the roll; the roll is drawn only when one is free.</summary>
    public bool Check_IsAimPleyer()
    {
        if (e.isAimPlayer)
            return true;
        if (!s!.NeedAim())
            return false;
        return IsRandomInclude(AimChance) && s.TryAim(e);
    }

    public void Branch_AimPlayer()
    {
        var player = p!;
        // With aiCoeff at 1, a ramMovePsn of 30 sends a hunter wandering on draws 0 to 29; while
        // ramMoveTimer still runs, such a pass changes nothing.
        if (IsRandomInclude(ramMovePsn))
            Branch_RandomMove();
        else if (e.playState.isHitKill)
            Branch_NearPlayer();
        else if (player.playState.isHitKill)
            Branch_FarPlayer();
        else if (player.playState.isProtect)
            Branch_AroundPlayer();
        else if (e.lv >= 3)
            Branch_NearPlayer();
        else
            ByLevel(e.lv - player.lv);
    }

    public void Branch_RandomMove()
    {
        if (!ramMoveTimer.hasPass)
            return;
        if (IsRandomInclude(WanderRamChance))
        {
            // The wander timer is not started for a ram, so the next decision may wander or ram
            // again at once.
            Action_JumpAtk();
            return;
        }
        var from = e.Transform.Position + e.body.Forward;
        var target = Tools.MoveAwayWith(from, p!.Transform.Position, Config.JumpAtk.upDistance, RamMovData);
        ClampPos(ref target);
        Action_RandomMove(target);
        // Travel time in seconds at moveSpeed; the timer then varies it by up to a second either
        // way.
        float leg = Vector3.Distance(e.Transform.Position, target) / e.indepConfig.moveSpeed;
        ramMoveTimer.Start(leg + App.Random.Range(-1f, 1f));
    }

    public void Branch_NearPlayer() => Hunt(nearAtkPsn, ActionType.Near, NearData);

    public void Branch_FarPlayer() => Hunt(FarAtkPsn, ActionType.Far, FarData);

    public void Branch_AroundPlayer() => Hunt(AroundAtkPsn, ActionType.Around, AroundData);

    private void ByLevel(int lead)
    {
        if (lead > 0)
            Branch_NearPlayer();
        else if (lead == 0)
            Branch_AroundPlayer();
        else
            Branch_FarPlayer();
    }

    private void Hunt(int atkPsn, ActionType type, Tools.MoveAwayData data)
    {
        if (IsRandomInclude(atkPsn))
            Action_JumpAtk();
        else
            Action_MoveWithPlayer(type, data);
    }
}
