namespace Zelvoria.EnemyAI.UseTree;

/// <summary>A three-way branch on a value against a closed range.</summary>
public class C_Match : ECdtBase
{
    public Func<int> onGetValue = null!;
    public int rangeMin;
    public int rangeMax;
    public AITree.Node? onLessThen;
    public AITree.Node? onInRange;
    public AITree.Node? onMoreThen;

    public override AITree.Node? OnUpdate()
    {
        int v = onGetValue();
        if (v > rangeMax)
            return onMoreThen;
        return v < rangeMin ? onLessThen : onInRange;
    }
}
