/*
 * Pins what the saved data writes to the key-value store and what survives a relaunch, and checks
 * how reward rows add up. Tests call Load for a first launch, change values through Data or
 * App.Prefs, then usually call Reload to run a new process over the same folder. Stored snapshots
 * the store, so the expected contents are mostly captured before the step under test and compared
 * afterwards.
 */
namespace Zelvoria.Tests;

public sealed class DataTests : SavedGameTest
{
    /// <summary>These tests read the store as a first launch leaves it.</summary>
    protected override bool HasFinishedTutorial => false;

    /// <summary>
    /// The whole dictionary is compared, so a key that is added, renamed or dropped fails here
    /// until the list matches.
    /// </summary>
    [Fact]
    public void A_first_launch_stores_exactly_the_known_keys_with_their_defaults()
    {
        Load();

        // Days count from 1970-01-01, so 2030-01-15 is day 21929.
        int today = new DateOnly(2030, 1, 15).DayNumber - new DateOnly(1970, 1, 1).DayNumber;
        var expected = new SortedDictionary<string, object>
        {
            ["UID_S"] = Host.DeviceId,
            ["exp_I"] = 0,
            ["diam_Crcy"] = "0",
            ["gold_Crcy"] = "5000",
            ["vipLv_I"] = 0,
            ["guideStep_S"] = "",
            ["keyCount_I"] = 0,
            ["playCount_I"] = 0,
            ["name_S"] = "玩家",
            ["isVvip_B"] = 0,
            ["isCptUp_B"] = 0,
            ["isSound_B"] = 1,
            ["isVibrate_B"] = 1,
            ["firstJumpMarquent_B"] = 0,
            ["isLeavingToMarquent_B"] = 0,
            ["lastUnlockItemName_S"] = "",
            ["timerDict_createDate_I"] = today,
            ["timerDict_megreAuto_I"] = -1,
            ["timerDict_megreSpeed_I"] = -1,
            ["timerDict_humanUp_I"] = -1,
            ["timerDict_itemSpeed_I"] = -1,
            ["timerDict_itemShield_I"] = -1,
            ["timerDict_itemSuperHit_I"] = -1,
            ["BoatUsingName_S"] = "Tub",
            ["BoatUnlockSkins_Tub_B"] = 1,
            ["HumanUsingName_S"] = "0",
            ["HumanUnlockSkins_0_B"] = 1,
            ["DateCtrler.cur_I"] = 0,
            ["DateCtrler.dict_DailyLottery_I"] = today,
            ["DateCtrler.dict_DailySignIn_I"] = today,
            ["LotteryPanel.count_I"] = 10,
            ["SignInPanel.isSign_B"] = 0,
            ["SignInPanel.passDay_I"] = 0,
        };
        Assert.Equal(expected, Stored());
    }

    [Fact]
    public void A_launch_on_a_later_day_reads_everything_back_and_moves_only_the_daily_gates()
    {
        var data = Load();
        // The largest ulong would overflow a signed integer, so this proves the balance comes back
        // from its stored text exactly.
        data.gold.Value = ulong.MaxValue;
        data.name.Value = "Ana";
        data.isSound.Value = false;
        data.usingHumanName.Value = "Pirate";
        data.finishWorldMatchChapter[2] = true;
        data.isStage.Value = true;
        var expected = Stored();
        Host.WallClock.Advance(TimeSpan.FromDays(3));
        expected["DateCtrler.dict_DailyLottery_I"] = expected["DateCtrler.dict_DailySignIn_I"] = Timestamp.Day;

        data = Reload();

        Assert.Equal(expected, Stored());
        Assert.Equal((Currency.MaxValue, "Ana", false), (data.gold.Value, data.name.Value, data.isSound.Value));
        Assert.Equal("Pirate", Model.humanBig.GetUsingSkinJo().name);
        Assert.True(data.finishWorldMatchChapter[2]);
        // It was set to true before the relaunch, so false shows that this flag is not stored.
        Assert.False(data.isStage.Value);
    }

