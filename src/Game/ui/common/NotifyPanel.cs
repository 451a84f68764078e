/*
 * Shows one message at a time and, on the button's tap, hands the request's onClose to Answer,
 * which runs it before closing.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A notice with one button.</summary>
public class NotifyPanel : DialogPanelBase<NotifyPanel.VO>
{
    public Text? okBtnTxt;
    public UIButton okBtn = null!;

    protected override void OnInit()
    {
        base.OnInit();
        okBtn.AddClick(On_okBtn_Tap);
    }

    protected override void ShowTexts(VO? data)
    {
        titleTxt?.Value = data?.title;
        msgTxt?.Value = data?.msg;
        okBtnTxt?.Value = data?.okBtnInfo;
    }

    /// <summary>
    /// If onClose shows another notice in this panel, Answer leaves the panel open for it.
    /// </summary>
    private void On_okBtn_Tap() => Answer(vo?.onClose);

    public class VO
    {
        public string? title;
        public string? msg;
        public string? okBtnInfo;
        public Action? onClose;
    }
}
