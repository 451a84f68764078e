namespace Zelvoria;

public partial class Game
{
    /// <summary>The text in the configured language; a text the language table lacks is shown as it is.</summary>
    public static string GetText(string? key) =>
        string.IsNullOrEmpty(key) ? "" : Instance.languageDic.GetValueOrDefault(key, key);

    /// <summary>Fades to the lobby.</summary>
    public void GotoMain() => Fade(GotoMain_Post);

    private void GotoMain_Post()
    {
        LoadScene(SceneNames.Index);
        ui.NavigateTo(UIName.MegrePage);
    }
}
