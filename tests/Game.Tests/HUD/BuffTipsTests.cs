/*
 * Checks the buff rows shown during a match: countdown text, fill, stacking, description layout
 * and release of handlers. The constructor launches the game and ties the tips panel to the
 * match's page; EnterAndStart then enters a stage and returns its player, whose playState the
 * tests set to start buffs. Rows are looked up by buff kind in the panel's items and read back
 * through Row. One test works on a lone row with a counting state in place of a match.
 */
namespace Zelvoria.Tests;

public sealed class BuffTipsTests : LaunchTest
{
    public BuffTipsTests()
    {
        LaunchAndLoad();

        // As the play page does: the tips show with the match's page, before the stage is built.
        Ui.On(UIMgr.Event.UI_SHOW, e =>
        {
            if (e.showUiName is nameof(UIName.PlayPage) or nameof(UIName.EmptyPage))
                Ui.ShowPanel(UIName.BuffTipsPanel);
        });
    }

    private static BuffTipsPanel Tips => Ui.GetPanel<BuffTipsPanel>(UIName.BuffTipsPanel)!;

    /// <summary>
    /// Gives "hidden" both for a kind that never had a row and for a row that is inactive.
    /// Otherwise it joins the time text and the fill to one decimal, such as "7s 0.3", after
    /// checking that the description is showing too.
    /// </summary>
    private static string Row(StageItemType kind)
    {
        if (!Tips.items.TryGetValue(kind, out var row) || !row.GameObject.ActiveSelf)
            return "hidden";
        Assert.True(row.infoTxt.GameObject.ActiveSelf);
        return $"{row.timeTxt.Value} {row.fillImg.FillAmount:0.0}";
    }

    private Player EnterAndStart()
    {
        StageLaunch.Start(0, 0);
        Host.Run(3);
        // The countdown checks rely on exact seconds of game time, so a slowed or paused clock
        // must fail here and not later as a wrong number.
        Assert.Equal(1, App.Time.TimeScale);
        Stage.Instance.StartStage();
        return Stage.Instance.player;
    }

    [Fact]
    public void A_row_counts_its_buff_down_restarts_with_it_and_hides_when_it_ends()
    {
        var player = EnterAndStart();
        var seen = new List<string>();

        // Long enough that no rival sinks the player before the end of the test.
        player.playState.Set(StageItemType.Shield, 60);

        player.playState.Set(StageItemType.Speed);
        seen.Add(Row(StageItemType.Speed));
        Host.Run(3.01f);
        seen.Add(Row(StageItemType.Speed));
        // Setting a running buff again starts it over at 10 s; the 7 s left are not added.
        player.playState.Set(StageItemType.Speed);
        seen.Add(Row(StageItemType.Speed));
        Host.Run(9.9f);
        seen.Add(Row(StageItemType.Speed));
        Host.Run(0.2f);
        seen.Add(Row(StageItemType.Speed));

        // After 3.01 s there are 6.99 s left, shown rounded up as 7s. After 9.9 s the fill reads
        // 0.9 where a smooth one would print 0.99 as 1.0, which fits a fill moving with the whole
        // seconds shown: 1 - 1/10.
        Assert.Equal(["10s 0.0", "7s 0.3", "10s 0.0", "1s 0.9", "hidden"], seen);
        Assert.Equal("hidden", Row(StageItemType.SuperWave));
    }

    [Fact]
    public void Bought_buffs_show_from_the_start_and_four_buffs_stack_in_four_rows_beside_their_descriptions()
    {
        // Has to be set before the stage is entered, since the shield is expected to be running
        // from the start.
        Game.Instance.data.lsBuff.itemShield.Set();
        var player = EnterAndStart();
        Assert.Equal("10s 0.0", Row(StageItemType.Shield));

        player.playState.Set(StageItemType.Speed);
        player.playState.Set(StageItemType.SuperWave);
        player.playState.Set(StageItemType.SuperHit);

        var rows = Tips.itemPool.Root!.Children.Where(row => row.GameObject.ActiveSelf).Cast<Engine.UI.RectTransform>();
        var infos = Tips.textPool.Root!.Children.Where(info => info.GameObject.ActiveSelf).Cast<Engine.UI.RectTransform>();
        // Rows stand 80 apart from 264 down, and the next check holds each description to the same
        // height as its row.
        Assert.Equal([264, 344, 424, 504], rows.Select(TopFromScreenTop));
        Assert.Equal(rows.Select(TopFromScreenTop), infos.Select(TopFromScreenTop));
        // The pool's root also holds a fifth child that is inactive, which is why the rows above
        // are filtered by ActiveSelf.
        Assert.Equal(5, Tips.itemPool.Root.ChildCount);
        // U+2060 is the word joiner: it has no width and forbids a line break, so the two
        // characters around it stay on one line.
        Assert.Equal("<color=#FAED00>无敌保护盾</color>防御一\u2060切撞击", Tips.items[StageItemType.Shield].infoTxt.Value);
    }

