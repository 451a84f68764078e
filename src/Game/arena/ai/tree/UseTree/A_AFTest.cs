namespace Zelvoria.EnemyAI.UseTree;

/// <summary>A place in the tree for a behaviour still to be written: it only holds the tree for its time.</summary>
public class A_AFTest : EActBase
{
}
