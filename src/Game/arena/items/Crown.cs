namespace Zelvoria.StageItemNS;

/// <summary>
/// The crown over the leading boat: it flies to the boat with the most crew at the match's set-up, and to each new
/// leader after that, at 75 units a second, following a moving boat, and sits on its captain once within 1 unit.
/// </summary>
public class Crown : Behaviour
{
    public const float Speed = 75;
    public const float AttachDistance = 1;

    private Action<object?>? _onInit, _onRank1stChange, _onEnd, _onDispose;

    protected override void Awake() => Listen(true);

    protected override void OnDestroy() => Listen(false);

    public void Listen(bool isOn)
    {
        Stage.Listen(isOn, Stage.Event.Init, _onInit ??= On_Init_ev);
        Stage.Listen(isOn, Stage.Event.Rank1stChange, _onRank1stChange ??= On_Rank1stChange_ev);
        Stage.Listen(isOn, Stage.Event.End, _onEnd ??= On_End_ev);
        // Riding a pooled boat, the crown would outlive a match left without an end.
        Stage.Listen(isOn, Stage.Event.Dispose, _onDispose ??= On_End_ev);
    }

    /// <summary>To the boat with the most crew; the first of the stage's list on a tie.</summary>
    public void MoveToTop()
    {
        var boats = Stage.Instance ? Stage.Instance.boats : null;
        if (boats == null || boats.Count == 0)
            return;
        var top = boats[0];
        for (int i = 1; i < boats.Count; i++)
        {
            if (boats[i].humanCount > top.humanCount)
                top = boats[i];
        }

        Move(top);
    }

    public void Move(Boat boat)
    {
        StopAllCoroutines();
        if (boat && boat.captainRoot)
            StartCoroutine(MoveTo(boat.captainRoot));
    }

    /// <summary>Flies after <paramref name="tsf"/>, one stretch per physics step, and settles under it.</summary>
    public IEnumerator<Wait> MoveTo(Transform tsf)
    {
        Transform.SetParent(null, keepWorldPlacement: true);
        while (tsf)
        {
            var d = tsf.Position - Transform.Position;
            if (d.Length() < AttachDistance)
            {
                Util.SetParent001(Transform, tsf);
                yield break;
            }

            Transform.Position += Vector3.Normalize(d) * (Speed * GameTime.FixedDeltaTime);
            yield return Wait.FixedStep;
        }
    }

    private void On_Init_ev(object? arg) => MoveToTop();

    private void On_Rank1stChange_ev(object? arg)
    {
        if (arg is Boat boat)
            Move(boat);
    }

    private void On_End_ev(object? arg)
    {
        if (this)
            Destroy(GameObject);
    }
}
