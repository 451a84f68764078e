/*
 * Gives actions the shared AIContext, which must be set before OnUpdate reads it.
 */
namespace Zelvoria.EnemyAI.UseTree;

public class EActBase : AITree.Action
{
    public AIContext ctx = null!;
}
