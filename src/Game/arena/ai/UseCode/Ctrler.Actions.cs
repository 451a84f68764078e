namespace Zelvoria.EnemyAI.UseCode;

public partial class Ctrler
{
    /// <summary>A straight ram at where the player is now; the target is neither clamped nor followed.</summary>
    public void Action_JumpAtk()
    {
        ctx.targetPos = p!.Transform.Position;
        ctx.Update(ActionType.Atk);
    }

    public void Action_RandomMove(Vector3 pos)
    {
        ctx.targetPos = pos;
        ctx.Update(ActionType.RamMov);
    }

    public void Action_MoveWithPlayer(ActionType type, Tools.MoveAwayData data)
    {
        ctx.targetPos = Tools.MoveAwayWith(
            e.Transform.Position, p!.Transform.Position, Config.JumpAtk.upDistance, data);
        ClampPos(ref ctx.targetPos);
        ctx.Update(type);
    }
}
