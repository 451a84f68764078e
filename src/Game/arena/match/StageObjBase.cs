namespace Zelvoria;

/// <summary>A base for stage objects that hear of their registration; nothing derives from it.</summary>
public class StageObjBase : Behaviour
{
    public virtual void OnStageRegister(object? arg)
    {
    }
}
