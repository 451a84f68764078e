/*
 * Checks the ranking list of the play page: the order by crew, the five visible rows, their
 * slides, and the event that names a new leader. Tests add boats with Rival and Me, raise Init to
 * build the ranking, then change crews or sink boats and compare the result of Places. The order
 * and place numbers are checked straight after a change, while row positions are mostly read after
 * a run long enough for the slides to finish.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests.HUD;

public sealed class RankerTests : HudTest
{
    /// <summary>
    /// Filled from the constructor on, so the leader named at Init is already in it.
    /// </summary>
    private readonly List<Boat> _leaders = [];

    public RankerTests() => Stage.On(Stage.Event.Rank1stChange, boat => _leaders.Add((Boat)boat!));

    /// <summary>
    /// Null for a ranked boat that has no visible row; a boat missing from the dictionary throws.
    /// </summary>
    private RankItem? Row(Boat boat) => Page.ranker.boatDict[boat].item;

    /// <summary>
    /// Gives the ranking in order with the place text each row displays, such as "d:1 me:-", where
    /// the dash marks a boat without a row.
    /// </summary>
    private string Places() => string.Join(" ", Page.ranker.rankList.Select(proxy =>
        $"{proxy.boat.data.name}:{(proxy.item ? proxy.item!.rankTxt.Value : "-")}"));

    [Fact]
    public void Six_boats_give_five_rows_by_crew_with_ties_in_list_order_and_the_players_row_set_out_20_to_the_left()
    {
        Rival(3, "a");
        Rival(7, "b");
        Rival(3, "c");
        var me = Me(2);
        Rival(9, "d");
        Rival(5, "e");

        Raise(Stage.Event.Init);

        Assert.Equal("d:1 b:2 e:3 a:4 c:5 me:-", Places());
        Assert.Equal("d", _leaders.Single().data.name);
        Run(0.6f);
        var rows = Page.ranker.rankList.Take(5).Select(proxy => proxy.item!.Transform.LocalPosition).ToArray();
        Assert.Equal(Enumerable.Range(0, 5).Select(i => new Vector3(0, -54 * i, 0)), rows);
        Assert.Equal(["9", "7", "5", "3", "3"], Page.ranker.rankList.Take(5).Select(proxy => proxy.item!.scoreTxt.Value));

        // 2 + 6 makes 8, between d with 9 and b with 7, so the player takes second place and c,
        // now sixth, loses its row.
        Gain(me, 6);
        Run(0.6f);
        Assert.Equal("d:1 me:2 b:3 e:4 a:5 c:-", Places());
        Assert.Equal(new Vector3(-20, -54, 0), Row(me)!.Transform.LocalPosition);
    }

    [Fact]
    public void A_freshly_shown_player_row_slides_in_from_200_right_and_lands_at_x_0()
    {
        Rival(5);
        var me = Me(3);
        Raise(Stage.Event.Init);

        Assert.Equal(new Vector3(200, -54, 0), Row(me)!.Transform.LocalPosition);
        // Half of the 200 is covered after 0.25 s, and the row has landed by 0.55 s.
        Run(0.25f);
        Assert.Equal(100, Row(me)!.Transform.LocalPosition.X, 5f);
        Run(0.3f);
        Assert.Equal(new Vector3(0, -54, 0), Row(me)!.Transform.LocalPosition);
    }

    [Fact]
    public void A_tie_keeps_the_order_and_passing_moves_up_and_passing_the_leader_names_it()
    {
        var a = Rival(6, "a");
        var b = Rival(4, "b");
        var c = Rival(2, "c");
        Raise(Stage.Event.Init);
        // Init has already named a as leader; clearing leaves only later changes to be checked.
        _leaders.Clear();

        // c goes from 2 to 4 and ties with b, then passes it at 5, ties with a at 6 and leads at
        // 7. A tie is not enough to move up.
        Gain(c, 2);
        Assert.Equal("a:1 b:2 c:3", Places());
        Gain(c);
        Assert.Equal("a:1 c:2 b:3", Places());
        Gain(c);
        Assert.Equal("a:1 c:2 b:3", Places());
        Assert.Empty(_leaders);
        Gain(c);
        Assert.Equal("c:1 a:2 b:3", Places());
        Assert.Same(c, _leaders.Single());

        a.SubHuman(4);
        Assert.Equal("c:1 b:2 a:3", Places());
        Assert.Equal("2", Row(a)!.scoreTxt.Value);
    }

    [Fact]
    public void A_sunk_boat_slides_out_and_the_rest_move_up_and_a_revived_boat_gets_its_row_back_in_its_old_place()
    {
        var a = Rival(6, "a");
        var b = Rival(4, "b");
        Rival(2, "c");
        Raise(Stage.Event.Init);
        Run(0.6f);
        // Kept now, because the boat lets go of its row once the slide out is over.
        var row = Row(a)!;

        a.Dead(null);
        Assert.Equal("b:1 c:2", Places());
        Assert.Same(b, _leaders.Last());
        Run(0.6f);
        Assert.Null(Row(a));
        Assert.False(row.GameObject.ActiveSelf);
        Assert.Equal(0, Row(b)!.Transform.LocalPosition.Y);

        // It comes back first, the place it held before it sank.
        Boat._ec.Emit(Boat.Event.Revive, a);
        Assert.Equal("a:1 b:2 c:3", Places());
        Run(0.6f);
        Assert.Equal(new Vector3(0, 0, 0), Row(a)!.Transform.LocalPosition);
    }

    [Fact]
    public void A_row_leaves_its_place_blank_as_it_starts_to_slide_out_whether_overtaken_or_sunk()
    {
        // Crews are 10 down to 5, so r5 starts sixth, without a row. Two more make 7: it passes r4
        // with 6 but only ties with r3, and so takes place 5.
        var rivals = Enumerable.Range(0, 6).Select(i => Rival(10 - i, "r" + i)).ToArray();
        Raise(Stage.Event.Init);
        Run(0.6f);
        var overtaken = Row(rivals[4])!;

        Gain(rivals[5], 2);
        // No time runs between the change and the check: the number must go at once, or two rows
        // would show the same place during the slide.
        Assert.Equal("", overtaken.rankTxt.Value);
        Assert.Equal("5", Row(rivals[5])!.rankTxt.Value);

        var sunk = Row(rivals[0])!;
        rivals[0].Dead(null);
        Assert.Equal("", sunk.rankTxt.Value);
        Assert.Equal("1", Row(rivals[1])!.rankTxt.Value);
    }

    [Fact]
    public void Hiding_the_page_recycles_every_row_and_a_refresh_of_an_empty_ranking_does_nothing()
    {
        Rival(3);
        Rival(4);
        Raise(Stage.Event.Init);

        Game.Instance.ui.NavigateTo(UIName.EmptyPage);

        Assert.Empty(Page.ranker.rankList);
        Assert.DoesNotContain(Page.rankRoot.GetComponentsInChildren<RankItem>(includeInactive: true), item => item.GameObject.ActiveSelf);
        int leaders = _leaders.Count;
        // With nobody ranked there is no first boat, so no leader event may be raised.
        Page.ranker.Reflash();
        Assert.Equal(leaders, _leaders.Count);
    }
}
