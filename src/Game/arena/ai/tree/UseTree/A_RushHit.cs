namespace Zelvoria.EnemyAI.UseTree;

/// <summary>Heads straight for where the player is now.</summary>
public class A_RushHit : EActBase
{
    public override void OnUpdate()
    {
        if (!ctx.p)
            return;
        ctx.outCtx.targetPos = ctx.p.Transform.Position;
        ctx.outCtx.Update(ActionType.Rush);
    }
}
