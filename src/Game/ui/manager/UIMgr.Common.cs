/*
 * Turns short calls into requests for the fade, wait, toase, notify and choose panels of the
 * common layer. The arguments are packed into the panel's VO, and ShowCommon or HideCommon passes
 * the request to the layer's switch, which creates a missing view and raises it to the top. There
 * is one view per name, so a second show while the first is open reuses that view with the new
 * data. The layer lies above the input block, so SetInputBlock does not cover these panels.
 */
namespace Zelvoria;

// The shortcuts to the common panels.
public partial class UIMgr
{
    /// <summary>
    /// Filled in by the overloads that omit a title or button text; a VO handed in directly does
    /// not receive these three.
    /// </summary>
    private const string DefaultTitle = "Notice";
    private const string DefaultYes = "OK";
    private const string DefaultNo = "Cancel";

    /// <summary>Covers the screen, runs <paramref name="onFade"/> and uncovers it again.</summary>
    public void Fade(Action? onFade, float time = FadePanel.VO.DefaultDuration) =>
        ShowCommon(CommonUIName.FadePanel, new FadePanel.VO { onFadeIn = onFade, duration = time });

    /// <summary>Covers the screen until a <see cref="FadeOut"/>.</summary>
    public void FadeIn(Action? onFadeIn = null, float time = FadePanel.VO.DefaultDuration) => ShowCommon(
        CommonUIName.FadePanel,
        new FadePanel.VO { type = FadePanel.VO.Type.FadeIn, onFadeIn = onFadeIn, duration = time });

    /// <summary>
    /// Also a show request, not a hide: the same view is shown again, and the type in the VO tells
    /// it which way to fade.
    /// </summary>
    public void FadeOut(Action? onFadeOut = null, float time = FadePanel.VO.DefaultDuration) => ShowCommon(
        CommonUIName.FadePanel,
        new FadePanel.VO { type = FadePanel.VO.Type.FadeOut, onFadeOut = onFadeOut, duration = time });

    public void ShowWait() => ShowCommon(CommonUIName.WaitPanel);

    public void ShowWait(string msg) => ShowCommon(CommonUIName.WaitPanel, new WaitPanel.VO(msg));

    /// <summary>
    /// Calls are not counted, so one hide answers several ShowWait calls; it does nothing when the
    /// panel is not showing.
    /// </summary>
    public void HideWait() => HideCommon(CommonUIName.WaitPanel);

    /// <param name="hasArgs">True for a finished text, which is not looked up in the language table.</param>
    public void ShowToase(string msg, bool hasArgs = false, float time = 1) =>
        ShowCommon(CommonUIName.ToasePanel, new ToasePanel.VO(msg, time, hasArgs));

    public void ShowNotify(NotifyPanel.VO vo) => ShowCommon(CommonUIName.NotifyPanel, vo);

    public void ShowNotify(string msg, Action? onTap = null) => ShowNotify(msg, DefaultTitle, onTap);

    /// <summary>
    /// The message comes before the title here, whereas the ShowChoose overloads that take a title
    /// put it first.
    /// </summary>
    public void ShowNotify(string msg, string title, Action? onTap = null) => ShowNotify(msg, title, DefaultYes, onTap);

    public void ShowNotify(string msg, string title, string btnInfo, Action? onTap = null) =>
        ShowNotify(new NotifyPanel.VO { title = title, msg = msg, okBtnInfo = btnInfo, onClose = onTap });

    public void HideNotify() => HideCommon(CommonUIName.NotifyPanel);

    public void ShowChoose(ChoosePanel.VO vo) => ShowCommon(CommonUIName.ChoosePanel, vo);

    public void ShowChoose(string msg, Action? onYes, Action? onNo = null) => ShowChoose(msg, onYes, DefaultYes, onNo);

    public void ShowChoose(string msg, Action? onYes, string yesBtnInfo, Action? onNo = null) =>
        ShowChoose(msg, onYes, yesBtnInfo, DefaultNo, onNo);

    public void ShowChoose(string msg, Action? onYes, string yesBtnInfo, string noBtnInfo, Action? onNo = null) =>
        ShowChoose(DefaultTitle, msg, onYes, yesBtnInfo, noBtnInfo, onNo);

    /// <summary>
    /// Chosen over the message-first overloads when the second argument is a string rather than an
    /// action.
    /// </summary>
    public void ShowChoose(string title, string msg, Action? onYes, Action? onNo = null) =>
        ShowChoose(title, msg, onYes, DefaultYes, onNo);

    public void ShowChoose(string title, string msg, Action? onYes, string yesBtnInfo, Action? onNo = null) =>
        ShowChoose(title, msg, onYes, yesBtnInfo, DefaultNo, onNo);

    public void ShowChoose(
        string title, string msg, Action? onYes, string yesBtnInfo, string noBtnInfo, Action? onNo = null) =>
        ShowChoose(new ChoosePanel.VO
        {
            title = title,
            msg = msg,
            yesBtnInfo = yesBtnInfo,
            noBtnInfo = noBtnInfo,
            onYes = onYes,
            onNo = onNo,
        });

    public void HideChoose() => HideCommon(CommonUIName.ChoosePanel);
}
