namespace Zelvoria.Desktop.Tests;

/// <summary>
/// The world-match ladder climbed to its end, as a player who wins every level: from a saved progress of eight plays
/// the lobby's play button opens the map and its world button the ladder; every video is watched (the simulated
/// network says so at once), each world match is started and won three seconds in, and after the third the reward
/// button pays and goes to the lobby, whose play button opens the map again. Prints "shown NAME" for each view,
/// "ladder won level N", "gold N" before and after the reward and, on the map at the end, "chapter N STATE world match
/// finished True" for the ladder's chapter, then stops.
/// </summary>
internal sealed class LadderScene : ViewShowDriver
{
    private const float TapDelay = 0.8f;
    private const float MatchTime = 3;

    private EngineHost _host = null!;
    private bool _isRewarded;
    private int _chapter;

    public static void Build(EngineHost host, string language)
    {
        GameSetup.Install(host, language);
        host.Prefs.SetInt("playCount_I", 8);
        ((SimulatedAdNetwork)host.Ads).ScriptedOutcome = AdOutcome.Watched;
        var driver = new GameObject("LadderDriver");
        driver.KeepAcrossScenes();
        driver.AddComponent<LadderScene>(scene => scene._host = host);
    }

    protected override void OnShow(UISwitchEvent e)
    {
        base.OnShow(e);
        var ui = Game.Instance.ui;
        switch (e.showUiName)
        {
            case nameof(UIName.MegrePage):
                Later(() => ui.GetPage<MegrePage>(UIName.MegrePage)?.playBtn.EnumTouch());
                break;
            case nameof(UIName.MapPanel):
                Later(() => OnMap(ui.GetPanel<MapPanel>(UIName.MapPanel)!));
                break;
            case nameof(UIName.WorldProcessPanel):
                Later(() => OnLadder(ui.GetPanel<WorldProcessPanel>(UIName.WorldProcessPanel)!));
                break;
            case nameof(UIName.PlayPage):
                Later(StartAndWin);
                break;
        }
    }

    private void OnMap(MapPanel map)
    {
        if (!_isRewarded)
        {
            map.worldPlayBtn.EnumTouch();
            return;
        }
        var state = map.vo.maps[_chapter].GetState(UnlockCtrler.Instance.playCount);
        bool isFinished = Game.Instance.data.finishWorldMatchChapter[_chapter];
        App.Log.Info($"chapter {_chapter + 1} {state} world match finished {isFinished}");
        _host.RequestStop();
    }

    private void OnLadder(WorldProcessPanel ladder)
    {
        if (ladder.state == WorldProcessPanel.State.Finish)
        {
            App.Log.Info($"gold {Game.Instance.data.gold.Value.ToUnitString()}");
            (_isRewarded, _chapter) = (true, ladder.ctx?.chapterIndex ?? -1);
            ladder.rewardBtn.EnumTouch();
            Timer.SetTimeOut(() => App.Log.Info($"gold {Game.Instance.data.gold.Value.ToUnitString()}"), 2);
        }
        else if (ladder.nextBtn.GameObject.ActiveInHierarchy)
            ladder.nextBtn.EnumTouch();
        else
            ladder.playBtn.EnumTouch();
    }

    private void StartAndWin()
    {
        Stage.Instance?.StartStage();
        Timer.SetTimeOut(() =>
        {
            if (Stage.Instance is not { } stage)
                return;
            App.Log.Info($"ladder won level {stage.ctx.worldMatchLv}");
            stage.OnStageEnd(StageEndContext.Type.Win);
        }, MatchTime);
    }

    private static void Later(Action tap) => Timer.SetTimeOut(tap, TapDelay);
}
