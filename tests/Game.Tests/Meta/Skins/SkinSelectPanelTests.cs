/*
 * Drives the skin selection panel with simulated taps and drags in a launched lobby, and checks
 * what it shows, stores and charges. OpenPanel saves a play count, launches the lobby with a
 * balance and taps the lobby's skin button. A test then finds a card by its config name and, where
 * the card has to be tapped or measured, brings it to the middle with PageTo. Outcomes are read
 * from the card, the saved data, the unlock model and the toast, so a change to the panel has to
 * keep these in step.
 */
namespace Zelvoria.Tests;

public sealed class SkinSelectPanelTests : LobbyViewTest
{
    private static SkinSelectPanel Panel => Ui.GetPanel<SkinSelectPanel>(UIName.SkinSelectPanel)!;

    /// <summary>
    /// Array.Find gives null for a name no card carries, and neither the cast nor the
    /// null-forgiving mark stops it, so a misspelt name fails at the first use of the result.
    /// </summary>
    private static BoatSkinSelectItem BoatItem(string name) =>
        (BoatSkinSelectItem)Array.Find(Panel.boatSS.items, item => item.cfg.name == name)!;

    private static HumanSkinSelectItem HumanItem(string name) =>
        (HumanSkinSelectItem)Array.Find(Panel.humanSS.items, item => item.cfg.name == name)!;

    /// <summary>Drags the strip one item at a time, as a player would, until the skin is in the middle.</summary>
    private void PageTo(SkinSelector ss, SkinSelectItem item)
    {
        // A drag starts in the middle of the carousel, where it lands on the strip whichever card
        // is current.
        var viewport = CentreOf(ss);
        // The screen rectangle includes the card's own scale, so dividing by that scale gives the
        // width of an unscaled card, which is the distance for one page. Without it, a card at 1.2
        // would make the drags a fifth too long.
        float step = ((Zelvoria.Engine.UI.RectTransform)item.Transform).ScreenRect.Width / item.Transform.LocalScale.X;
        // The start index is read once, so the number of drags is fixed by the distance to the
        // card. Paging goes forward only: a card at or before the current one causes no drag.
        for (int i = ss.curIndex; i < Array.IndexOf(ss.items, item); i++)
        {
            Host.Drag(viewport, viewport - new Vector2(step, 0));
            // Gives the strip time to settle on a card before the next drag begins.
            Host.Run(0.3f);
        }
    }

    private void OpenPanel(long gold = 5000, long diamonds = 0, int playCount = 0, Action? beforeOpen = null)
    {
        // Has to be saved before the launch, so that the lobby starts with this play count.
        App.Prefs.SetInt("playCount_I", playCount);
        LaunchLobby(gold: gold, diamonds: diamonds);
        // Runs with the game loaded but the panel not yet opened, the moment to change config data
        // that the panel reads when it fills its cards.
        beforeOpen?.Invoke();
        Host.Tap(Page.skinSelectBtn);
        Host.Run(0.5f);
    }

