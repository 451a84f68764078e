/*
 * Checks how settings and tables become the static values the game reads: Config.Set publishes the
 * settings and the texts of the chosen language, and ConfigData loads the tables. Tests that swap
 * a table do so before anything loads it, so the replacement is what gets parsed.
 */
namespace Zelvoria.Tests;

public sealed class ConfigTests : SavedGameTest
{
    [Fact]
    public void Only_the_first_Set_publishes_and_never_its_debug_switches()
    {
        var first = new Config { stage = { stageTime = 30 }, debug = { debugMode = true } };

        first.Set();
        // This second Set must change nothing: under English the key would map to "Coins", but it
        // still maps to itself.
        new Config { game = { Language = "En" } }.Set();

        Assert.Same(first.stage, Config.Stage);
        Assert.Equal((18f, 10f), (Config.Player.moveSpeed, Config.Enemy.moveSpeed));
        Assert.False(Config.Debug.debugMode);
        Assert.Equal("金币", Config.keyValues["金币"]);
    }

    /// <summary>
    /// A language without texts maps the key to nothing; it does not fall back to another one.
    /// </summary>
    [Theory]
    [InlineData("Zh", "金币")]
    [InlineData("En", "Coins")]
    [InlineData("Fr", null)]
    public void The_language_decides_what_a_key_maps_to(string language, string? text)
    {
        new Config { game = { Language = language } }.Set();

        Assert.Equal(text, Config.keyValues.GetValueOrDefault("金币"));
    }

    [Fact]
    public void A_repeated_language_key_is_logged_and_the_rest_still_loads()
    {
        ReplaceTable("Zh", """{"Datas": [{"key":"a","value":"1"},{"key":"a","value":"2"},{"key":"b","value":"3"}]}""");

        new Config { game = { Language = "En" } }.Set();

        // English takes its texts from the values of the table named Zh. The first of the two "a"
        // rows wins, so "2" is dropped and "b" still loads.
        Assert.Equal(["1", "3"], Config.keyValues.Values);
        Assert.Contains("'a'", Assert.Single(Host.Logged.Errors));
    }

    [Fact]
    public void Difficulty_reads_past_the_end_give_the_last_row_and_the_last_crew()
    {
        // Row 600 lies far beyond the 48 stages and row 24 is one past the last of the 24 worlds,
        // yet both reads give the last row instead of throwing. The crew counts go on in the same
        // way, repeating their final 25.
        var stage = Config.difficulty_Stage[600];
        var world = Config.difficulty_World[24];

        Assert.Equal((48, 24), (Config.difficulty_Stage.Length, Config.difficulty_World.Length));
        Assert.Equal((30, 22, 70), (stage.enemyCount, stage.maxAimCount, stage.atkPercentInNear));
        Assert.Equal([31, 29, 27, 25, 25], Enumerable.Range(0, 5).Select(enemy => world.startHumanCounts[enemy]));
    }

    [Fact]
    public void The_loader_numbers_stage_rows_but_not_map_rows_and_keeps_names_as_written()
    {
        const string rows = """{"Datas": [{"name": "a"}, {"name": "b", "index": 7}]}""";
        ReplaceTable("Stage", rows);
        ReplaceTable("Map", rows);
        ReplaceTable("Names", "a, b,");

        var tables = new ConfigData();

        // The same second row gets its position, 1, as a stage but keeps its written 7 as a map.
        Assert.Equal((1, 7), (tables.stage[1].index, tables.mapJO[1].index));
        // Names are split at commas without trimming, so a space stays and a closing comma yields
        // an empty name.
        Assert.Equal(["a", " b", ""], tables.names);
    }

    /// <summary>
    /// A null text removes the table; the others are cut short, hold a wrong type or lack usable
    /// rows.
    /// </summary>
    [Theory]
    [InlineData("Names", null)]
    [InlineData("Zh", null)]
    [InlineData("Unlock", null)]
    [InlineData("Map", """{"Datas": [{"name": """)]
    [InlineData("levelXP", """{"Datas": [{"XP": "many"}]}""")]
    [InlineData("Obstacle", "{}")]
    [InlineData("StageItem", """{"Datas": [null]}""")]
    [InlineData("BoatSkin_Megre", """{"Datas": []}""")]
    public void A_missing_or_malformed_table_is_reported_by_name(string table, string? text)
    {
        if (text is null)
            App.Resources.Remove("Json/" + table);
        else
            ReplaceTable(table, text);

        // Both steps run inside the check, as a table may be read by either one.
        var error = Assert.Throws<TableException>(() =>
        {
            new Config().Set();
            Load();
        });

        Assert.Contains($"'Json/{table}'", error.Message);
    }
}
