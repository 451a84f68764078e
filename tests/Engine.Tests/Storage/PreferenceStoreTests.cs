/*
 * Runs the preference store and the device identifier against real files in a temporary folder
 * that is removed after each test. Open creates a store on that folder, and opening a second one
 * shows what has reached the disk, as opposed to what the first holds in memory. Execute goes
 * around the store with its own SQLite connection to plant bad rows, odd tables or triggers that
 * make writes fail. All stores in a test share one log, so an expected count of errors covers
 * every store opened so far.
 */
using System.IO;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Zelvoria.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Makes each insert into prefs fail with the text 'read only', which the test then looks for
    /// in the refusal.
    /// </summary>
    private const string RefusingTrigger =
        "CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'read only'); END";

    private readonly TempFolder _folder = new();
    private readonly MemoryLogSink _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_change_is_on_disk_without_closing_the_store()
    {
        // The quote and the SQL inside the key would break or alter a statement built by joining
        // text, so the key has to travel as a bound value.
        const string awkwardKey = "名字'); DROP TABLE prefs;--";
        using var writer = Open();
        writer.SetInt("count", 1);
        writer.SetInt("count", int.MinValue);
        writer.SetFloat("ratio", 0.1f);
        // This is 2 to the power 64 minus 1, too large for an SQLite integer. Treated as a number
        // it would lose digits, so it must come back as text.
        writer.SetString(awkwardKey, "18446744073709551615");
        writer.SetInt("gone", 1);
        writer.DeleteKey("gone");

        // The writer is still open here, so the values can't have come from a flush on closing.
        using var reader = Open();
        Assert.Equal(int.MinValue, reader.GetInt("count"));
        Assert.Equal(0.1f, reader.GetFloat("ratio"));
        Assert.Equal("18446744073709551615", reader.GetString(awkwardKey));
        Assert.Equal((false, 0, ""), (reader.HasKey("gone"), reader.GetInt("gone"), reader.GetString("gone")));
        Assert.Empty(_log.Entries);
    }

    /// <summary>
    /// The rows fail by type or by value: for example, 5000000000 is above int.MaxValue,
    /// 2147483647, and 'five' is not a number.
    /// </summary>
    [Theory]
    [InlineData("'text', '5'")]
    [InlineData("'int', 'five'")]
    [InlineData("'int', 5000000000")]
    [InlineData("'blob', NULL")]
    public void An_unreadable_value_is_logged_and_missing_while_the_others_stay(string typeAndValue)
    {
        // Opening a store first creates the prefs table that the planted row needs.
        using (var first = Open())
            first.SetInt("good", 7);
        Execute($"INSERT INTO prefs(key, type, value) VALUES ('bad', {typeAndValue})");

        using var store = Open();
        Assert.Equal((-1, 7), (store.GetInt("bad", -1), store.GetInt("good")));
        Assert.Contains("'bad'", Assert.Single(_log.Errors));
    }

    [Fact]
    public void A_failed_write_is_logged_and_holds_for_the_run()
    {
        using var store = Open();
        // Added after the store has opened, since a store that can't insert is refused on opening.
        Execute("CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'disk full'); END");

        store.SetInt("count", 3);

        // The value comes from memory, because the trigger kept it off the disk.
        Assert.Equal(3, store.GetInt("count"));
        Assert.Contains("disk full", Assert.Single(_log.Errors));
    }

    [Fact]
    public void A_batch_reaches_the_disk_whole_when_its_outermost_scope_ends()
    {
        using var writer = Open();
        writer.SetInt("gone", 1);
        using (writer.Batch())
        {
            writer.SetString("grid", "2,");
            using (writer.Batch())
                writer.SetInt("coins", 5);
            // Replaces the 5 from the inner scope, so only the last value of a key may reach the
            // disk.
            writer.SetInt("coins", 4);
            writer.DeleteKey("gone");

            Assert.Equal((4, false), (writer.GetInt("coins"), writer.HasKey("gone")));
            // The inner scope has ended by now, yet a second store sees none of the changes, and
            // 'gone' is still there. This store is closed before the outer scope ends and writes.
            using var during = Open();
            Assert.Equal((false, false, true), (during.HasKey("grid"), during.HasKey("coins"), during.HasKey("gone")));
        }

        using var after = Open();
        Assert.Equal(("2,", 4, false), (after.GetString("grid"), after.GetInt("coins"), after.HasKey("gone")));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_batch_that_fails_writes_none_of_its_values_and_the_run_keeps_them()
    {
        using var store = Open();
        store.SetInt("coins", 9);
        // Only 'grid' is refused. An insert of 'coins' alone would succeed, so finding the old 9
        // on disk shows that the batch is undone as a whole.
        Execute("CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN NEW.key = 'grid' BEGIN SELECT RAISE(FAIL, 'disk full'); END");

        using (store.Batch())
        {
            store.SetInt("coins", 4);
            store.SetString("grid", "2,");
        }
        // A single write after the failed batch must still reach the disk.
        store.SetInt("after", 1);

        using var reader = Open();
        Assert.Equal((9, false, 1), (reader.GetInt("coins"), reader.HasKey("grid"), reader.GetInt("after")));
        Assert.Equal((4, "2,"), (store.GetInt("coins"), store.GetString("grid")));
        Assert.Contains("disk full", Assert.Single(_log.Errors));
    }

    /// <summary>
    /// These tables still accept a row of key, type and value: the extra column may be null, and
    /// the looser type column lets in a NULL or a blob, which makes that row unreadable.
    /// </summary>
    [Theory]
    [InlineData("key TEXT PRIMARY KEY, type TEXT NOT NULL, value, note", "'bad', 'int', 'five'")]
    [InlineData("key TEXT PRIMARY KEY, type TEXT, value", "'bad', NULL, 1")]
    [InlineData("key TEXT PRIMARY KEY, type, value", "'bad', x'00', 1")]
    public void A_damaged_save_that_can_still_be_written_opens_with_its_bad_rows_missing(string columns, string badRow)
    {
        Execute($"CREATE TABLE prefs({columns});"
            + $"INSERT INTO prefs(key, type, value) VALUES ({badRow}), ('good', 'int', 7)");

        using (var store = Open())
        {
            Assert.Equal((7, -1), (store.GetInt("good"), store.GetInt("bad", -1)));
            // A second read of the bad key must not log a second error.
            store.GetInt("bad");
            store.SetInt("new", 3);
        }

        // Checked before the store is opened again, because that store meets the same bad row and
        // shares the log.
        Assert.Contains("'bad'", Assert.Single(_log.Errors));
        using var reopened = Open();
        Assert.Equal((7, 3), (reopened.GetInt("good"), reopened.GetInt("new")));
    }

    /// <summary>
    /// Opening must find out whether the store could save later. A required extra column, a missing
    /// value column, a key that is not unique by itself or a refusing trigger each rule that out.
    /// The reason for the trigger case carries the trigger's own message, so opening does attempt
    /// an insert, and even that must leave the file unchanged.
    /// </summary>
    [Theory]
    [InlineData("key TEXT PRIMARY KEY, type TEXT NOT NULL, value, note NOT NULL", "cannot be written")]
    [InlineData("key TEXT PRIMARY KEY, type TEXT NOT NULL", "no column 'value'")]
    [InlineData("key TEXT, type TEXT NOT NULL, value", "not the primary key")]
    [InlineData("key TEXT, type TEXT, value, PRIMARY KEY(key, type)", "not the primary key")]
    [InlineData("key TEXT PRIMARY KEY, type TEXT NOT NULL, value", "read only", RefusingTrigger)]
    [InlineData(null, "not a database")]
    public void A_damaged_save_that_cannot_be_written_is_refused_by_name_and_keeps_every_byte(
        string? columns, string reason, string then = "")
    {
        string path = _folder.File(PreferenceStore.FileName);
        if (columns is null)
            File.WriteAllBytes(path, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 >> 3))]);
        else
            Execute($"CREATE TABLE prefs({columns}); {then}");
        byte[] before = SHA256.HashData(File.ReadAllBytes(path));

        var refusal = Assert.Throws<PreferenceStoreException>(Open);

        Assert.Equal(path, refusal.Path);
        Assert.Contains(path, refusal.Message);
        Assert.Contains(reason, refusal.Reason);
        Assert.Equal(before, SHA256.HashData(File.ReadAllBytes(path)));
    }

    [Fact]
    public void A_refused_save_with_changes_still_in_its_write_ahead_log_keeps_the_bytes_of_both()
    {
        using var elsewhere = new TempFolder();
        string source = elsewhere.File(PreferenceStore.FileName), path = _folder.File(PreferenceStore.FileName);
        using (var writer = new SqliteConnection($"Data Source={source};Pooling=False"))
        {
            writer.Open();
            const string unkeyed = "CREATE TABLE prefs(key, type, value); INSERT INTO prefs VALUES ('a', 'int', 1)";
            // Without a primary key on the key column the store refuses this table, and in WAL
            // mode the new rows sit in the -wal file.
            using var command = new SqliteCommand("PRAGMA journal_mode = WAL; " + unkeyed, writer);
            command.ExecuteNonQuery();

            // Copies taken while the writer is open are the files that a killed run leaves.
            File.Copy(source, path);
            // Closing the last connection folds the log into the database and deletes it, so the
            // copy must be made inside this block. SQLite finds the log by its name beside the
            // database.
            File.Copy(source + "-wal", path + "-wal");
        }
        byte[][] before = Checksums(path, path + "-wal");

        Assert.Throws<PreferenceStoreException>(Open);

        Assert.Equal(before, Checksums(path, path + "-wal"));
    }

    [Fact]
    public void A_closed_store_refuses_changes_with_its_own_exception()
    {
        var store = Open();
        store.Dispose();

        Assert.Contains("closed", Assert.Throws<PreferenceStoreException>(() => store.SetInt("late", 1)).Message);
    }

    [Fact]
    public void The_device_identifier_belongs_to_the_install()
    {
        using var otherInstall = new TempFolder();
        string id = DeviceIdentifier.LoadOrCreate(_folder.Path);

        Assert.Equal(id, DeviceIdentifier.LoadOrCreate(_folder.Path));
        Assert.NotEqual(id, DeviceIdentifier.LoadOrCreate(otherInstall.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an identifier")]
    public void An_unreadable_device_identifier_is_logged_and_replaced_whole(string stored)
    {
        string path = _folder.File(DeviceIdentifier.FileName);
        File.WriteAllText(path, stored);
        // A leftover temporary file must neither block the replacement nor survive it.
        File.WriteAllText(path + ".tmp", "left by a killed run");

        string id = DeviceIdentifier.LoadOrCreate(_folder.Path, new Logger(_log));

        // The file holds the identifier and nothing else, and a later load returns the same one.
        Assert.Equal((id, id), (File.ReadAllText(path), DeviceIdentifier.LoadOrCreate(_folder.Path)));
        Assert.False(File.Exists(path + ".tmp"));
        Assert.Contains(path, Assert.Single(_log.Errors));
    }

    private static byte[][] Checksums(params string[] paths) =>
        [.. paths.Select(path => SHA256.HashData(File.ReadAllBytes(path)))];

    private PreferenceStore Open() => new(_folder.Path, new Logger(_log));

    private void Execute(string sql)
    {
        string path = _folder.File(PreferenceStore.FileName);
        // Without pooling, disposing the connection really closes the file, so it can be hashed,
        // opened again or deleted at once. SQLite creates the file if it is absent.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
