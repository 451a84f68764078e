namespace Zelvoria.EnemyAI.UseTree;

/// <summary>What the tree's nodes see: the enemy, the player, the stage and the record they write their choice to.</summary>
public class AIContext
{
    public Enemy e = null!;
    public Player? p;
    public Stage? s;
    public float atkRange;
    public Context outCtx = new();
}
