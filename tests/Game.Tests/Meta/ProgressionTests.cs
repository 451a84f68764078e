/*
 * Checks progress that outlasts a match: chapters, unlocks and the experience level. Valid plays
 * raise one counter, and the chapter, the map point and the unlocked entries all follow from it.
 * Several tests load the save again to show that the result was stored and not just held in
 * memory. Tables replaced for a test must be in place before Load, which joins them.
 */
namespace Zelvoria.Tests;

public sealed class ProgressionTests : SavedGameTest
{
    [Fact]
    public void Every_sixth_valid_play_brings_one_chapter_up()
    {
        var unlock = Load().unlock;
        List<int> chapterUps = [];

        for (int i = 0; i < 13; i++)
        {
            unlock.ValidPlay();
            if (unlock.CheckCptUp())
                chapterUps.Add(unlock.curValue);
        }

        Assert.Equal([6, 12], chapterUps);
        // Thirteen plays are two chapters of six and one play more, hence map index 2 and point 1.
        // The total shown is one ahead of the plays made.
        Assert.Equal((2, 1, 14), (unlock.curMapIndex, unlock.curPointIndex, unlock.curTotlePointUI));
        Assert.Equal(Tables.mapJO[2].name, unlock.curStageJo?.name);
    }

    [Fact]
    public void A_chapter_up_waits_through_further_plays_and_a_relaunch_even_past_the_last_chapter()
    {
        var data = Load();
        // The next play is number 600, a multiple of six, and the one after it is 601. The chapter
        // up earned at 600 must survive both that extra play and the reload, and the first check
        // uses it up.
        data.playCount.Value = 599;
        data.unlock.ValidPlay();
        data.unlock.ValidPlay();

        var unlock = Reload().unlock;

        Assert.Equal((true, false), (unlock.CheckCptUp(), unlock.CheckCptUp()));
        Assert.Same(Tables.mapJO[^1], unlock.curMapJo);
    }

    [Fact]
    public void The_join_keeps_only_rows_the_unlock_table_names_in_its_order_and_with_its_counts()
    {
        ReplaceTable("Unlock", """
            {"Datas": [
              {"valueNeeds": 0, "unlockType": "Human", "unlockName": "Chef"},
              {"valueNeeds": 5, "unlockType": "Item", "unlockName": "Shield"},
              {"valueNeeds": 2, "unlockType": "Item", "unlockName": "Speed"},
              {"valueNeeds": 2, "unlockType": "Human", "unlockName": "Sailor"},
              {"valueNeeds": 3, "unlockType": "Item", "unlockName": "NoSuchItem"},
              {"valueNeeds": 4, "unlockType": "Stage", "unlockName": "PoolBeach"}]}
            """);

        var data = Load();

        // Shield stays ahead of Speed although it needs more plays, because the order is that of
        // the unlock table. NoSuchItem has no item row and is dropped.
        Assert.Equal([("Shield", 5), ("Speed", 2)], Tables.item.Select(item => (item.name, item.unlockValue)));
        // Counts 3 and 4 are missing, since the unknown item and the Stage row make no entry.
        // Speed and Sailor both need 2 plays, and the first of them in the table holds the key.
        Assert.Equal([0, 2, 5], data.unlock.datas.Keys.Order());
        Assert.Equal("Speed", data.unlock.datas[2].unlockName);
        Assert.Equal(["Chef", "Sailor"], Model.humanBig.skinConfig.Select(skin => skin.name));
        Assert.Equal("Chef", data.usingHumanName.Value);
    }

    [Fact]
    public void A_crew_skin_unlocks_with_the_play_that_reaches_it_and_stays_unlocked()
    {
        var unlock = Load().unlock;
        var entry = unlock.human.datas["Lifeguard"];
        // The entry must be locked at each count below its need. The loop ends on the exact play
        // that reaches it, when it is also the current entry.
        while (unlock.curValue < entry.valueNeeds)
        {
            Assert.False(entry.isUnlock);
            unlock.ValidPlay();
        }
        Assert.Same(entry, unlock.curData);
        Assert.True(entry.isUnlock);
        unlock.ValidPlay();

        var skins = Reload().unlock.human.datas;

        Assert.Equal(["0", "Lifeguard"], skins.Where(skin => skin.Value.isUnlock).Select(skin => skin.Key));
    }

    [Fact]
    public void Cheat_mode_unlocks_every_entry()
    {
        // No play is made, so entries that need plays can be open only through this flag.
        CheatControl.IsCheat = true;

        Assert.All(Load().unlock.datas.Values, entry => Assert.True(entry.isUnlock));
    }

    [Theory]
    [InlineData(99, 1, 1, 0.99f)]
    [InlineData(100, 2, 200, 0f)]
    [InlineData(350, 3, -50, 1f)]
    public void Experience_climbs_the_level_table_at_once_and_again_after_a_relaunch(
        int exp, int lv, int next, float percent)
    {
        const string table = """{"Datas": [{"Level": 1, "XP": 100}, {"Level": 2, "XP": 200}, {"Level": 3, "XP": 0}]}""";
        ReplaceTable("levelXP", table);
        var played = Load().lv;

        // AddExp returns whether a level was gained. 350 uses up 100 and 200 to reach level 3 with
        // 50 left over; that level needs 0, so next is 0 - 50 = -50 and the bar stays full at 1.
        Assert.Equal(lv > 1, played.AddExp(exp));

        Restart();
        // The expected numbers hold only for these thresholds, so the same table is put in place
        // again before the second load.
        ReplaceTable("levelXP", table);
        Assert.All(
            [played, Load().lv], level => Assert.Equal((lv, next, percent), (level.lv, level.next, level.percent)));
    }
}
