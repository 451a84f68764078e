namespace Zelvoria;

public partial class Game
{
    /// <summary>The privacy controller, over the desktop's stand-in for the phone SDK's dialog.</summary>
    private UPACtrler NewUPACtrler()
    {
        PrivacyDialog.Install(ddol.Transform, new PrivacyRecord(App.Host.DataDirectory, App.Clock));
        return new UPACtrler();
    }
}
