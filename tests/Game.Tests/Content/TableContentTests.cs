/*
 * Checks relations between the shipped tables that a single row cannot show: unique names,
 * matching lengths, and rows that refer to other rows or to enum members. Most tests read a
 * ConfigData built afresh for the test. The unlock and crew tests also call Load, because they
 * look at what the game makes of the tables once they are joined.
 */
namespace Zelvoria.Tests;

/// <summary>What the game's rules take for granted about the tables it ships with.</summary>
public sealed class TableContentTests : SavedGameTest
{
    private readonly ConfigData _tables;

    public TableContentTests() => _tables = new ConfigData();

    [Fact]
    public void No_table_repeats_a_name()
    {
        BaseJO[][] tables =
        [
            _tables.boatSkin, _tables.humanSkin, _tables.humanSkinEx, _tables.item, _tables.obstacle, _tables.stage,
            _tables.mapJO,
        ];
        Assert.All(tables, table => Assert.Distinct(Names(table)));
        Assert.Distinct(_tables.names);
    }

    [Fact]
    public void Every_merge_level_has_a_boat_that_is_shown_and_priced_only_if_it_is_sold()
    {
        // The merge list has one entry more than there are boats, so adding a level means adding a
        // boat row too.
        Assert.Equal(MegreMode.Models.Config.List.Length - 1, _tables.boatSkin.Length);
        Assert.All(_tables.boatSkin, boat =>
        {
            Assert.InRange(boat.unlockType, Boat.SkinUnlockType.GOLD, Boat.SkinUnlockType.MEGRE);
            // This holds in both directions: a gold or diamond boat needs a price above zero, and
            // another kind must not have one.
            Assert.Equal(boat.unlockType is Boat.SkinUnlockType.GOLD or Boat.SkinUnlockType.DIAM, boat.unlockValue > 0);
        });
    }

    [Fact]
    public void Items_and_obstacles_are_named_after_their_kinds()
    {
        // Equal compares sequences, so the rows must follow the enum's order as well as its names,
        // with None left out.
        Assert.Equal(Enum.GetNames<StageItemType>().Except(["None"]), Names(_tables.item));
        Assert.Equal(Enum.GetNames<ObstacleType>().Except(["None"]), Names(_tables.obstacle));
    }

    [Fact]
    public void Every_enabled_row_unlocks_at_a_stage_of_its_own_within_the_chapters()
    {
        BaseUnlockJO[] rows = [.. _tables.humanSkin, .. _tables.item, .. _tables.obstacle];

        var entries = Load().unlock.datas;

        // The entries are keyed by stage. Two rows sharing a stage could not both have an entry,
        // so the count and the pairs below would differ.
        Assert.Equal(_tables.unlockJO.Length, entries.Count);
        Assert.Equal(
            rows.Where(row => !row.disable).Select(row => (row.unlockValue, row.name)).Order(),
            entries.Select(entry => (entry.Key, entry.Value.unlockName)).Order());
        Assert.InRange(entries.Keys.Max(), 1, _tables.mapJO.Length * UnlockCtrler.CountPreStage);
    }

    [Fact]
    public void The_join_keeps_the_crew_rows_in_place_and_the_first_is_free()
    {
        // Called for its effect on the static Tables read below; the result is not needed.
        Load();

        Assert.Equal(Enumerable.Range(0, _tables.humanSkin.Length), Tables.humanSkin.Select(skin => skin.index));
        Assert.Equal(0, Tables.humanSkin[0].unlockValue);
    }

    [Fact]
    public void Trial_outfits_are_crew_skins_so_a_match_finds_their_models_and_avatars() =>
        Assert.Empty(Names(_tables.humanSkinEx).Except(Names(_tables.humanSkin)));

    [Fact]
    public void Every_chapter_has_a_stage_and_the_tutorial_plays_the_first_chapters()
    {
        Assert.Empty(Names(_tables.mapJO).Except(Names(_tables.stage)));
        // The first chapter takes its name from stage row 1, not row 0.
        Assert.Equal(_tables.mapJO[0].name, _tables.stage[1].name);
    }

    [Fact]
    public void Levels_count_from_1_and_only_the_last_is_the_top()
    {
        Assert.Null(_tables.exp[0]);
        // Index 0 is empty so that a level is its own index. With a Count of 4, levels 1 and 2
        // need positive XP, and level 3 has zero or less, which marks the top.
        for (int lv = 1; lv < _tables.exp.Count; lv++)
            Assert.Equal((lv, lv == _tables.exp.Count - 1), (_tables.exp[lv]!.Level, _tables.exp[lv]!.XP <= 0));
    }

    [Fact]
    public void There_are_enough_enemy_names_and_none_carries_stray_white_space()
    {
        Assert.True(_tables.names.Length >= 40);
        // The \z anchor refuses a trailing newline, which $ would let through. \w+ also refuses
        // empty names and inner spaces.
        Assert.All(_tables.names, name => Assert.Matches(@"\A\w+\z", name));
    }

    private static IEnumerable<string> Names(BaseJO[] rows) => rows.Select(row => row.name);
}
