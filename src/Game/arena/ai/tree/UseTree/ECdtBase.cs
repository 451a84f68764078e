/*
 * Gives conditions the same AIContext that CreateTree hands to the actions.
 */
namespace Zelvoria.EnemyAI.UseTree;

public class ECdtBase : AITree.Condiction
{
    public AIContext ctx = null!;
}
