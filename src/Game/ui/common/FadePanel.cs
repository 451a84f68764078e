using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The full-screen cover behind which scenes change; it takes every tap while it shows. When requests overlap, the
/// latest one steers the cover, and the callbacks of the earlier ones still run once, when it is next opaque or clear.
/// </summary>
public class FadePanel : UIPanelBase
{
    public Image img = null!;

    private readonly SingleTweener _alpha = new();
    private readonly List<VO> _awaitingCover = [];
    private readonly List<VO> _awaitingClear = [];

    /// <summary>The latest request of the fade under way.</summary>
    public VO? vo { get; private set; }

    protected override bool useMask => false;

    protected override void OnInit() => img.Alpha = 0;

    protected override void OnShow(UISwitchEvent e)
    {
        if (ExpectData<VO>(e) is { } request)
            Begin(request);
        else if (vo is null)
            HideSelfAfter(e);
    }

    protected override void OnHide(UISwitchEvent e)
    {
        _alpha.Dispose();
        _awaitingCover.Clear();
        _awaitingClear.Clear();
        (vo, img.Alpha) = (null, 0);
    }

    private static VO[] TakeAll(List<VO> requests)
    {
        VO[] taken = [.. requests];
        requests.Clear();
        return taken;
    }

    private void Begin(VO request)
    {
        vo = request;
        _awaitingClear.Add(request);
        if (request.type != VO.Type.FadeOut)
            _awaitingCover.Add(request);

        if (_awaitingCover.Count > 0)
            _alpha.tween = img.TweenFade(1, request.duration).OnComplete(() => OnCovered(request));
        else
            Uncover(request);
    }

    // Callbacks are guarded, because one that throws must not leave the screen covered for good.
    private void OnCovered(VO latest)
    {
        foreach (var request in TakeAll(_awaitingCover))
        {
            App.Log.Guard(request.onFadeIn);
            if (request.type == VO.Type.FadeIn)
                App.Log.Guard(request.onFade, () => Uncover(request));
        }
        if (latest.type != VO.Type.FadeIn)
            Uncover(latest);
    }

    private void Uncover(VO request)
    {
        if (vo == request)
            _alpha.tween = img.TweenFade(0, request.duration).OnComplete(() => OnClear(request));
    }

    private void OnClear(VO latest)
    {
        foreach (var request in TakeAll(_awaitingClear))
            App.Log.Guard(request.onFadeOut);
        if (vo == latest)
            HideSelf();
    }

    public class VO
    {
        public const float DefaultDuration = 0.25f;

        public Type type;

        /// <summary>Seconds for each direction.</summary>
        public float duration = DefaultDuration;

        /// <summary>Runs when the screen is covered.</summary>
        public Action? onFadeIn;

        /// <summary>Runs when the screen is clear again.</summary>
        public Action? onFadeOut;

        /// <summary>After a <see cref="Type.FadeIn"/>, receives the step that uncovers the screen.</summary>
        public Action<Action>? onFade;

        public enum Type
        {
            AutoFade,
            FadeIn,
            FadeOut,
        }
    }
}
