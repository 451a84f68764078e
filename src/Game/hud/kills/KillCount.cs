using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria.UIPart;

/// <summary>The player's kill count, "x" and the number; it shakes and its icon flashes red at every kill.</summary>
public class KillCount : Behaviour
{
    private const float FlashTime = 0.5f;

    public Image icon = null!;
    public Text txt = null!;

    [NonSerialized] public Tween? tr;

    private Tween? _flash;
    private Action? _showEnd;

    // The shake and the two flashes, replayed at every kill so that counting makes no tweens.
    private Tween? _shake, _red, _white;

    public void Reset()
    {
        StopTweens();
        icon.Color = Color.White;
        GameObject.SetActive(false);
    }

    public void Show(int count)
    {
        if (count <= 0)
            return;
        txt.Value = NumberTexts.Of("x", count);
        GameObject.SetActive(true);
        Transform.LocalScale = Vector3.One;
        StopTweens();
        tr = _shake = _shake is null
            ? Transform.TweenShakeScale(Vector3.One, FlashTime, 10, 90, fadeOut: true)
            : _shake.ReplayShake(Vector3.One, FlashTime, 10, 90, fadeOut: true);
        _flash = _red = _red is null
            ? icon.TweenColor(new Color(1, 0, 0), FlashTime).OnComplete(_showEnd ??= ShowEnd)
            : _red.Replay();
    }

    public void ShowEnd()
    {
        tr = null;
        _flash = _white = _white is null ? icon.TweenColor(Color.White, FlashTime) : _white.Replay();
    }

    private void StopTweens()
    {
        tr?.Kill();
        _flash?.Kill();
        (tr, _flash) = (null, null);
    }
}
