using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>One row of the live ranking. Every move takes the same time, and a new move replaces one under way.</summary>
public class RankItem : Behaviour
{
    public static float duration = 0.5f;
    public static float distance = 200;

    public RectTransform rt = null!;
    public Image iconImg = null!;
    public Text rankTxt = null!;
    public Text nameTxt = null!;
    public Text scoreTxt = null!;

    public readonly SingleTweener st = new();

    private int _score = -1;

    // The row's move and its slide out, replayed at every rank change so that the ranking makes no tweens.
    private Tween? _move, _out;

    public void Set(PlayerData pd)
    {
        iconImg.Color = pd.color;
        nameTxt.Value = pd.name;
    }

    /// <summary>Writes the crew count only when it changed, so that the row costs nothing while it stands.</summary>
    public void Set(int score)
    {
        if (score == _score)
            return;
        _score = score;
        scoreTxt.Value = NumberTexts.Of(score);
    }

    public void Set(string rank) => rankTxt.Value = rank;

    /// <summary>
    /// A fresh row slides in from the right and lands at x 0, whatever the target's x; a row still moving goes straight
    /// to the target.
    /// </summary>
    public void MoveIn(Vector3 lPos, int rank)
    {
        Transform.SiblingIndex = rank;
        if (st.isFree)
        {
            Transform.LocalPosition = new Vector3(distance, lPos.Y, lPos.Z);
            st.tween = Move(new Vector3(0, lPos.Y, lPos.Z));
        }
        else
            st.tween = Move(lPos);
    }

    public void MoveTo(Vector3 lPos, int rank)
    {
        Transform.SiblingIndex = rank;
        st.tween = Move(lPos);
    }

    /// <summary>
    /// Slides out to the right beneath the other rows. Its place goes blank at once, since the row taking that place
    /// shows the same number while both are on screen.
    /// </summary>
    public void MoveOut(Action OnEnd)
    {
        Set("");
        Transform.SetAsFirstSibling();
        st.tween = _out = _out is null
            ? Transform.TweenLocalMoveX(distance, duration).SetEase(Ease.Linear).OnComplete(OnEnd)
            : _out.Replay(new Vector3(distance), duration).OnComplete(OnEnd);
    }

    /// <summary>Forgets any move, for a row going back to the pool.</summary>
    public void Stop()
    {
        st.Dispose();
        _score = -1;
    }

    protected override void Awake() => Transform.LocalPosition = Vector3.Zero;

    private Tween Move(Vector3 to) => _move = _move is null
        ? Transform.TweenLocalMove(to, duration).SetEase(Ease.Linear)
        : _move.Replay(to, duration);
}
