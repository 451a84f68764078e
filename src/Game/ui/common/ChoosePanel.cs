/*
 * Fills its labels from the request being shown and passes the tapped button's callback to Answer,
 * which also decides whether the dialog closes.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A yes/no question.</summary>
public class ChoosePanel : DialogPanelBase<ChoosePanel.VO>
{
    public Text? yesBtnTxt;
    public Text? noBtnTxt;
    public UIButton yesBtn = null!;
    public UIButton noBtn = null!;

    protected override void OnInit()
    {
        // The base call empties the labels through ShowTexts(null).
        base.OnInit();
        yesBtn.AddClick(On_yesBtn_Tap);
        noBtn.AddClick(On_noBtn_Tap);
    }

    protected override void ShowTexts(VO? data)
    {
        titleTxt?.Value = data?.title;
        msgTxt?.Value = data?.msg;
        yesBtnTxt?.Value = data?.yesBtnInfo;
        noBtnTxt?.Value = data?.noBtnInfo;
    }

    /// <summary>
    /// The callback is read from vo at the tap, so one click handler, added once, serves each later
    /// request.
    /// </summary>
    private void On_yesBtn_Tap() => Answer(vo?.onYes);

    private void On_noBtn_Tap() => Answer(vo?.onNo);

    public class VO
    {
        public string? title;
        public string? msg;
        public string? yesBtnInfo;
        public string? noBtnInfo;
        public Action? onYes;
        public Action? onNo;
    }
}
