namespace Zelvoria;

public partial class Game
{
    /// <summary>The player's answer to the privacy agreement, the one record that the dialog and the uploads share.</summary>
    public PrivacyRecord privacy { get; private set; } = null!;

    /// <summary>The privacy controller, over the desktop's stand-in for the phone SDK's dialog.</summary>
    private UPACtrler NewUPACtrler()
    {
        privacy = new PrivacyRecord(App.Host.DataDirectory, App.Clock);
        PrivacyDialog.Install(ddol.Transform, privacy);
        return new UPACtrler();
    }
}
