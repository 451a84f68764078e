namespace Zelvoria;

// Leaving for the sibling module and the state of its bridge. The bridge does not exist in this build: the
// module is never found, so the leave buttons stay hidden and these steps only keep the stored flag honest.
public partial class Game
{
    private const string MarquentScene = "PoolMarquent";

    /// <summary>The sibling module's level; 1 without the module.</summary>
    public int marquentLv => 1;

    /// <summary>Whether the bridge found the sibling module.</summary>
    public bool hasMarquent => false;

    public void LeaveTo_Marquent_FromHome() => ui.FadeIn(LeaveTo_Marquent, FadeTime);

    public void LeaveTo_Marquent_FromEnd(int humanCount) => ui.FadeIn(() =>
    {
        DisposeStage();
        LoadScene(SceneNames.Index);
        ui.HideAllPanel();
        ui.NavigateTo(UIName.HomePage);
        LeaveTo_Marquent();
    }, FadeTime);

    public void LeaveTo_Marquent()
    {
        ec.Emit(GameEvent.OnProjectLeave, null);
        data.isLeavingToMarquent.Value = true;
        LoadScene(MarquentScene);
        Timer.SetTimeOut(LeaveTo_Marquent_Step2, 0);
    }

    public void LeaveTo_Marquent_Step2() => ddol.SetActive(false);
}
