/*
 * Checks the kill feed, the kill counter and the multi-kill badge on the play page. The
 * constructor makes one player and two rivals and raises Init; each test then reports kills
 * through the stage's event channel and runs the clock. The feed is read back through Line, while
 * counter and badge are read directly. Only kills by the player count towards those two.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests.HUD;

public sealed class KillWidgetTests : HudTest
{
    private readonly Player _me;
    private readonly Enemy _a;
    private readonly Enemy _b;

    public KillWidgetTests()
    {
        _me = Me(4);
        _a = Rival(3, "a");
        _b = Rival(3, "b");
        Raise(Stage.Event.Init);
    }

    private KillBroadcastNoticer_1 Feed => Page.killBroadcast;

    private void Kill(Boat killer, Boat victim)
    {
        // The event carries only the two boats, so the killer's own count has to be raised before
        // it is emitted.
        killer.data.killCount++;
        Stage.ec.Emit(Stage.Event.Kill, new Stage.KillEventData { killer = killer, beKiller = victim });
    }

    /// <summary>"" when the feed is hidden; "you" and the victim for a line of the player's, else killer and victim.</summary>
    private string Line()
    {
        if (!Feed.GameObject.ActiveSelf)
            return "";
        string victim = Feed.beKillAvatar.nameTxt!.Value;
        return Feed.YouKillInfoTxt.GameObject.ActiveSelf
            ? $"{Feed.YouKillInfoTxt.Value} {victim}"
            : $"{Feed.killerAvatar.nameTxt!.Value} {Feed.ElseKillInfoTxt.Value} {victim}";
    }

    [Fact]
    public void The_players_line_blocks_rivals_lines_for_its_two_seconds_and_a_second_kill_restarts_them()
    {
        Kill(_me, _a);
        Assert.Equal("你击杀了 a", Line());
        Run(1);
        Kill(_b, _a);
        Assert.Equal("你击杀了 a", Line());
        // The second kill comes at 1 s and holds the line until 3 s. It is still there at 2.9 s,
        // where the first kill's two seconds would have ended at 2, and gone at 3.1 s.
        Kill(_me, _b);
        Run(1.9f);
        Assert.Equal("你击杀了 b", Line());
        Run(0.2f);
        Assert.Equal("", Line());

        // Rivals' lines do not block one another: the second replaces the first at once.
        Kill(_a, _b);
        Assert.Equal("a 击沉了 b", Line());
        Kill(_b, _a);
        Assert.Equal("b 击沉了 a", Line());
    }

    [Fact]
    public void The_line_rises_60_into_place_in_half_a_second()
    {
        var slide = Feed.rootAnchor.Parent!;
        // Read before the kill, because showing the line moves the slide 60 down first.
        var rest = slide.LocalPosition;

        Kill(_a, _b);
        Assert.Equal(rest.Y - 60, slide.LocalPosition.Y, 0.01f);
        Run(0.5f);
        Assert.Equal(rest, slide.LocalPosition);
    }

    [Fact]
    public void The_first_kill_shows_x1_without_the_badge_and_the_second_x2_with_it_and_rivals_kills_count_for_neither()
    {
        Kill(_a, _b);
        Assert.False(Page.killCount.GameObject.ActiveSelf);

        Kill(_me, _a);
        Assert.Equal(("x1", false), (Page.killCount.txt.Value, Page.killCountAnime.GameObject.ActiveSelf));
        Run(0.25f);
        // A quarter second in, the icon's green has dropped, which tints the white icon red; a
        // second later it is plain white again.
        Assert.True(Page.killCount.icon.Color.G < 0.9f, "The icon does not flash red.");
        Run(1);
        Assert.Equal(Color.White, Page.killCount.icon.Color);

        Kill(_me, _b);
        Assert.Equal(("x2", true, "2"), (Page.killCount.txt.Value, Page.killCountAnime.GameObject.ActiveSelf, Page.killCountAnime.txt.Value));
        // The badge lives 1.2 s, the point where its fade reaches 0, while the counter stays.
        Run(1.3f);
        Assert.False(Page.killCountAnime.GameObject.ActiveSelf);
        Assert.True(Page.killCount.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("Zh", UIPart.KillCountAnime.ZhPicture)]
    [InlineData("En", UIPart.KillCountAnime.OtherPicture)]
    public void The_badges_title_picture_follows_the_language(string language, string picture)
    {
        Config.Game.Language = language;
        Page.killCountAnime.Show(2);
        Assert.Same(App.Resources.Load<Sprite>(picture), Page.killCountAnime.killImg.Sprite);
    }

    [Fact]
    public void The_badge_pops_to_1_3_and_back_in_a_quarter_second_then_fades_out_over_its_last_0_3_s()
    {
        // The pop peaks at 0.125 s, the middle of its quarter second, and holds at 1 from then on.
        Assert.Equal([1, 1.3f, 1, 1], new[] { 0, 0.125f, 0.25f, 0.9f }.Select(HudKillTemplates.PopFactor));
        // The fade starts at 0.9 s; at 1.05 s half of the 0.3 s is left, so (1.2 - 1.05) / 0.3 =
        // 0.5. Rounding removes the float error before the exact comparison.
        Assert.Equal([1, 1, 0.5f, 0], new[] { 0, 0.9f, 1.05f, 1.2f }.Select(t => MathF.Round(HudKillTemplates.FadeOf(t), 3)));
    }

    [Fact]
    public void A_kill_without_boats_shows_nothing_and_throws_nothing()
    {
        // Emitted directly because Kill reads the killer's data and would itself throw without
        // one. The second event has a killer but no victim.
        Stage.ec.Emit(Stage.Event.Kill, null);
        Stage.ec.Emit(Stage.Event.Kill, new Stage.KillEventData { killer = _me });
        Assert.Equal("", Line());
        Assert.DoesNotContain(Host.Logged.Entries, entry => entry.Exception != null);
    }
}
