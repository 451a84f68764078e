namespace Zelvoria;

// Leaving for the sibling module and coming back. Without the module the leave buttons stay hidden; the desktop's
// stand-in of the module takes its place when the setting asks for it.
public partial class Game
{
    private const string MarquentScene = "PoolMarquent";

    /// <summary>The bridge to the sibling module, made in the controller step right after the ad controller.</summary>
    public MarquentProtocolCtrler marquent { get; private set; } = null!;

    /// <summary>The sibling module's level; 1 without the module.</summary>
    public int marquentLv => marquent?.GetLv() ?? 1;

    /// <summary>Whether the bridge found the sibling module.</summary>
    public bool hasMarquent => marquent is { hasMarquent: true };

    public void LeaveTo_Marquent_FromHome() => ui.FadeIn(LeaveTo_Marquent, FadeTime);

    public void LeaveTo_Marquent_FromEnd(int humanCount)
    {
        marquent.SetHelicopterHumanCount(humanCount);
        ui.FadeIn(() =>
        {
            DisposeStage();
            LoadScene(SceneNames.Index);
            ui.HideAllPanel();
            ui.NavigateTo(UIName.HomePage);
            LeaveTo_Marquent();
        }, FadeTime);
    }

    public void LeaveTo_Marquent()
    {
        ec.Emit(GameEvent.OnProjectLeave, null);
        marquent.OnLeave();
        LoadScene(MarquentScene);
        Timer.SetTimeOut(LeaveTo_Marquent_Step2, 0);
    }

    public void LeaveTo_Marquent_Step2() => ddol.SetActive(false);

    private void InitMarquent() => marquent = new MarquentProtocolCtrler(data, SiblingStandIn.TypeFinder());
}
