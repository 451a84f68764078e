namespace Zelvoria.EnumFSM_Context;

/// <summary>What all states of one machine share; subclasses add to the owner.</summary>
public class Context<TOwner> where TOwner : Component
{
    public TOwner owner = null!;
}
