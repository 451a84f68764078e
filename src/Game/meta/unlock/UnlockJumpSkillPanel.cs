namespace Zelvoria;

/// <summary>The jump-skill pop-up: its model jumps in a loop; the view is built anew for every showing.</summary>
public class UnlockJumpSkillPanel : UnlockItemPanel
{
    public override bool destoryOnHide => true;
}
