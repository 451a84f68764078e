namespace Zelvoria.AITree;

/// <summary>A branch that picks one of its children each time the tree passes it.</summary>
public class Condiction : Node
{
    public override int type => TypeCondiction;

    public Node? Run() => OnUpdate();

    /// <summary>The chosen child; none stops the tree's walk for this run.</summary>
    public virtual Node? OnUpdate() => null;
}
