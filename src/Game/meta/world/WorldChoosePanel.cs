namespace Zelvoria;

/// <summary>
/// Asks whether to play the lost or next level again or to go back to the lobby. Its wording lives in its template,
/// so a record without texts keeps it; a tap beside the dialog closes it without an answer.
/// </summary>
public class WorldChoosePanel : ChoosePanel
{
    protected override float maskAlpha => 0.75f;

    protected override bool isHideByMask => true;

    protected override void ShowTexts(VO? data)
    {
        if (data is null)
            return;
        KeepOr(titleTxt, data.title);
        KeepOr(msgTxt, data.msg);
        KeepOr(yesBtnTxt, data.yesBtnInfo);
        KeepOr(noBtnTxt, data.noBtnInfo);
    }

    private static void KeepOr(Zelvoria.Engine.UI.Text? label, string? text)
    {
        if (label && text is not null)
            label!.Value = text;
    }
}
