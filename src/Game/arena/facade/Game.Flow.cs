namespace Zelvoria;

public partial class Game
{
    /// <summary>True from leaving for the sibling module until the return, across launches.</summary>
    public bool isLeavingToMarquent => data.isLeavingToMarquent.Value;

    /// <summary>The text in the configured language; a text the language table lacks is shown as it is.</summary>
    public static string GetText(string? key) =>
        string.IsNullOrEmpty(key) ? "" : Instance.languageDic.GetValueOrDefault(key, key);

    /// <summary>Fades to the lobby, leaving the running match if there is one.</summary>
    public void GotoMain()
    {
        ctx = null;
        Fade(GotoMain_Post);
    }

    /// <summary>Takes the game up again where it was left for the sibling module, and lifts the cover.</summary>
    public void BackFrom_Marquent()
    {
        ec.Emit(GameEvent.OnProjectReturn, null);
        marquent.OnReturn();
        ddol.SetActive(true);
        ui.FadeOut(null, FadeTime);
    }

    private void GotoMain_Post()
    {
        DisposeStage();
        LoadScene(SceneNames.Index);
        data.isStage.Value = false;
        ui.NavigateTo(UIName.MegrePage);
    }
}
