/*
 * Runs the end of a match after OnStageEnd has stored endCtx. An entry method per flow emits
 * Event.End, moves the camera, dresses the captain and plays the sound; the rest is a chain of
 * After time-outs that read endCtx and that Dispose cancels. Both chains pay the coins and open a
 * closing screen, the common one only in the callback of the ad check.
 */
using Zelvoria.Engine.Tweening;

namespace Zelvoria;

// The two end flows: the common one of a chapter stage and the world-match one.
public partial class Stage
{
    private const string WinCameraTargetName = "_tempCameraTarget";
    private const string DanceState = "Dance";
    private const float WinBannerDelay = 2;

    /// <summary>
    /// Unless time ran out, the final rank replaces the type passed in: a sunk player at rank index
    /// 2 still gets Win, at index 3 Dead. TimesUp stays and takes the losing branches below.
    /// </summary>
    public void OnStageEnd_Common(StageEndContext eCtx)
    {
        eCtx.curStageIndex = UnlockCtrler.Instance.playCount;
        eCtx.rankedBoats = GetBoatList_FinalRanked();
        eCtx.playerKillRankIndex = GetKillCountPlayerRanked();
        eCtx.playerTotleRankIndex = eCtx.rankedBoats.IndexOf(player);
        // Needs the rank index set above. The debug override may replace it, so Event.End is
        // emitted only after both.
        eCtx.isValidPlay = CheckIsValidPlay(eCtx);
        if (eCtx.type != StageEndContext.Type.TimesUp)
            eCtx.type = eCtx.playerTotleRankIndex > 2 ? StageEndContext.Type.Dead : StageEndContext.Type.Win;
        if (Config.Debug.autoEndStage)
            (eCtx.isValidPlay, eCtx.type) = (true, Config.Debug.autoEndStageType);
        ec.Emit(Event.End, eCtx);
        if (eCtx.isValidPlay)
        {
            UnlockCtrler.Instance.ValidPlay();
            coinC.OnReclyAllCoin(player.Transform.Position);
        }

        HandleCamera(eCtx);
        // Win covers indexes 0 to 2, but only first place gets the big captain, and HandleCaptain
        // still refuses it on TimesUp.
        if (eCtx.playerTotleRankIndex == 0)
            HandleCaptain(eCtx);
        PlayEndSound(eCtx);
        After(eCtx.type == StageEndContext.Type.Win ? WinBannerDelay : 0, ShowEndUI_Step1);
    }

    /// <summary>
    /// The type passed in stands, with no ranking or valid-play check. A win shows the panel at 2 s
    /// and pays at 5 s; any other end does so at 0 and 3 s.
    /// </summary>
    public void OnStageEnd_WorldMatch(StageEndContext eCtx)
    {
        ec.Emit(Event.End, eCtx);
        bool isWin = eCtx.type == StageEndContext.Type.Win;
        if (isWin && player)
            coinC.OnReclyAllCoin(player.Transform.Position);
        HandleCamera(eCtx);
        if (isWin)
            HandleCaptain(eCtx);
        PlayEndSound(eCtx);
        After(isWin ? WinBannerDelay : 0, ShowEndUI_Step1_WorldMatch);
    }

    public void ShowEndUI_Step1()
    {
        Game.Instance.ui.ShowPanel(UIName.EndPanel, endCtx);
        After(1, ShowEndUI_Step2);
    }

    public void ShowEndUI_Step2() => Game.Instance.vvip.CheckOnStageEnd(OnStageEnd_AfterFSVAD);

    /// <summary>After the full-screen ad: the match's coins are paid and the result page opens.</summary>
    public void OnStageEnd_AfterFSVAD()
    {
        PayCoins();
        Game.Instance.ui.NavigateTo(UIName.EndPage, endCtx);
    }

    public void ShowEndUI_Step1_WorldMatch()
    {
        Game.Instance.ui.ShowPanel(UIName.EndPanel, endCtx);
        After(3, ShowEndUI_Step2_WorldMatch);
    }

    public void ShowEndUI_Step2_WorldMatch()
    {
        PayCoins();
        Game.Instance.ui.ShowPanel(
            UIName.WorldProcessPanel, new WorldProcessPanel.VO { isLost = endCtx!.type != StageEndContext.Type.Win });
    }

