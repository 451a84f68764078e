using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The key won by a first place: it swells over its glow, flies into the next slot of the key bar and adds the key
/// there as it lands. Input is blocked for the whole flight.
/// </summary>
public class BigKey : Behaviour
{
    private const float GrowScale = 1.5f;
    private const float GrowTime = 0.5f;
    private const float FlyAt = 1;
    private const float FlyTime = 0.5f;
    private const float SlotScale = 0.25f;
    private const float LandAt = 1.5f;
    private const float FadeTime = 0.3f;
    private const float EndAt = 1.8f;

    public Image bigKeyImg = null!;
    public Image keyLightImg = null!;

    private Action? _onEnd;
    private Sequence? _sequence;
    private bool _hasAdded;

    public static bool IsShowKey(StageEndContext ctx) =>
        ctx.rankedBoats is { Count: > 0 } boats && boats[0] && boats[0].data is { isPlayer: true };

    /// <param name="pos">The world position of the slot that the key fills.</param>
    public void ShowKey(Vector3 pos, Action? onEnd)
    {
        _onEnd = onEnd;
        _hasAdded = false;
        Game.Instance.ui.SetInputBlock(true);
        GameObject.SetActive(true);
        Reset();
        _sequence?.Kill();
        var key = bigKeyImg.Transform;
        _sequence = new Sequence()
            .Insert(0, Transform.TweenScale(GrowScale, GrowTime))
            .Insert(FlyAt, keyLightImg.Transform.TweenScale(0, FlyTime))
            .Insert(FlyAt, key.TweenMove(pos, FlyTime))
            .Insert(FlyAt, key.TweenScale(SlotScale, FlyTime))
            .Insert(LandAt, key.TweenScale(1, FadeTime))
            .Insert(LandAt, bigKeyImg.TweenFade(0, FadeTime))
            .InsertCallback(LandAt, AddKey)
            .InsertCallback(EndAt, End);
    }

    private void Reset()
    {
        bigKeyImg.Color = Color.White;
        bigKeyImg.Transform.LocalPosition = Vector3.Zero;
        bigKeyImg.Transform.LocalScale = Vector3.One;
        keyLightImg.Transform.LocalScale = Vector3.One;
        Transform.LocalScale = Vector3.Zero;
    }

    // A key whose flight is cut short, as its page goes, still counts, and the input is free again; the page's
    // own queue does not go on.
    protected override void OnDisable()
    {
        if (_sequence is null)
            return;
        _sequence.Kill();
        _sequence = null;
        _onEnd = null;
        if (!_hasAdded)
            AddKey();
        Game.Instance.ui.SetInputBlock(false);
    }

    private void AddKey()
    {
        _hasAdded = true;
        Game.Instance.data.keyCount.Value += 1;
    }

    private void End()
    {
        _sequence = null;
        GameObject.SetActive(false);
        Game.Instance.ui.SetInputBlock(false);
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke();
    }
}
