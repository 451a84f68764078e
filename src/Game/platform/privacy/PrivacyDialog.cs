using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The desktop's stand-in for the phone SDK's privacy dialog: a modal card above everything, like the simulated ads.
/// It registers itself as the SDK's Java class; its static call asks unless the player has already agreed, and the
/// answer is stored the moment a button is pressed.
/// </summary>
public sealed class PrivacyDialog : Behaviour
{
    public GameObject cover = null!;
    public Button agreeBtn = null!;
    public Button declineBtn = null!;

    private PrivacyRecord _record = null!;

    public bool IsAsking => cover.ActiveSelf;

    /// <summary>Makes the dialog under <paramref name="root"/> and puts its class on the Java bridge.</summary>
    public static PrivacyDialog Install(Transform root, PrivacyRecord record)
    {
        var dialog = PrivacyDialogTemplate.Build(root);
        dialog._record = record;
        dialog.agreeBtn.Clicked += () => dialog.Answer(PrivacyAnswer.Agreed);
        dialog.declineBtn.Clicked += () => dialog.Answer(PrivacyAnswer.Declined);
        App.Java.Register(new JavaClass(UPACtrler.SdkClass).Static(UPACtrler.ShowMethod, _ => dialog.Ask()));
        return dialog;
    }

    private object? Ask()
    {
        if (_record.Read() == PrivacyAnswer.Agreed)
            return null;
        Console.Log("[Privacy] asking");
        cover.SetActive(true);
        return null;
    }

    private void Answer(PrivacyAnswer answer)
    {
        cover.SetActive(false);
        try
        {
            _record.Write(answer);
        }
        catch (Exception exception) when (exception is System.IO.IOException or UnauthorizedAccessException)
        {
            // The game goes on; the player is asked again at the next launch.
            Console.Error("[Privacy] the answer could not be stored", exception);
        }
    }
}
