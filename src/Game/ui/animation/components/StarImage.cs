/*
 * Runs one sparkle per Show call as a single sequence: move and fade in together for 0.5 to 1
 * second, fade out, then recycle.
 */
using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A pooled sparkle that flies out from its parent's centre, fades and returns itself to its pool.</summary>
public class StarImage : Image, IRecycable
{
    private const float FadeOutTime = 0.5f;

    private Sequence? sq;

    public void Show(ComponentPoolR<StarImage> pool)
    {
        float duration = App.Random.Range(0.5f, 1f);
        Transform.LocalScale = new Vector3(App.Random.Range(0.5f, 1f));
        Transform.LocalPosition = Vector3.Zero;
        Alpha = 0;
        // The random point lies within the unit sphere and its Z is dropped below, so a star may
        // land nearer than 350.
        var destination = App.Random.InsideUnitSphere * App.Random.Range(350f, 450f);
        sq = new Sequence()
            .Append(Transform.TweenLocalMove(destination with { Z = 0 }, duration))
            .Join(this.TweenFade(1, duration))
            .Append(this.TweenFade(0, FadeOutTime))
            .AppendCallback(() =>
            {
                // Forgotten before recycling, so that OnRecycle does not kill a sequence from
                // within its own callback.
                sq = null;
                pool.Recycle(this);
            });
    }

    public virtual void OnRecycle()
    {
        sq?.Kill();
        sq = null;
    }
}
