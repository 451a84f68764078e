using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The kill feed: one line per kill, rising into place and gone <see cref="hideTime"/> after its last kill. A line of
/// the player's own kill stays its full time, whatever the rivals sink meanwhile.
/// </summary>
public class KillBroadcastNoticer_1 : Behaviour
{
    public RectTransform rootAnchor = null!;
    public Text YouKillInfoTxt = null!;
    public Text ElseKillInfoTxt = null!;
    public AvatarItem killerAvatar = null!;
    public AvatarItem beKillAvatar = null!;
    public float upTime = 0.5f;
    public float hideTime = 2;

    [NonSerialized] public Tween? tr;
    [NonSerialized] public int timer = Timer.None;
    [NonSerialized] public Vector3 startPos;
    [NonSerialized] public bool isShowingForPlayer;

    private Action? _onEnd;

    // The one slide, replayed at every kill so that the feed makes no tween.
    private Tween? _slide;

    public void Show(PlayerData killer, PlayerData beKill)
    {
        if (isShowingForPlayer && !killer.isPlayer)
            return;
        if (killer.isPlayer)
            isShowingForPlayer = true;
        SetLine(killer, beKill);
        GameObject.SetActive(true);
        Slide();
        Timer.Release(ref timer);
        timer = Timer.SetTimeOut(_onEnd ??= OnEnd, hideTime);
    }

    public void OnEnd()
    {
        (tr, timer, isShowingForPlayer) = (null, Timer.None, false);
        Reset();
    }

    /// <summary>Hides the feed; a pending hide and a player's line are forgotten too, so a new match starts clear.</summary>
    public void Reset()
    {
        Timer.Release(ref timer);
        isShowingForPlayer = false;
        GameObject.SetActive(false);
    }

    protected override void Awake() => startPos = rootAnchor.Parent!.LocalPosition;

    private void SetLine(PlayerData killer, PlayerData beKill)
    {
        bool isMine = killer.isPlayer;
        YouKillInfoTxt.GameObject.SetActive(isMine);
        if (isMine)
            YouKillInfoTxt.Value = Game.GetText("你击杀了");
        ElseKillInfoTxt.GameObject.SetActive(!isMine);
        killerAvatar.GameObject.SetActive(!isMine);
        if (!isMine)
            killerAvatar.Set(killer);
        beKillAvatar.Set(beKill);
    }

    private void Slide()
    {
        tr?.Kill();
        rootAnchor.Parent!.LocalPosition = startPos;
        tr = _slide = rootAnchor.MoveByAnchor(upTime, _slide);
    }
}
