/*
 * Pairs a child with its weight: 25 in a total of 100 wins about a quarter of draws.
 */
namespace Zelvoria.EnemyAI.UseTree;

public partial class C_Weight
{
    public class WeightItem
    {
        public float weight;
        public AITree.Node? node;
    }
}
