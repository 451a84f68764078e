/*
 * Pins how values that outlive a run are laid out in the preference store, and how memory and
 * store stay in step. A key is the name, for dictionaries also the entry, and a suffix for the
 * kind. Constructing a value loads its entry or writes the default. Restart stands for a new
 * launch, after which fresh objects must find what earlier ones stored. Several tests read or
 * write Host.Prefs directly, to see the store apart from the cached value.
 */
namespace Zelvoria.Tests;

public sealed class PersistedValueTests : GameTest
{
    /// <summary>These tests read the store as a first launch leaves it.</summary>
    protected override bool HasFinishedTutorial => false;

    private readonly BlackBoard _board = new();

    [Fact]
    public void Each_kind_stores_its_default_under_its_own_suffix()
    {
        _ = new LocalStorageBool("x", true);
        _ = new LocalStorageBBInt(_board, "x", 7);
        _ = new LocalStorageFloat("x", 0.5f);
        _ = new ObservableLSString("x", "text");
        _ = new CurrencyModel.LS("x", 5000);
        // Reading an entry is enough to create it with the dictionary's default, while a
        // dictionary nobody reads, like "untouched", leaves no key. The values named "x" do not
        // collide, because their suffixes differ.
        _ = new LocalStorageDictInt("timerDict", -1)["dailyCoin"];
        _ = new LocalStorageDictBool("chapters")[3];
        _ = new LocalStorageDictString("untouched");

        var prefs = Host.Prefs;
        Assert.Equal(
            ["chapters_3_B", "timerDict_dailyCoin_I", "x_B", "x_Crcy", "x_F", "x_I", "x_S"],
            prefs.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(
            (1, 7, 0.5f, "text", "5000", -1),
            (prefs.GetInt("x_B"), prefs.GetInt("x_I"), prefs.GetFloat("x_F"), prefs.GetString("x_S"),
                prefs.GetString("x_Crcy"), prefs.GetInt("timerDict_dailyCoin_I")));
    }

    [Fact]
    public void Changes_survive_a_relaunch_and_win_over_the_default()
    {
        new LocalStorageBBBool(new BlackBoard(), "isSound", true).Value = false;
        new ObservableLSFloat("volume", 1).Value = 0.1f;
        new LocalStorageDictString("names")["a"] = "玩家";
        new CurrencyModel.LS("gold").Value = Currency.MaxValue;

        Restart();

        Assert.False(new LocalStorageBBBool(_board, "isSound", true).Value);
        // Constructing the value also publishes what it loaded on the board, so the board's
        // listeners need not touch the store.
        Assert.Equal(false, _board.Get("isSound"));
        Assert.Equal(0.1f, new ObservableLSFloat("volume", 1).Value);
        Assert.Equal("玩家", new LocalStorageDictString("names")["a"]);
        Assert.Equal(Currency.MaxValue, new CurrencyModel.LS("gold").Value);
    }

    [Fact]
    public void Only_a_stored_one_reads_as_true()
    {
        // The stored 2 is neither true nor replaced by the default of true: it reads as false.
        Host.Prefs.SetInt("flag_B", 2);

        Assert.False(new LocalStorageBool("flag", true).Value);
    }

    /// <summary>
    /// The last text is one more than the largest unsigned 64-bit number, so it consists of digits
    /// and still fails by overflow.
    /// </summary>
    [Theory]
    [InlineData("12a")]
    [InlineData("-1")]
    [InlineData("")]
    [InlineData("18446744073709551616")]
    public void An_amount_text_that_is_no_amount_is_logged_and_replaced_by_the_default(string text)
    {
        Host.Prefs.SetString("gold_Crcy", text);

        Assert.Equal(5000, new CurrencyModel.LS("gold", 5000).Value);
        Assert.Equal("5000", Host.Prefs.GetString("gold_Crcy"));
        Assert.Contains("gold_Crcy", Assert.Single(Host.Logged.Errors));
    }

    [Fact]
    public void An_entry_of_the_wrong_type_is_logged_once_and_replaced_while_others_stay()
    {
        foreach (string key in new[] { "x_B", "x_I", "x_F" })
            Host.Prefs.SetString(key, "junk");
        foreach (string key in new[] { "x_S", "x_Crcy", "sound_I" })
            Host.Prefs.SetInt(key, 9);

        // The first launch finds five entries of the wrong type, logs them and writes the defaults
        // over them, so the second logs nothing. The entry "sound_I" really is an integer and
        // keeps its 9.
        foreach (int expectedErrors in new[] { 5, 0 })
        {
            Restart();

            Assert.True(new LocalStorageBool("x", true).Value);
            Assert.Equal(7, new LocalStorageInt("x", 7).Value);
            Assert.Equal(0.5f, new LocalStorageFloat("x", 0.5f).Value);
            Assert.Equal("text", new LocalStorageString("x", "text").Value);
            Assert.Equal(5000, new CurrencyModel.LS("x", 5000).Value);
            Assert.Equal(9, new LocalStorageInt("sound").Value);
            Assert.Equal(expectedErrors, Host.Logged.Errors.Count);
        }
    }

    [Fact]
    public void Subscribers_find_a_change_or_a_reloaded_value_already_in_the_store()
    {
        var mirrored = new LocalStorageBBInt(_board, "a");
        var observed = new ObservableLSInt("b");
        var seen = new List<int>();
        // The handlers read the store instead of their arguments, so they prove that the write
        // came before the call.
        mirrored.On((_, _) => seen.Add(Host.Prefs.GetInt("a_I")));
        observed.On((_, _) => seen.Add(Host.Prefs.GetInt("b_I")));

        ((IBBCache<int>)mirrored).Value = 1;
        ((IObservable<int>)observed).Value = 2;
        // The store is changed behind both objects, which notice it only through Reload.
        Host.Prefs.SetInt("a_I", 3);
        Host.Prefs.SetInt("b_I", 4);
        mirrored.Reload();
        observed.Reload();

        Assert.Equal([1, 2, 3, 4], seen);
    }

    [Fact]
    public void A_cleared_value_stays_in_memory_unwritten_and_reloads_as_zero()
    {
        var gold = new CurrencyModel.LS("gold", 5000);
        gold.Clear();
        gold.Save();
        // Memory still holds 5000, so this is no change and writes nothing; the save before it did
        // not bring the cleared entry back either.
        gold.Value = 5000;
        Assert.False(Host.Prefs.HasKey("gold_Crcy"));

        gold.Reload();

        // With no entry in the store a reload gives zero, not the default of 5000 passed at
        // construction, and that is not logged as an error.
        Assert.Equal(0, gold.Value);
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void Resetting_a_watched_value_changes_only_the_store_until_another_value_is_set()
    {
        foreach (var value in new ILocalStorage<int>[] { new LocalStorageBBInt(_board, "x"), new ObservableLSInt("x") })
        {
            value.Value = 5;
            value.Reset();
            // Reset put 0 in the store but left 5 in memory, so setting 5 is no change and the
            // store stays at 0. It takes a different value, such as 6, to write again.
            value.Value = 5;
            Assert.Equal((5, 0), (value.Value, Host.Prefs.GetInt("x_I")));

            value.Value = 6;
            Assert.Equal(6, Host.Prefs.GetInt("x_I"));
            value.Clear();
        }
    }

    [Fact]
    public void Resetting_a_dictionary_spares_entries_this_run_never_touched()
    {
        // This entry is in the store before the dictionary exists, and the dictionary does not
        // load it until asked. Reset therefore covers just "b" and "a", in the order they were
        // first touched, and "old" still reads 8.
        Host.Prefs.SetInt("d_old_I", 8);
        var dict = new LocalStorageDictInt("d", -1) { ["b"] = 2 };
        dict.GetILocalStorage("a").Value = 1;
        Assert.Equal([2, 1], dict.ToList());

        dict.Reset();

        Assert.Equal((-1, -1, 8), (dict["a"], Host.Prefs.GetInt("d_b_I"), dict["old"]));
    }
}