    [Fact]
    public void The_default_name_is_English_in_any_other_language()
    {
        new Config { game = { Language = "En" } }.Set();

        Assert.Equal("Player", Load().name.Value);
    }

    [Fact]
    public void An_unreadable_value_is_logged_and_replaced_by_its_default_and_nothing_else_is_lost()
    {
        var data = Load();
        data.diam.Value = 77;
        data.playCount.Value = 9;
        var expected = Stored();
        // Gold and sound still held their defaults, 5000 and 1, when the snapshot was taken, so
        // the repaired store must equal it, with 77 diamonds and 9 plays intact.
        App.Prefs.SetString("gold_Crcy", "12a");
        App.Prefs.SetString("isSound_B", "yes");

        Reload();

        Assert.Contains(Host.Logged.Errors, error => error.Contains("gold_Crcy"));
        Assert.Contains(Host.Logged.Errors, error => error.Contains("isSound_B"));
        Assert.Equal(expected, Stored());
    }

    [Fact]
    public void The_developer_reset_shows_at_the_next_launch_and_spares_other_owners()
    {
        var data = Load();
        // This value belongs to LotteryPanel rather than Data, so the 4 must outlive the reset.
        LotteryPanel.count.Value = 4;
        var expected = Stored();
        ChangeEveryStoredValue(data);
        data.lsBuff.humanUp.Set();
        data.unlockBoatSkins["Duck"] = data.unlockHumanSkins["Chef"] = data.finishWorldMatchChapter[0] = true;
        // The reset leaves these keys in the store as 0 instead of removing them.
        expected["BoatUnlockSkins_Duck_B"] = expected["HumanUnlockSkins_Chef_B"] = 0;
        expected["finishWorldMatchChapter_0_B"] = 0;

        data.DeleteAllDatas();

        // Values already in memory stay as they were; the defaults show after the reload.
        Assert.Equal((Currency)3, data.gold.Value);
        Reload();
        Assert.Equal(expected, Stored());
    }

    /// <summary>
    /// Rank 3 has two rows and the later one, 20, wins over 90. GetCoin(3, 2) is therefore 1 + 20 +
    /// 300 = 321, while GetCoin(2, 3) finds no rank or kill row and keeps the common 1.
    /// </summary>
    [Fact]
    public void A_reward_sums_the_last_matching_common_rank_and_kill_rows()
    {
        ReplaceTable("reward", """
            {"Datas": [
              {"mainType": 1, "subType": 1, "value": 0, "Count": 1},
              {"mainType": 1, "subType": 2, "value": 3, "Count": 90},
              {"mainType": 1, "subType": 2, "value": 3, "Count": 20},
              {"mainType": 1, "subType": 3, "value": 2, "Count": 300},
              {"mainType": 2, "subType": 2, "value": 3, "Count": 7}]}
            """);
        var data = Load();

        Assert.Equal<Currency>(
            [321, 21, 300, 1], [data.GetCoin(3, 2), data.GetRankCoin(3), data.GetSkillCoin(2), data.GetCoin(2, 3)]);
        Assert.Equal(7, data.GetExp(3, 2));
    }

    // By reflection, so that a value added to the saved data but not to the reset is noticed.
    private static void ChangeEveryStoredValue(Data data)
    {
        // Fields of other kinds, such as lsBuff and the skin maps, match none of the casts, so the
        // caller changes those itself.
        foreach (var field in typeof(Data).GetFields())
        {
            object? value = field.GetValue(data);
            (value as ILocalStorage<int>)?.Value = 3;
            (value as ILocalStorage<Currency>)?.Value = 3;
            (value as ILocalStorage<string>)?.Value = "changed";
            (value as ILocalStorage<bool>)?.Value ^= true;
        }
    }

    /// <summary>
    /// The key's suffix picks the getter: _I and _B are read as integers, the rest, _Crcy included,
    /// as text.
    /// </summary>
    private static SortedDictionary<string, object> Stored() => new(App.Prefs.Keys.ToDictionary(
        key => key,
        key => key.EndsWith("_I") || key.EndsWith("_B") ? App.Prefs.GetInt(key) : (object)App.Prefs.GetString(key)));
}
