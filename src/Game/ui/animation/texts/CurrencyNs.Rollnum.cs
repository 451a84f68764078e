using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria.CurrencyNs;

/// <summary>
/// A money label that changes at once and pulses on a gain. It is called like the counting
/// <see cref="Zelvoria.Rollnum"/> but has no use for the timings or the end callback.
/// </summary>
public class Rollnum(Text txt, Action? onEnd = null)
{
    private const float PulseScale = 1.2f;
    private const float PulseTime = 0.2f;

    public readonly Text txt = txt;
    public Action? onEnd = onEnd;

    private readonly SingleTweener st = new();

    // The pulse and its settling, replayed at every gain, so that a label counting coins makes no tweens.
    private Tween? _pulse, _settle;

    public void Roll(Currency from, Currency to, float duration = 1, float interval = 0.024f)
    {
        txt.Value = to.ToUnitString();
        if (to > from)
        {
            st.tween = _pulse = _pulse is null
                ? txt.Transform.TweenScale(PulseScale, PulseTime).OnComplete(Settle)
                : _pulse.Replay(new Vector3(PulseScale), PulseTime);
        }
    }

    private void Settle() => st.tween = _settle = _settle is null
        ? txt.Transform.TweenScale(1, PulseTime)
        : _settle.Replay(Vector3.One, PulseTime);
}
