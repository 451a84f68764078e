using Zelvoria.HumanFSM;

namespace Zelvoria;

/// <summary>A crew member for menus: never registered as a collider and never afloat.</summary>
public class HumanModel : Human
{
    public void ChangeModelSkin(string id) => ChangeSkin(id);

    protected override void Awake() => fsm = new FSM(this, State.Idle);

    protected override void OnDestroy() => RecycleSkin();
}
