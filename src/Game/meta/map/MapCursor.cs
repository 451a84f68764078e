using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The bouncing, turning marker over the next stage's point, with that stage's number on a plate that stays still, so
/// that it can be read.
/// </summary>
public class MapCursor : Behaviour
{
    private const float TurnTime = 2;
    private const float JumpPower = 15;
    private const float JumpTime = 0.6f;

    public GameObject cursor = null!;
    public Text stageTxt = null!;
    public readonly SingleTweener cursorRotST = new();
    public readonly SingleTweener cursorJumpST = new();

    // Where the marker rests between hops; a hop stopped half-way must not lift the next one.
    private Vector3? _rest;

    /// <summary>Sits on <paramref name="root"/>; with no root the marker hides and does nothing else.</summary>
    public void Show(Transform? root, int curStage)
    {
        bool isShown = root;
        cursor.SetActive(isShown);
        stageTxt.Transform.Parent!.GameObject.SetActive(isShown);
        if (!isShown)
            return;
        stageTxt.ShowLocalized("第{0}关", curStage);
        Util.SetParent001(Transform, root!);
        var turning = cursor.Transform;
        _rest ??= turning.LocalPosition;
        (turning.LocalPosition, turning.LocalEulerAngles) = (_rest.Value, Vector3.Zero);
        cursorRotST.tween = turning.TweenLocalRotate(new Vector3(0, 360, 0), TurnTime, beyond360: true)
            .SetLoops(Tween.Endless);
        cursorJumpST.tween = turning.TweenLocalJump(_rest.Value, JumpPower, 1, JumpTime).SetLoops(Tween.Endless);
    }

    public void Hide(Transform root)
    {
        cursorRotST.Dispose();
        cursorJumpST.Dispose();
        Transform.SetParent(root, false);
    }
}
