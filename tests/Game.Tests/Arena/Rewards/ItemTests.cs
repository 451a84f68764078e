/*
 * Checks what sunk boats drop and what a boat gets by driving over it. SunkEnemy sinks a boat
 * through the stage's own handler, which decides on a drop from Config.Debug.itemType and the
 * match's unlocked items. Drops are then looked up in the world as active DropItems, since a taken
 * item is deactivated and kept by its pool.
 */
using System.Linq;
using Zelvoria.BoatNS;

namespace Zelvoria.Tests.Arena;

public class ItemTests : RewardsTest
{
    private static int ActiveItems() =>
        App.World.FindAll<DropItem>().Count(item => item.GameObject.ActiveInHierarchy);

    /// <summary>
    /// The boat is never added to Stage.boats, so it serves only as the source of a drop at its
    /// position.
    /// </summary>
    private Enemy SunkEnemy(Vector3 at)
    {
        var enemy = MakeEnemy(at);
        Stage.OnBoatHumanAllDead(enemy);
        Assert.True(enemy.playState.isDead);
        return enemy;
    }

    [Fact]
    public void A_match_without_unlocked_item_kinds_drops_nothing_and_the_debug_kind_is_dropped_by_every_sunk_boat()
    {
        // The match starts with an empty item list. With a kind to draw, eight boats at even odds
        // would all drop nothing only once in 256 tries, so zero here is no luck.
        for (int i = 0; i < 8; i++)
            SunkEnemy(new Vector3(i * 5, 0, 0));
        Assert.Equal(0, ActiveItems());

        Config.Debug.itemType = StageItemType.SuperWave;
        var at = new Vector3(-20, 0, 10);
        // A forced kind skips both the odds and the item list: four boats, four drops, each where
        // its boat sank.
        for (int i = 0; i < 4; i++)
            SunkEnemy(at);

        var drops = App.World.FindAll<DropItem>().Where(item => item.GameObject.ActiveInHierarchy).ToList();
        Assert.Equal(4, drops.Count);
        Assert.All(drops, item => Assert.Equal((StageItemType.SuperWave, at), (item.type, item.Transform.Position)));
    }

    [Fact]
    public void About_half_the_sunk_boats_drop_one_of_the_unlocked_kinds()
    {
        Stage.ctx.items = [new StageItemJO { name = "Speed" }, new StageItemJO { name = "Shield" }];
        for (int i = 0; i < 40; i++)
            SunkEnemy(new Vector3(i, 0, 0));

        var kinds = App.World.FindAll<DropItem>().Where(item => item.GameObject.ActiveInHierarchy).Select(i => i.type).ToList();
        // Forty boats at even odds give about 20 drops. The range of 10 to 30 is some three
        // standard deviations either way, wide enough for a random draw to fail rarely.
        Assert.InRange(kinds.Count, 10, 30);
        // Order sorts by enum value, so the expected kinds are listed in that order and not in the
        // order of the records.
        Assert.Equal([StageItemType.Speed, StageItemType.Shield], kinds.Distinct().Order());
    }

    [Fact]
    public void An_enemy_driving_over_another_enemys_drop_gets_its_buff_and_the_item_goes_back_to_its_pool()
    {
        Config.Debug.itemType = StageItemType.Shield;
        SunkEnemy(new Vector3(20, 0, 0));
        var item = App.World.FindAll<DropItem>().Single(i => i.GameObject.ActiveInHierarchy);
        var taker = MakeEnemy(new Vector3(-20, 0, 0));
        // Listed before Init and Start so that the taker is running when it meets the item; the
        // sunk boat is not listed.
        Stage.boats.Add(taker);
        Raise(Stage.Event.Init);
        Raise(Stage.Event.Start);

        taker.Transform.Position = item.Transform.Position;
        Run(0.1f);

        Assert.True(taker.playState.shield.isOn);
        Assert.False(item.GameObject.ActiveInHierarchy);
        // The buff began within the 0.1 seconds already run, so a full CommonBuffTime more takes
        // it past its end.
        Run(PlayState.CommonBuffTime);
        Assert.False(taker.playState.shield.isOn);
    }

    [Fact]
    public void A_kind_without_a_timed_buff_is_taken_and_gives_nothing()
    {
        var player = StartedPlayer(new Vector3(-20, 0, 0));
        Config.Debug.itemType = StageItemType.ThrowBomb;
        SunkEnemy(new Vector3(20, 0, 0));
        var item = App.World.FindAll<DropItem>().Single(i => i.GameObject.ActiveInHierarchy);

        player.Transform.Position = item.Transform.Position;
        Run(0.1f);

        Assert.False(item.GameObject.ActiveInHierarchy);
        // The item is used up although no state turns on: being taken and giving a buff are
        // separate steps.
        Assert.All(player.playState.stateDict.Values, state => Assert.False(state.isOn));
    }

    [Fact]
    public void A_record_naming_no_item_pool_drops_nothing_and_is_logged_once_by_name()
    {
        // The pools are keyed by StageItemType names, and 'Anchor' is not one of them.
        Stage.ctx.items = [new StageItemJO { name = "Anchor" }];
        for (int i = 0; i < 10; i++)
            SunkEnemy(new Vector3(i, 0, 0));

        Assert.Equal(0, ActiveItems());
        // Ten boats at even odds draw the unknown name about five times, yet the warning must
        // appear only once.
        Assert.Single(Host.Logged.Warnings, w => w.Contains("'Anchor'"));
    }
}