    /// <summary>
    /// The bar in the expected text marks the line break and is not part of the description.
    /// </summary>
    [Theory]
    [InlineData(StageItemType.Shield, "无敌保护盾防御|一切撞击")]
    [InlineData(StageItemType.SuperHit, "冲撞太阳伞击杀|一切敌人")]
    [InlineData(StageItemType.Speed, "喷射加速增加2倍|移动速度")]
    public void A_description_breaks_between_words_inside_a_pill_that_holds_it_with_room_to_spare(
        StageItemType kind, string lines)
    {
        EnterAndStart().playState.Set(kind, 60);
        var info = Tips.items[kind].infoTxt;
        var glyphs = info.Layout.Glyphs.ToArray();

        // Glyphs on one line share their Y. GroupBy keeps the order in which keys first appear, so
        // the lines come out in the order they were laid out.
        var rows = glyphs.GroupBy(glyph => glyph.Position.Y, glyph => char.ConvertFromUtf32(glyph.Codepoint));
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
        var toScreen = info.RectTransform.LocalToScreen;
        // Glyph positions are single points, so one font size is added to the largest X and Y to
        // take in the last glyph's own extent.
        var text = Rect.FromCorners(
            Vector2.Transform(new Vector2(glyphs.Min(glyph => glyph.Position.X), glyphs.Min(glyph => glyph.Position.Y)), toScreen),
            Vector2.Transform(new Vector2(glyphs.Max(glyph => glyph.Position.X) + info.Layout.FontSize,
                glyphs.Max(glyph => glyph.Position.Y) + info.Layout.FontSize), toScreen));
        var pill = ((Engine.UI.RectTransform)Tips.items[kind].Transform.Find("InfoPlate")!).ScreenRect;

        // The text's corners keep off the round ends of the pill, which is no wider than that needs.
        var clear = Rect.FromCorners(pill.Min + new Vector2(14, 6), pill.Max - new Vector2(14, 6));
        // The intersection equals the text only when the text lies wholly inside the inset pill.
        Assert.Equal(text, text.Intersect(clear));
        // The inset of 14 at both ends already takes 28, so a limit of 40 leaves at most 12 to
        // spare.
        Assert.True(pill.Width <= text.Width + 40, $"The pill is {pill.Width} wide around a text of {text.Width}.");
    }

    [Fact]
    public void Hiding_the_tips_unbinds_every_row_and_a_kind_without_a_description_gets_an_empty_one()
    {
        var player = EnterAndStart();
        player.playState.Set(StageItemType.Shield);

        Ui.HidePanel(UIName.BuffTipsPanel);
        // The buff starts while the panel is hidden; a row still bound to it would become active
        // again and fail the check below.
        player.playState.Set(StageItemType.Speed);

        Assert.All(Tips.items.Keys, kind => Assert.Equal("hidden", Row(kind)));
        // Asks for a row of a kind that has no description or icon, which must give empty values
        // and log no error.
        var bomb = Tips.GetItem(StageItemType.ThrowBomb);
        Assert.Equal("", bomb.infoTxt.Value);
        Assert.Null(bomb.iconImg.Sprite);
        Assert.DoesNotContain(Host.Logged.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_row_bound_again_follows_its_buff_with_one_pair_of_handlers_and_none_once_unbound()
    {
        var state = new CountingState();
        var row = new GameObject("Row").AddComponent<SkillBuffItem>();
        (row.timeTxt, row.fillImg, row.iconImg) = (AddLabel(row), AddImage(row), AddImage(row));
        row.Init("", null);

        row.Set(state, true);
        // Binding twice must first release the earlier pair. If it did not, the counts would be 2
        // and one unbinding would leave a handler behind.
        row.Set(state, true);
        Assert.Equal((1, 1), (state.valueHandlers, state.timeHandlers));
        row.Set(state, false);
        Assert.Equal((0, 0), (state.valueHandlers, state.timeHandlers));
    }

    /// <summary>
    /// Screen Y grows upwards, so the top edge is Max.Y, and its distance from the top of the
    /// screen is the height minus that.
    /// </summary>
    private static int TopFromScreenTop(Engine.UI.RectTransform rt) => (int)MathF.Round(Screen.Height - rt.ScreenRect.Max.Y);

    private static Engine.UI.Text AddLabel(Component parent) =>
        Engine.UI.RectTransform.Create("Txt", parent.Transform).GameObject.AddComponent<Engine.UI.Text>();

    private static Engine.UI.Image AddImage(Component parent) =>
        Engine.UI.RectTransform.Create("Img", parent.Transform).GameObject.AddComponent<Engine.UI.Image>();

    /// <summary>
    /// Only counts subscriptions and never raises its events, so the row's handlers are not run.
    /// </summary>
    private sealed class CountingState : BoatNS.ITimingItemState
    {
        public int valueHandlers;
        public int timeHandlers;

        public bool isOn => false;

        public event Action<bool>? onValueChange
        {
            add => valueHandlers++;
            // Stops at zero because removing a handler that was never added has no effect on a
            // real event either.
            remove => valueHandlers = Math.Max(0, valueHandlers - 1);
        }

        public event Action<float>? onTimeChange
        {
            add => timeHandlers++;
            remove => timeHandlers = Math.Max(0, timeHandlers - 1);
        }

        public void PreSet() { }

        public void Set(float time) { }

        public void Dispose() { }
    }
}
