/*
 * Starts the desktop program with one test scene chosen by name on the command line. Main splits
 * the arguments into the scene name and the usual options, prepares a folder from the options and
 * hands them to DesktopApp.Run. Run calls back with a host and its parsed options, and only then
 * does Install pick the builder that matches the name. Cases that share a builder differ just in
 * the arguments they pass, so a change to a builder such as ResultScene.Build or ShopScenes.Build
 * reaches several names at once.
 */
namespace Zelvoria.Desktop.Tests;

/// <summary>The desktop program with a test scene: the first argument names it, the usual options follow.</summary>
internal static class SceneProgram
{
    /// <summary>
    /// Needs at least the scene name: with no arguments the slice args[1..] throws before the
    /// program starts. The exit code is whatever DesktopApp.Run returns.
    /// </summary>
    private static int Main(string[] args)
    {
        // Gets the same options as Run below, without the scene name, and finishes before the
        // program starts.
        ReturningPlayer.PrepareNewFolder(args[1..]);
        // The scene is built inside this callback because the builders need the host, and the
        // language is known only once the options are parsed.
        return DesktopApp.Run(args[1..], (host, options) => Install(args[0], host, options.Language));
    }

    /// <summary>
    /// Builds the scene on the given host. The language reaches only the cases that pass it on;
    /// "match" or "showcase", for example, ignore it.
    /// </summary>
    private static void Install(string scene, EngineHost host, string language)
    {
        // Names are compared exactly, including case and spaces, and a name without a case builds
        // nothing. A name with spaces must arrive as a single argument.
        switch (scene)
        {
            case "showcase":
                Showcase.Build();
                break;
            case "showcase with a flood of glyphs":
                Showcase.Build(floodsGlyphs: true);
                break;
            case "copies":
                CopiesScene.Build();
                break;
            case "layers":
                LayersScene.Build();
                break;
            case "controls":
                ControlsScene.Build();
                break;
            case "match":
                MatchScene.Build(host);
                break;
            case "short match":
                MatchScene.Build(host, timesUpAfter: 8);
                break;
            case "beach match":
                MatchScene.Build(host, timesUpAfter: 60, stageRow: MatchScene.BeachRow, playCount: 8, steersToCentre: true);
                break;
            // Keep these arguments equal to those of "beach match": the snapshot is the only
            // difference between the two.
            case "beach jump":
                MatchScene.Build(host, timesUpAfter: 60, stageRow: MatchScene.BeachRow, playCount: 8, steersToCentre: true,
                    snapshot: Snapshot.HighJump);
                break;
            case "rewards landed":
                MatchScene.Build(host, timesUpAfter: 30, showsRewards: true, snapshot: Snapshot.Rewards);
                break;
            case "space match":
                MatchScene.Build(host, timesUpAfter: 60, stageRow: MatchScene.SpaceRow, playCount: 40, steersToCentre: true);
                break;
            case "effects match":
                MatchScene.Build(host, timesUpAfter: 60, stageRow: MatchScene.BeachRow, playCount: 8);
                EffectsShow.Build();
                break;
            case "rewards match":
                MatchScene.Build(host, timesUpAfter: 30, showsRewards: true);
                break;
            case "option panel":
                OptionPanelScene.Build(host, language);
                break;
            case "hud match":
                MatchScene.Build(host, timesUpAfter: 200, waitsForTouch: true, showsHud: true, language: language);
                break;
            case "won match":
                MatchScene.Build(host, timesUpAfter: 3, endKind: StageEndContext.Type.Win);
                break;
            case "end banner":
                EndScenes.Build(host, language, timesUpAfter: 8);
                break;
            case "won banner":
                EndScenes.BuildBanner(host, language, StageEndContext.Type.Win, StageContext.Type.Common);
                break;
            case "world lost banner":
                EndScenes.BuildBanner(host, language, StageEndContext.Type.Dead, StageContext.Type.World);
                break;
            case "revive offer":
                EndScenes.Build(host, language, timesUpAfter: 60, sinkAfter: 4);
                break;
            case "coin burst":
                EndScenes.BuildPayout(host, language);
                break;
            case "chapter map":
                MapScenes.Build(host, language, playCount: 0);
                break;
            case "chapter map at 6":
                MapScenes.Build(host, language, playCount: 6);
                break;
            case "chapter map at 49":
                MapScenes.Build(host, language, playCount: 49);
                break;
            case "world ladder":
                MapScenes.Build(host, language, playCount: 8, opensWorld: true);
                break;
            case "chest room":
                ChestScenes.BuildChestRoom(host, language, opensChests: false);
                break;
            case "chest room opening":
                ChestScenes.BuildChestRoom(host, language, opensChests: true);
                break;
            // The content of each pop-up is passed as a function, so Install creates none of it;
            // BuildPopup decides when it is made. Item, crew and VIP contents share
            // UnlockItemPanel, while an obstacle uses UnlockPanel.
            case "unlock item":
                ChestScenes.BuildPopup(host, language, UIName.UnlockItemPanel, () => UnlockPanel.VO.C4_Item("Shield"));
                break;
            case "unlock crew":
                ChestScenes.BuildPopup(host, language, UIName.UnlockItemPanel, () => UnlockPanel.VO.C4_Human("Lifeguard"));
                break;
            case "unlock obstacle":
                ChestScenes.BuildPopup(host, language, UIName.UnlockPanel, () => UnlockPanel.VO.C4_Obstacle("Fountain"));
                break;
            case "unlock vip":
                ChestScenes.BuildPopup(host, language, UIName.UnlockItemPanel, () => UnlockPanel.VO.C4_Vip(3, 9));
                break;
            case "unlock boat level":
                ChestScenes.BuildPopup(host, language, UIName.UnlockBoatPanel, () => UnlockBoatPanel.VO.C4_Boat("Duck", 98));
                break;
            case "unlock chapter":
                ChestScenes.BuildPopup(host, language, UIName.UnlockCptPanel, () => new UnlockCptPanel.VO { diam = 900 });
                break;
            case "unlock jump skill":
                ChestScenes.BuildPopup(host, language, UIName.UnlockJumpSkillPanel, () => UnlockPanel.VO.C4_JumpSkill(""));
                break;
            // The driver only watches and reports here: the play button, the start of the match
            // and the continue button are left to the player, and it never asks the host to stop.
            case "result round":
                ResultScene.Build(host, language, playsAlone: false);
                break;
            // Here the driver opens the match itself 2.5 seconds after the lobby appears, starts
            // it, and stops the run once the result buttons have been up for a second.
            case "result page":
                ResultScene.Build(host, language, playsAlone: true);
                break;
            case "stage end ad":
                AdScene.Build(host, language, stopsOnAd: true);
                break;
            case "stage end ad then result":
                AdScene.Build(host, language, stopsOnAd: false);
                break;
            // Two keys are stored before the round starts. KeepShown exempts the chest room from
            // being closed, so the run stops on it about 1.5 seconds after it is first seen.
            case "result page third key":
                ResultScene.Build(host, language, playsAlone: true, new(Keys: 2, KeepShown: UIName.ChestPanel));
                break;
            // Starts from a stored play count of 2 and stops on the unlock pop-up. Its model's
            // rotation is compared over about 1.5 seconds, and the angle turned is logged before
            // the stop.
            case "result page unlock":
                ResultScene.Build(host, language, playsAlone: true, new(PlayCount: 2, KeepShown: UIName.UnlockPanel));
                break;
            case "world ladder won":
                LadderScene.Build(host, language);
                break;
            // ThenMap replaces the usual stop on the result page: the driver touches continue,
            // then the lobby's play button, and stops about 1.5 seconds after the chapter pop-up
            // is seen. That pop-up has to appear for the run to end this way.
            case "result page sixth play":
                ResultScene.Build(host, language, playsAlone: true, new(PlayCount: 5, ThenMap: true));
                break;
            // With no panel named, the lobby stays as it is and panels open through their buttons;
            // the cases below name one to open at once.
            case "lobby panels":
                ShopScenes.Build(host, language);
                break;
            case "shop":
                ShopScenes.Build(host, language, UIName.ShopPanel);
                break;
            case "sign-in":
                ShopScenes.Build(host, language, UIName.SignInPanel);
                break;
            case "wheel":
                ShopScenes.Build(host, language, UIName.LotteryPanel);
                break;
            case "options":
                ShopScenes.Build(host, language, UIName.OptionPanel);
                break;
            // The progress is added once the lobby is up, when the game's mission tables can be
            // reached, and no panel is opened.
            case "missions":
                ShopScenes.Build(host, language, prepare: MissionScenes.Prepare);
                break;
            // Prepare runs before the panel is shown, so the panel opens with the progress already
            // in place.
            case "mission panel":
                ShopScenes.Build(host, language, UIName.MissionPanel, MissionScenes.Prepare);
                break;
            case "skin select":
                SkinScenes.Build(host, language, UIName.SkinSelectPanel);
                break;
            case "trial offer":
                SkinScenes.Build(host, language, UIName.TrialPanel);
                break;
            case "home page":
                SkinScenes.Build(host, language, UIName.HomePage);
                break;
            case "helicopter":
                SkinScenes.Build(host, language, UIName.HelicopterPanel);
                break;
            case "sibling round":
                SiblingScene.Build(host, language, stopsInStandIn: false);
                break;
            case "sibling stand-in":
                SiblingScene.Build(host, language, stopsInStandIn: true);
                break;
            // Reads the stored count, writes it back one higher and logs what it then reads: a
            // stored 2 gives "launch 3". A test can tell from this whether preferences last
            // between runs.
            case "launch counter":
                GameSetup.Install(host);
                host.Prefs.SetInt("launches", host.Prefs.GetInt("launches") + 1);
                host.Log.Info($"launch {host.Prefs.GetInt("launches")}");
                break;
            // The exception comes from the scene's own factory, so it tests a failure while a
            // scene is loaded.
            case "failing scene":
                host.Scenes.Register("broken", () => throw new InvalidOperationException("A table is missing."));
                host.Scenes.Load("broken");
                break;
            // Throws straight out of the callback given to DesktopApp.Run, before any scene is
            // registered.
            case "failing install":
                throw new InvalidOperationException("A table is missing.");
        }
    }
}
