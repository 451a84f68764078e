/*
 * Opens the chapter map at chosen play counts and checks what it shows and starts: card states,
 * points, cursor, masks, toasts, pop-ups and the stage behind a card. Most tests go through
 * OpenMap, which stores the progress, launches the lobby and taps play, with beforeShow as the
 * place to spoil data after the launch but before the map is shown. Map.vo holds the state of
 * chapters and points, and its items are the views built from it. Reopen hides and shows the map
 * with a fresh context, so changed data is picked up.
 */
using static Zelvoria.MapPanelVO.MapVo.State;

namespace Zelvoria.Tests;

public sealed class MapPanelTests : MapTest
{
    /// <summary>
    /// Each chapter spans six plays, the first 1 to 6 and the second 7 to 12. Nine plays are
    /// therefore three of six in the second chapter, or 50%, and 49 lie past the last point, 48, so
    /// no cursor is left.
    /// </summary>
    public static TheoryData<int, MapPanelVO.MapVo.State[], int, string, bool, string?> Progress => new()
    {
        // Play count, the eight chapters' states, the chapter whose text is read, its text, world button, cursor.
        { 0, [Playing, NextLocking, NextLocking, NextLocking, NextLocking, NextLocking, NextLocking, NextLocking], 0,
            "已完成0%", false, "第1关" },
        { 6, [WorldMatchReady, Playing, NextLocking, NextLocking, NextLocking, NextLocking, NextLocking, NextLocking], 1,
            "已完成0%", true, "第7关" },
        { 9, [WorldMatchReady, Playing, NextLocking, NextLocking, NextLocking, NextLocking, NextLocking, NextLocking], 1,
            "已完成50%", true, "第10关" },
        { 49, [WorldMatchReady, WorldMatchReady, WorldMatchReady, WorldMatchReady, WorldMatchReady, WorldMatchReady,
            WorldMatchReady, WorldMatchReady], 7, "已完成100%", true, null },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void The_cards_the_cursor_and_the_world_button_follow_the_play_count(
        int playCount, MapPanelVO.MapVo.State[] states, int read, string text, bool hasWorld, string? cursor)
    {
        OpenMap(playCount);

        Assert.Equal(states, Map.vo.maps.Select(map => map.state));
        Assert.Equal(text, Cards[read].pgsTxt.Value);
        Assert.Equal(hasWorld, Map.worldPlayBtn.GameObject.ActiveSelf);
        Assert.Equal(cursor is not null, Map.cursor.cursor.ActiveSelf);
        if (cursor is null)
            return;
        Assert.Equal(cursor, Map.cursor.stageTxt.Value);
        // The cursor marks the stage to be played next, one above the play count: after 6 plays it
        // hangs on point 7, already in the second chapter.
        Assert.Same(Map.vo.GetPoint(playCount + 1)!.item!.Transform, Map.cursor.Transform.Parent);
    }

    [Fact]
    public void A_completed_chapter_shows_its_stamp_and_every_reached_point_gold_with_its_tick()
    {
        OpenMap(6);

        var done = Cards[0];
        Assert.Equal((true, false), (done.cplImg.GameObject.ActiveSelf, done.pgsTxt.GameObject.ActiveSelf));
        Assert.Equal((false, true), (done.playBtn.GameObject.ActiveSelf, Cards[1].playBtn.GameObject.ActiveSelf));
        Assert.All(Map.vo.maps[0].points, point => Assert.Equal(MapPointItem.unlockColor, point.item!.bg.Color));
        var next = Map.vo.maps[1].points;
        // The head of the second chapter is gold after 6 plays although none of its own stages is
        // done, since it stands for the point that closes the first chapter.
        Assert.Equal(MapPointItem.unlockColor, next[0].item!.bg.Color);
        Assert.All(next.Skip(1), point => Assert.Equal(MapPointItem.lockColor, point.item!.bg.Color));
        // OfType drops points drawn by another item type, leaving the six that carry an unlock
        // picture.
        var unlocks = Map.vo.maps[0].points.Select(point => point.item).OfType<MapPointItem_Unlock>().ToList();
        Assert.Equal(6, unlocks.Count);
        Assert.All(unlocks, point => Assert.True(point.PassImg.ActiveSelf && point.MainImg.Sprite is not null));
    }

    [Fact]
    public void The_placeholder_and_the_locked_cards_wear_their_masks()
    {
        OpenMap(0);

        // The ninth card stands for no real chapter: it wears both masks and turns its background
        // off, while a real but locked chapter wears only the locked mask.
        var fake = Cards[^1];
        Assert.Equal(9, Cards.Length);
        Assert.Equal(("第9章", "???", "已完成0%"), (fake.titleTxt.Value, fake.nameTxt.Value, fake.pgsTxt.Value));
        Assert.Equal((true, true, false), (fake.unknowMask.ActiveSelf, fake.lockedMask.ActiveSelf, fake.bg.Enabled));
        var beach = Cards[1];
        Assert.Equal((false, true), (beach.unknowMask.ActiveSelf, beach.lockedMask.ActiveSelf));
        Assert.Equal(("阳光海滩", "中央喷泉送你飞上天", true), (beach.nameTxt.Value, beach.modeInfoTxt.Value,
            beach.newModeIcon.GameObject.ActiveSelf));
        Assert.False(Cards[0].newModeIcon.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_won_world_match_turns_its_chapter_from_ready_to_passed_on_the_next_show()
    {
        OpenMap(6);
        Assert.Equal(WorldMatchReady, Map.vo.maps[0].state);

        Saved.finishWorldMatchChapter[0] = true;
        // The state is worked out when the map is shown, so the flag set above has no effect on
        // the card until this.
        Reopen();

        Assert.Equal(Passed, Map.vo.maps[0].state);
    }

    [Theory]
    [InlineData(0, 8, "即将开放，敬请期待")]
    [InlineData(0, 1, "请通关上面的章节")]
    [InlineData(49, 8, "即将开放，敬请期待")]
    public void A_card_not_yet_reached_tells_why_and_starts_nothing(int playCount, int card, string toast)
    {
        OpenMap(playCount);

        TapCard(card);

        // The placeholder keeps its "coming soon" text even after 49 plays, whereas a locked
        // chapter asks for the ones above it to be finished.
        Assert.Equal(toast, Toast);
        // No stage context may exist yet, as its presence would mean that the tap had begun a run.
        Assert.Null(Game.Instance.ctx);
        Assert.True(Map.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(13, 2)]
    [InlineData(13, 0)]
    [InlineData(49, 3)]
    public void A_reached_card_starts_its_own_chapter_with_the_skins_in_use(int playCount, int card)
    {
        OpenMap(playCount);

        TapCard(card);
        Host.Run(1.5f);

        var ctx = Game.Instance.ctx!;
        // The expected row comes from the tapped card, not from the progress: at 13 plays the
        // third chapter is current, yet card 0 must start the first.
        var row = Game.Instance.cfg.mapJO[card];
        Assert.Equal((row.name, row.name, card), (ctx.map.name, ctx.scene.name, ctx.chapterIndex));
        Assert.Equal(Game.Instance.data.usingBoatName.Value, ctx.boatSkin.name);
        Assert.True(Stage.Instance);
    }

    [Fact]
    public void In_trial_mode_the_map_can_only_be_left_by_starting_a_stage()
    {
        OpenMap(3);
        // Shown with an ordinary context first, so that the trial flag is what explains the
        // missing back button below.
        Reopen();
        Assert.True(Map.backBtn.GameObject.ActiveSelf);

        Map.HideSelf();
        var trial = Game.Instance.GetCurStageContext();
        trial.isTrial = true;
        Ui.ShowPanel(UIName.MapPanel, trial);

        Assert.False(Map.backBtn.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(1, 0, 1, false)]
    [InlineData(6, 0, 6, false)]
    [InlineData(7, 1, 7, false)]
    [InlineData(48, 7, 48, false)]
    public void Points_are_found_by_their_play_count(int value, int chapter, int unlockValue, bool isHead)
    {
        OpenMap(0);

        // A value on a chapter border belongs to the earlier chapter: 6 gives the last point of
        // the first chapter, not the head of the second. Only 0 yields a head here.
        var point = Map.vo.GetPoint(value)!;

        Assert.Contains(point, Map.vo.maps[chapter].points);
        Assert.Equal((unlockValue, isHead), (point.unlockValue, point.isHead));
    }

    [Fact]
    public void Past_the_last_chapter_and_before_the_first_there_is_no_point()
    {
        OpenMap(0);

        // The last point is 48, so 49 is the first value beyond the end; callers must expect null
        // on either side.
        Assert.Null(Map.vo.GetPoint(49));
        Assert.Null(Map.vo.GetPoint(-7));
        // Neighbouring chapters are linked both ways, from the last point of one to the head of
        // the next and back.
        Assert.Same(Map.vo.maps[0].Last, Map.vo.maps[1].Head.linkVo);
        Assert.Same(Map.vo.maps[1].Head, Map.vo.maps[0].Last.linkVo);
    }

    [Fact]
    public void Each_card_dances_its_chapters_latest_crew_and_skips_one_without_a_big_model()
    {
        OpenMap(0, beforeShow: () => Game.Instance.res.humanBigSkinPfb["Sailor"] = null);

        Assert.Equal([1, 2, 2, 2, 2, 2, 2, 1], Cards.Take(8).Select(card => card.anmrs.Count));
        Assert.Equal("Lifeguard(Clone)", Cards[0].anmrs[0].GameObject.Name);
        // The place of the crew member without a model stays under meshRoot but empty, so the
        // remaining dancer keeps its own place.
        Assert.Equal(0, Cards[0].meshRoot.GetChild(0).ChildCount);
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void A_pending_chapter_up_opens_its_pop_up_once_with_its_diamonds()
    {
        OpenMap(6, isCptUp: true);
        Host.Run(0.5f);

        // The flag is cleared as the pop-up opens, which is why the later showing does not open it
        // or pay again.
        Assert.False(Saved.isCptUp.Value);
        var popup = Ui.GetPanel<UnlockCptPanel>(UIName.UnlockCptPanel)!;
        Assert.True(popup.GameObject.ActiveSelf);
        // The lobby launches with no diamonds; the pop-up pays its own on opening.
        Assert.Equal((900L, "+900", 900L), ((long)popup.vo!.diam, popup.diamTxt.Value, (long)Saved.diam.Value));

        // The pop-up is hidden before the map is reopened, so finding it inactive half a second
        // later proves it was not opened a second time.
        Ui.HidePanel(UIName.UnlockCptPanel);
        Reopen();
        Host.Run(0.5f);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_missing_picture_is_logged_by_its_path_and_the_map_still_opens_and_closes()
    {
        OpenMap(0, beforeShow: () =>
        {
            // One chapter postcard and one point picture are taken away, and each must give one
            // logged error without stopping the rest of the map.
            Host.Resources.Remove(MapItem.StageFolder + "PoolBeach");
            Host.Resources.Remove(MapPointItem_Unlock.PictureFolder + "Item/Speed");
        });

        Assert.Equal(2, Host.Logged.Errors.Count(error => error.Contains("PoolBeach") || error.Contains("Item/Speed")));
        Host.Tap(Map.backBtn);
        Host.Run(0.5f);
        Assert.False(Map.GameObject.ActiveSelf);
        Host.Tap(Page.playBtn);
        Host.Run(0.5f);
        Assert.True(Map.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_cursor_stopped_mid_hop_rests_where_it_started_when_the_map_opens_again()
    {
        OpenMap(2);
        // The pin that hops is a child of the cursor; the cursor itself is what gets parented to a
        // point.
        var pin = (Zelvoria.Engine.UI.RectTransform)Map.cursor.cursor.Transform;
        var rest = new Vector2(0, 52);
        Host.Run(0.3f);
        Assert.NotEqual(rest, pin.AnchoredPosition);

        // Hides the map in the middle of a hop. The pin must return to its rest position, or it
        // would stand off its point at the next showing.
        Reopen();

        Assert.Equal(rest, pin.AnchoredPosition);
        Assert.Equal("第3关", Map.cursor.stageTxt.Value);
        Assert.Same(Map.vo.GetPoint(3)!.item!.Transform, Map.cursor.Transform.Parent);
    }

    [Fact]
    public void A_map_built_out_of_sight_has_the_cards_in_view_ready_when_it_opens_on_a_later_chapter()
    {
        LaunchLobby();
        Ui.ShowPanel(UIName.MapPanel, Game.Instance.GetCurStageContext());
        Ui.HidePanel(UIName.MapPanel);
        // Changed while the map is hidden: 36 plays finish six chapters, so the second opening
        // lands on the seventh, far from the cards built the first time.
        Game.Instance.data.playCount.Value = 36;

        Ui.ShowPanel(UIName.MapPanel, Game.Instance.GetCurStageContext());

        // Only the fourth chapter lies outside what the two openings had in view, so its content
        // is left for the next frame.
        bool[] built = [true, true, true, false, true, true, true, true];
        Assert.Equal(built, Map.vo.maps.Select(map => map.item!.hasInitContent));
        Assert.Same(Map.vo.GetPoint(37)!.item!.Transform, Map.cursor.Transform.Parent);
        Host.Step();
        var late = Map.vo.maps[3];
        Assert.True(late.item!.hasInitContent);
        // Content built late must still follow the current progress: the fourth chapter ends at
        // 24, so all its points are gold at 36 plays.
        Assert.All(late.points, point => Assert.Equal(MapPointItem.unlockColor, point.item!.bg.Color));
        Assert.Equal(2, late.item.anmrs.Count);
    }

    /// <summary>
    /// Chapter 1 is the one being played at 8 plays, whose ladder the world button opens; chapter 5's card would be
    /// built frames after the opening.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_chapter_without_its_stage_record_is_logged_once_and_left_off_a_map_that_still_plays(int chapter)
    {
        string missing = "";
        OpenMap(8, beforeShow: () =>
        {
            // The name can be read only once the launch has loaded the tables, and the record must
            // be gone before the map is built from it.
            missing = Game.Instance.data.unlock.configs.mapJO[chapter].name;
            Game.Instance.data.unlock.stage.Remove(missing);
        });
        // Gives cards that are built in later frames time to appear, so a second log entry for the
        // same chapter would be caught below.
        Host.Run(1);
        Host.Tap(Map.worldPlayBtn);
        Host.Run(0.5f);

        Assert.Single(Host.Logged.Errors, error => error.Contains(missing));
        Assert.DoesNotContain(Host.Logged.Entries, entry => entry.Exception is not null);
        Assert.DoesNotContain(Cards, card => card.vo!.index == chapter);
        // Seven chapters and the placeholder remain.
        Assert.Equal(8, Cards.Length);
        var ladder = Ui.GetPanel(UIName.WorldProcessPanel);
        // The ladder belongs to the current chapter, so it stays shut when chapter 1 lacks its
        // record and opens when the gap is in chapter 5.
        Assert.Equal(chapter != 1, ladder && ladder!.GameObject.ActiveSelf);

        // Closed first so that it cannot cover the card tapped next.
        Ui.HidePanel(UIName.WorldProcessPanel);
        TapCard(0);
        Host.Run(2);
        Assert.True(Stage.Instance);
        Assert.DoesNotContain(Host.Logged.Entries, entry => entry.Exception is not null);
    }
}
