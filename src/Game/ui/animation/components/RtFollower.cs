using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Keeps its rectangle over another one, at its own depth.</summary>
public class RtFollower : UIBehaviour
{
    public RectTransform? target;

    public RectTransform rt => RectTransform;

    /// <summary>Takes the target's pivot and size once and its position from then on; null stops following.</summary>
    public void Follow(RectTransform? target)
    {
        this.target = target;
        if (!target)
            return;
        rt.Pivot = target.Pivot;
        rt.SizeDelta += target.Rect.Size - rt.Rect.Size;
    }

    protected override void Update()
    {
        if (target)
            rt.Position = target.Position with { Z = rt.Position.Z };
    }
}
