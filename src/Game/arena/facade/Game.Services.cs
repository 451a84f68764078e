namespace Zelvoria;

// Ads, and the sound and vibration that follow the saved settings.
public partial class Game
{
    /// <summary>The ad controller that every request goes to.</summary>
    public TopOnCtrl ad { get; private set; } = null!;

    /// <summary>Nothing at launch: there are no clips until the loading page has loaded them.</summary>
    protected override void InitAudio()
    {
    }

    protected override IADCtrler InitPlatformAD()
    {
        SimulatedAdDisplay.Install(ddol.Transform);
        try
        {
            return new TopOnCtrl();
        }
        catch (Exception exception)
        {
            Console.Error(exception);
            return base.InitPlatformAD();
        }
    }

    private void OnUIBtnTap(UIButton button, int style)
    {
        if ((style & UIBtnStyle.Vibrate) != 0)
            PlatformTools.VibrateShortHeavy();
        if ((style & UIBtnStyle.SE0) != 0)
            audio?.PlaySe(SE.PlayBtn);
    }
}
