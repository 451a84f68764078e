using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>A handle on a tween; pass <see cref="OnCpl"/> as the tween's completion callback.</summary>
public class TweenAsyncProxy : AsyncProxy<Tween>
{
    public override void OnCpl()
    {
        real = null;
        onCpl?.Invoke();
    }

    public override void Clear()
    {
        real?.Kill();
        real = null;
    }
}
