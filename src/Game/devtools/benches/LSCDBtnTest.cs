using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// A bench for the stored cool-down button: a tap opens a mock ad dialog whose confirm starts the cool-down, and a
/// second button shows and hides the cool-down button as a page would.
/// </summary>
public class LSCDBtnTest : Behaviour
{
    public int cd = 30;
    public LSCDBtn? lscdBtn;
    public GameObject? buffEffect;
    public LocalStorageDictInt? td;
    public LSTimer? lst;
    public UIButton? uiBtn;
    public GameObject? uiMask;
    public bool isOn;

    /// <summary>The confirm button of the mock ad dialog, which is its parent.</summary>
    public UIButton? adYesBtn;

    public void OnTap() => SetShown(AdDialog, true);

    public void On_adYesBtn_Tap()
    {
        if (lscdBtn)
            lscdBtn.StartCD();
        SetShown(AdDialog, false);
    }

    public void On_uiBtn_Tap()
    {
        isOn = !isOn;
        SetShown(uiMask, !isOn);
        if (!lscdBtn)
            return;
        if (isOn)
            lscdBtn.Show();
        else
            lscdBtn.Hide();
    }

    protected override void Start()
    {
        if (adYesBtn)
            adYesBtn.AddClick(On_adYesBtn_Tap, this);
        SetShown(AdDialog, false);
        if (uiBtn)
            uiBtn.AddClick(On_uiBtn_Tap, this);
        td = new LocalStorageDictInt("test", 0);
        lst = new LSTimer(td, "test", cd);
        if (lscdBtn)
        {
            lscdBtn.Init(lst, OnTap);
            lscdBtn.SetCallBack(() => SetShown(buffEffect, true), () => SetShown(buffEffect, false));
        }
        SetShown(buffEffect, false);
        On_uiBtn_Tap();
    }

    private static void SetShown(GameObject? target, bool isShown)
    {
        if (target)
            target.SetActive(isShown);
    }

    private GameObject? AdDialog => adYesBtn ? adYesBtn.Transform.Parent?.GameObject : null;
}