    /// <summary>The camera's end move: up and back on a loss, down to the winning captain on a win.</summary>
    public void HandleCamera(StageEndContext eCtx)
    {
        // Without a camera or player, the win effect and the circling are not scheduled either.
        if (!cameraF || !player)
            return;
        Config.JumpConfig curve;
        if (eCtx.type == StageEndContext.Type.Win)
        {
            curve = Config.Camera.lvWin;
            var target = new GameObject(WinCameraTargetName).Transform;
            Util.SetParent001(target, player.captainRoot);
            target.Position += Vector3.UnitY * 3;
            // Kept in the context because the circling step looks it up later and Dispose destroys
            // it.
            eCtx.winTempCaremaTarget = target.GameObject;
            cameraF.target = target;
            After(1, ShowStageWinFx);
            After(5, HandleCamera_OnWin_RorateAndMoveLeft);
        }
        else
        {
            curve = Config.Camera.lvLose;
            cameraF.target = player.body;
        }

        cameraF.smooth = curve.time;
        // Read after the target is switched, so the offset follows the new target's heading. A
        // forward of (0, 0, 1) gives (0, height, distance).
        var forward = cameraF.target ? cameraF.target.Forward : Vector3.UnitZ;
        cameraF.posOffset = new Vector3(forward.X * curve.distance, curve.height, forward.Z * curve.distance);
    }

    /// <summary>Five seconds after a win the camera circles the captain.</summary>
    public void HandleCamera_OnWin_RorateAndMoveLeft()
    {
        var target = endCtx?.winTempCaremaTarget;
        if (!cameraF || !target)
            return;
        // As a child of the target the camera swings round when the target turns; its own
        // following is disabled below so that it does not compete with this.
        cameraF.Transform.SetParent(target.Transform, keepWorldPlacement: true);
        var inner = cameraF.interCamera;
        if (inner)
            inner.TweenLocalMoveX(1 + inner.LocalPosition.Z * -0.2f, 3);
        target.AddComponent<RotSelfY>().roundPreSecond = 0.02f;
        cameraF.Enabled = false;
    }

    /// <summary>
    /// The big figure is sized to stand under the pop-ups' captions; on the water the winner stands half as tall again
    /// as its crew, and its crown keeps its own size.
    /// </summary>
    private const float WinCaptainGrowth = 1.5f * SmallCrewLook.Height / BigCrewLook.Height;

    /// <summary>On a win the player's captain turns into the big dancing captain with the crown.</summary>
    public void HandleCaptain(StageEndContext eCtx)
    {
        if (eCtx.type != StageEndContext.Type.Win || !player || !player.captain)
            return;
        var meshRoot = player.captain.meshRoot;
        var template = Game.Instance.res.humanBigSkinPfb?.GetValueOrDefault(player.data.humanSkinId);
        if (!meshRoot || !template)
            return;
        // Done before the big figure is added: under an empty root, child 0 would be that figure.
        if (meshRoot.ChildCount > 0)
            meshRoot.GetChild(0).GameObject.SetActive(false);
        var big = Instantiate(template);
        eCtx.winBigMesh = big;
        Util.SetParent001(big.Transform, meshRoot);
        big.Transform.LocalScale = new Vector3(WinCaptainGrowth);
        var head = big.Transform.Find(BigCrewLook.HeadBone);
        if (head && ResMgr.LoadPfb(StageContent.CrownItemPath) is { } crownPfb)
        {
            var crownObj = Instantiate(crownPfb);
            Util.SetParent001(crownObj.Transform, head);
            // Cancels the figure's scale: at a growth of 1.5 the crown gets 0.667, and their
            // product is 1.
            crownObj.Transform.LocalScale = new Vector3(1 / WinCaptainGrowth);
            crownObj.Transform.Rotation = Quaternion.Identity;
        }

        if (big.GetComponentInChildren<Animator>() is { } animator)
            animator.Play(DanceState + RandomEx.Range(winDanceConfig));
    }

    private void PlayEndSound(StageEndContext eCtx) =>
        audio?.PlaySe(eCtx.type == StageEndContext.Type.Win ? SE.Win : SE.Lose);

    /// <summary>
    /// Each call adds the whole of addedValue, so a match must get here only once. CollectRecalled
    /// goes first so that anything it adds is paid too.
    /// </summary>
    private void PayCoins()
    {
        coinC.CollectRecalled();
        Game.Instance.data.gold.Value += coinC.addedValue;
    }
}
