namespace Zelvoria.AITree;

/// <summary>A node of a behaviour tree. A running action blocks every node whose level is not above its own.</summary>
public class Node
{
    public const int TypePlain = 0;
    public const int TypeAction = 1;
    public const int TypeCondiction = 2;

    public int lv;

    public virtual int type => TypePlain;
}
