namespace Zelvoria.StageItemNS;

/// <summary>The leader's crown. Its flight to the leader comes later; until then it only leaves with the match.</summary>
public class Crown : Behaviour
{
    protected override void Awake() => Listen(true);

    protected override void OnDestroy() => Listen(false);

    public void Listen(bool isOn) => Stage.Listen(isOn, Stage.Event.End, On_End_ev);

    private void On_End_ev(object? arg) => Destroy(GameObject);
}
