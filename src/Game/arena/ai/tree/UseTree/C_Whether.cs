/*
 * Asks onJudge afresh on each pass; a null branch ends the walk without a new action.
 */
namespace Zelvoria.EnemyAI.UseTree;

/// <summary>A yes-or-no branch.</summary>
public class C_Whether : ECdtBase
{
    public Func<bool> onJudge = null!;
    public AITree.Node? onYes;
    public AITree.Node? onNo;

    public override AITree.Node? OnUpdate() => onJudge() ? onYes : onNo;
}
