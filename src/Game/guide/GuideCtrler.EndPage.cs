using Zelvoria.Engine.UI;

namespace Zelvoria;

// The result page of the guided matches: no tripling, and a continue that first replays the stage.
public sealed partial class GuideCtrler
{
    public const float DISPOSE_DELAY = 2;

    private const string PacingCounter = "count";

    public void HackEndPage()
    {
        if (endPage == null)
            return;
        Console.Log("[GuideCtrler][takeOver]", endPage.uiName);
        DisableGraph(endPage.continueAdBtn ? endPage.continueAdBtn.GameObject : null);
        endPageCtnBtn_src = endPage.continueBtn;
        endPageCtnBtn_fake = CloneFake(endPageCtnBtn_src);
        endPageCtnBtn_fake.AddClick(On_EndPage_ContinueBtn_Tap);
        // The page shows and animates its continue button through this field, so it now acts on the copy.
        endPage.continueBtn = endPageCtnBtn_fake;
    }

    public void On_EndPage_ContinueBtn_Tap()
    {
        winCount += 1;
        step = STEP_PLAY_END + winCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ResetPacingCounter();
        Game.Instance.data.playCount.Value = 0;
        if (winCount != PLAY_COUNT)
        {
            ReplayStage();
            return;
        }
        // Stored at once: a quit in the seconds before the hand-back must not rerun the tutorial.
        step = STEP_CPL;
        endPageCtnBtn_src?.EnumTouch();
        EndPageHack_Dispose();
        Timer.SetTimeOut(Dispose, DISPOSE_DELAY);
    }

    public void EndPageHack_Dispose()
    {
        if (endPageCtnBtn_fake)
            Object.Destroy(endPageCtnBtn_fake!.GameObject);
        if (endPageCtnBtn_src)
        {
            endPageCtnBtn_src!.GameObject.SetActive(true);
            if (endPage)
                endPage!.continueBtn = endPageCtnBtn_src;
        }
        (endPage, endPageCtnBtn_src, endPageCtnBtn_fake) = (null, null, null);
    }

    /// <summary>
    /// Hides the source and puts a look-alike in its place under the same parent, whose own handlers the copy does not
    /// carry.
    /// </summary>
    public static T CloneFake<T>(T src) where T : Component
    {
        src.GameObject.SetActive(false);
        var copy = Object.Instantiate(src.GameObject, src.Transform.Parent);
        copy.Transform.Position = src.Transform.Position;
        copy.SetActive(true);
        return copy.GetComponent<T>()!;
    }

    /// <summary>
    /// The pacing's every-n-th counter, the one <see cref="VVipCtrler.NeedJump"/> counts on, starts again from 0; the
    /// streak of plain continues that marks a returning player is left as it is. A pacing without that counter is passed
    /// over.
    /// </summary>
    private static void ResetPacingCounter()
    {
        if (Game.Instance.vvip is { } pacing)
            JsRef.Set(pacing, PacingCounter, 0);
    }

    private static void ReplayStage()
    {
        var current = Stage.Instance ? Stage.Instance.ctx : Game.Instance.ctx;
        if (current == null)
        {
            Game.Instance.GotoMain();
            return;
        }
        var ctx = new StageContext();
        Util.Copy(current, ctx);
        Game.Instance.GotoStage(ctx);
    }
}
