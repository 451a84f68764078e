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

    public void Roll(Currency from, Currency to, float duration = 1, float interval = 0.024f)
    {
        txt.Value = to.ToUnitString();
        if (to > from)
            st.tween = txt.Transform.TweenScale(PulseScale, PulseTime).OnComplete(Settle);
    }

    private void Settle() => st.tween = txt.Transform.TweenScale(1, PulseTime);
}