    [Fact]
    public void The_lobby_button_opens_both_carousels_on_the_skins_in_use_with_every_offered_skin()
    {
        OpenPanel();

        Assert.True(Panel.GameObject.ActiveSelf);
        Assert.Equal(Zelvoria.Model.boat.skinConfig.Length, Panel.boatSS.items.Length);
        Assert.Equal(Zelvoria.Model.humanBig.skinConfig.Length, Panel.humanSS.items.Length);
        Assert.Equal((0, 0), (Panel.boatSS.curIndex, Panel.humanSS.curIndex));
        Assert.Equal(1.2f, Panel.boatSS.items[0].Transform.LocalScale.X, 3);
        Assert.Equal(1, Panel.boatSS.items[1].Transform.LocalScale.X, 3);
        // At index 0 the first four cards have a model and the later ones do not. Paging to index
        // 1 brings in the model of item 4, which the drag test checks.
        Assert.All(Panel.boatSS.items[..4], item => Assert.NotNull(item.mesh));
        Assert.All(Panel.boatSS.items[4..], item => Assert.Null(item.mesh));
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void A_drag_pages_the_carousel_and_moves_the_highlight()
    {
        OpenPanel();
        var viewport = CentreOf(Panel.boatSS);

        // Moving the finger left pulls the next card into the middle, so the index goes up.
        Host.Drag(viewport, viewport - new Vector2(150, 0));
        Host.Run(0.5f);

        Assert.Equal(1, Panel.boatSS.curIndex);
        Assert.Equal((1, 1.2f), (Panel.boatSS.items[0].Transform.LocalScale.X, Panel.boatSS.items[1].Transform.LocalScale.X));
        Assert.NotNull(Panel.boatSS.items[4].mesh);
        // The new current card has to stop where the strip's centre was before the drag, within
        // two units either way.
        Assert.InRange(CentreOf(Panel.boatSS.items[1]).X - viewport.X, -2, 2);
    }

    /// <summary>
    /// Tub is at index 0 and SwimRing at 1. From index 2, an owned SwimRing is one step back; when
    /// it is not owned, the search goes on to Tub. Index -1 names no card and still stores Tub.
    /// </summary>
    [Theory]
    [InlineData(false, 2, "Tub")]
    [InlineData(true, 2, "SwimRing")]
    [InlineData(true, 1, "SwimRing")]
    [InlineData(false, -1, "Tub")]
    public void Select_stores_the_nearest_unlocked_skin_at_or_before_each_carousel_position(
        bool ownsSwimRing, int boatIndex, string stored)
    {
        OpenPanel(playCount: 9);
        // The model is changed behind the open panel's back, so UpdateItems has to run before the
        // cards know of the new ownership.
        Zelvoria.Model.boat.unlockSkins["SwimRing"] = ownsSwimRing;
        Panel.boatSS.UpdateItems();
        // Set directly rather than by dragging, which also allows the out-of-range -1.
        Panel.boatSS.curIndex = boatIndex;
        Panel.humanSS.curIndex = 4; // Chef, which needs 12 plays; Diver before it needs 9.

        Host.Tap(Panel.selectBtn);
        Host.Run(0.5f);

        Assert.Equal((stored, "Diver"), (Saved.usingBoatName.Value, Saved.usingHumanName.Value));
        Assert.False(Panel.GameObject.ActiveSelf);
        // The lobby's boat is an instance of a prefab, whose name carries the "(Clone)" suffix.
        Assert.Equal(stored, Page.skinViewer.boatMeshRoot.GetChild(0).Name.Replace("(Clone)", ""));
    }

    /// <summary>
    /// Duck costs 8000 gold and Donut 300 diamonds. Each is tried one short of its price and at
    /// exactly its price.
    /// </summary>
    [Theory]
    [InlineData("Duck", 7999, 0, false, "金币不足，升级马昆特可以获取金币")]
    [InlineData("Duck", 8000, 0, true, "获得新皮肤！")]
    [InlineData("Donut", 0, 299, false, "钻石不足，升级马昆特可以获取钻石")]
    [InlineData("Donut", 0, 300, true, "获得新皮肤！")]
    public void A_priced_skin_is_bought_on_the_spot_when_the_balance_holds_its_price(
        string skin, long gold, long diamonds, bool bought, string toast)
    {
        OpenPanel(gold, diamonds);
        var item = BoatItem(skin);
        PageTo(Panel.boatSS, item);
        Assert.True(item.isLock && item.lockRoot.ActiveSelf && item.moneyView.ActiveSelf);
        // The coin icon marks a price in gold, so it has to be off for Donut, which is priced in
        // diamonds.
        Assert.Equal(skin == "Duck", item.coinIcon.ActiveSelf);

        Host.Tap(item.btn);

        var popUp = Ui.GetPanel<UnlockPanel>(UIName.UnlockPanel);
        // A refused purchase may leave the pop-up uncreated or hidden; the pattern turns both into
        // null, which the expected (null, null) below matches.
        var presented = popUp is { GameObject.ActiveSelf: true } ? popUp.unlockVo : null;
        Assert.Equal(toast, Toast);
        Assert.Equal(bought ? (skin, UnlockPanel.VO.Type.Boat) : (null, null), (presented?.name, presented?.type));
        Assert.Equal(bought, Zelvoria.Model.boat.unlockSkins[skin]);
        Assert.Equal(!bought, item.isLock);
        // The balance equals the price in the successful rows, so a purchase leaves zero; a
        // refusal leaves both currencies untouched.
        Assert.Equal(bought ? (0L, 0L) : (gold, diamonds), ((long)Saved.gold.Value, (long)Saved.diam.Value));
        Assert.Equal(!bought, item.lockRoot.ActiveSelf);
    }

    [Theory]
    [InlineData(AdOutcome.Watched, true)]
    [InlineData(AdOutcome.ClosedEarly, false)]
    public void A_video_skin_unlocks_only_after_a_watched_video(AdOutcome outcome, bool unlocked)
    {
        OpenPanel();
        var item = BoatItem("Banana");
        PageTo(Panel.boatSS, item);
        Assert.True(item.videoView.ActiveSelf);
        Assert.False(item.moneyView.ActiveSelf);
        // The outcome has to be set before the tap, because the tap is what starts the video.
        Host.AdNetwork.ScriptedOutcome = outcome;

        Host.Tap(item.btn);
        Host.Run(2);

        Assert.Equal(unlocked, Zelvoria.Model.boat.unlockSkins["Banana"]);
        Assert.Equal(!unlocked, item.isLock);
        // Both messages for a short balance contain this word, so its absence shows that the tap
        // did not go through the price check.
        Assert.DoesNotContain("不足", Toast);
    }

    [Fact]
    public void A_merge_only_skin_shows_no_lock_and_tells_how_to_get_it()
    {
        OpenPanel();
        var item = BoatItem("SwimRing");
        PageTo(Panel.boatSS, item);

        // isLock and the visible lock are separate: this skin is not owned, yet its lock mark
        // stays hidden.
        Assert.True(item.isLock);
        Assert.False(item.lockRoot.ActiveSelf);
        Host.Tap(item.btn);

        Assert.Equal("通过合成可以获取", Toast);
        Assert.False(Zelvoria.Model.boat.unlockSkins["SwimRing"]);
    }

    [Fact]
    public void In_cheat_mode_every_boat_skin_shows_in_colour_and_none_can_be_bought()
    {
        CheatControl.IsCheat = true;
        OpenPanel();

        Assert.All(Panel.boatSS.items, item => Assert.False(item.isLock || item.lockRoot.ActiveSelf));
        PageTo(Panel.boatSS, BoatItem("Duck"));
        // The panel opens with 5000 gold, less than Duck's price, so an attempted purchase would
        // raise the short-balance toast. An empty toast and unchanged gold show that none was
        // attempted.
        var gold = Saved.gold.Value;
        Host.Tap(BoatItem("Duck").btn);

        Assert.Equal((gold, ""), (Saved.gold.Value, Toast));
    }

    /// <summary>
    /// Nine plays are enough for Diver but not for Chef, which needs twelve, although both belong
    /// to chapter 2.
    /// </summary>
    [Theory]
    [InlineData("0", "第1章", 0, false)]
    [InlineData("Diver", "第2章", 9, false)]
    [InlineData("Chef", "第2章", 9, true)]
    [InlineData("King", "第8章", 9, true)]
    public void A_crew_skin_names_the_chapter_that_unlocks_it_and_is_gray_until_then(
        string skin, string chapter, int playCount, bool locked)
    {
        OpenPanel(playCount: playCount);
        var item = HumanItem(skin);

        Assert.Equal((chapter, locked, locked), (item.unlockTxt.Value, item.isLock, item.lockRoot.ActiveSelf));
    }

    /// <summary>A chapter is six plays, and the sixth play's card still belongs to it.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(12, 2)]
    [InlineData(13, 3)]
    [InlineData(48, 8)]
    public void A_crew_skin_label_names_the_chapter_whose_card_unlocks_it(int unlockValue, int chapter)
    {
        // The row is changed before the panel opens, so the label is built from the test's value.
        // For example, 12 still gives chapter 2 and 13 gives chapter 3, while 0 counts as chapter
        // 1.
        OpenPanel(beforeOpen: () => UnlockCtrler.Instance.human.datas["Diver"].jo.unlockValue = unlockValue);

        Assert.Equal($"第{chapter}章", HumanItem("Diver").unlockTxt.Value);
    }

    [Fact]
    public void A_skin_unlocked_elsewhere_turns_to_colour_on_the_next_show()
    {
        OpenPanel();
        Panel.HideSelf();
        // Written straight to the model while the panel is hidden, so the card can learn of it
        // only when the panel is shown again.
        Zelvoria.Model.boat.unlockSkins["Raft"] = true;

        Host.Tap(Page.skinSelectBtn);
        Host.Run(0.5f);

        Assert.False(BoatItem("Raft").isLock);
        Assert.Equal("Raft(Clone)", BoatItem("Raft").mesh!.Name);
    }

    [Theory]
    [InlineData("Donut", "MoneyView/UnlockTxt")]
    [InlineData("Donut", "MoneyView/DiamIcon")]
    [InlineData("Banana", "VideoView")]
    public void The_current_boat_s_price_and_video_mark_show_whole_inside_the_carousel_clear_of_the_crew_heading(
        string skin, string mark)
    {
        OpenPanel();
        var item = BoatItem(skin);
        PageTo(Panel.boatSS, item);
        // The checks below mean something only if paging really made this card the current,
        // enlarged one.
        Assert.Same(item, Panel.boatSS.items[Panel.boatSS.curIndex]);

        var shown = RectOf(item.lockRoot.Transform.Find(mark)!);
        // A rectangle equals its intersection with the carousel only when it lies wholly inside
        // it.
        Assert.Equal(shown, shown.Intersect(RectOf(Panel.boatSS.Transform)));
        var heading = shown.Intersect(RectOf(Panel.Transform.Find("Card/HumanLabel")!));
        // A zero area allows the two to touch along an edge but not to overlap.
        Assert.Equal(0, heading.Width * heading.Height);
    }

    /// <summary>The current card is scaled up past the carousel's top, which clips it; its lock must still show.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lock_of_the_current_card_and_of_its_neighbours_shows_whole_on_its_tile(bool isCrew)
    {
        OpenPanel();
        var carousel = isCrew ? Panel.humanSS : Panel.boatSS;
        PageTo(carousel, carousel.items[2]);
        var view = RectOf(carousel.Transform);

        List<string> outside = [];
        // With index 2 current, the slice 1..4 holds that card and its neighbour on each side.
        foreach (var item in carousel.items[1..4])
        {
            // The tile is cut to the part the carousel shows, so a lock on a clipped part of the
            // card counts as outside.
            var tile = RectOf(item.Transform.Find("Tile")!).Intersect(view);
            var mark = RectOf(item.lockRoot.Transform.Find("Lock")!);
            // Hidden locks are skipped, so the check after the loop makes sure that at least the
            // current card's lock was examined. Misfits are collected as text, so a failure names
            // the card and both rectangles.
            if (item.lockRoot.ActiveSelf && !Holds(tile, mark))
                outside.Add($"{item.cfg.name} {mark} on {tile}");
        }

        Assert.True(carousel.items[2].lockRoot.ActiveSelf);
        Assert.Empty(outside);
    }

    /// <summary>
    /// Shared edges count as inside.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static Rect RectOf(Transform transform) => ((Zelvoria.Engine.UI.RectTransform)transform).ScreenRect;
}
