namespace Zelvoria.EnemyAI.UseTree;

/// <summary>A branch that draws one child by weight.</summary>
public partial class C_Weight : ECdtBase
{
    public readonly List<WeightItem> wis = [];
    public float totle;

    public C_Weight AddWeights(List<WeightItem> wis)
    {
        foreach (var item in wis)
        {
            this.wis.Add(item);
            totle += item.weight;
        }

        return this;
    }

    public C_Weight AddWeight(float value, AITree.Node node)
    {
        wis.Add(new WeightItem { weight = value, node = node });
        totle += value;
        return this;
    }

    public override AITree.Node? OnUpdate() => GetRandomInWeight();

    /// <summary>
    /// Draws from 0 to the total, both included, and takes the first item whose running sum exceeds the draw; a draw
    /// of the whole total takes the last item.
    /// </summary>
    public AITree.Node? GetRandomInWeight()
    {
        if (wis.Count == 0)
            return null;
        float r = App.Random.Range(0, totle);
        float sum = 0;
        foreach (var item in wis)
        {
            sum += item.weight;
            if (sum > r)
                return item.node;
        }

        return wis[^1].node;
    }
}
