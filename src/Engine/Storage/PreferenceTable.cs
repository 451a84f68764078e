using System.Linq;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Zelvoria.Engine;

/// <summary>The SQL side of <see cref="PreferenceStore"/>.</summary>
internal sealed class PreferenceTable : IDisposable
{
    private const string IntType = "int";
    private const string FloatType = "float";
    private const string TextType = "text";

    // WAL with NORMAL syncing survives a killed process and keeps a commit at a few dozen microseconds.
    private const string SetUp = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, type TEXT NOT NULL, value);
        """;

    private const string UpsertSql = "INSERT OR REPLACE INTO prefs(key, type, value) VALUES ($key, $type, $value)";

    private readonly SqliteConnection _connection;
    private SqliteCommand _upsert = null!;

    /// <summary>
    /// Opens the file and reads every row. An existing table is checked, and a write to it tried and rolled back,
    /// before anything is written, so that a file that cannot serve as a saved game keeps every byte.
    /// </summary>
    /// <exception cref="SchemaMismatch">The file is a database, but its table cannot hold the saved game.</exception>
    /// <exception cref="SqliteException">The file is no database, or cannot be read or written.</exception>
    public PreferenceTable(string path, out Dictionary<string, object?> values)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(options.ToString());
        try
        {
            _connection.Open();
            CheckpointOnClose(false);
            var columns = ExistingColumns();
            if (columns.Count > 0)
                Check(columns);
            values = columns.Count > 0 ? ReadAll() : [];
            CheckpointOnClose(true);
            Execute(SetUp);
            _upsert = Command(UpsertSql, "$key", "$type", "$value");
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    public void Upsert(string key, object value) => Upsert(_upsert, key, value);

    public void Delete(string key)
    {
        using var delete = Command("DELETE FROM prefs WHERE key = $key", "$key");
        delete.Parameters[0].Value = key;
        delete.ExecuteNonQuery();
    }

    /// <summary>Writes every entry, null ones as deletions, in one transaction; on a failure none is written.</summary>
    public void WriteAll(IReadOnlyDictionary<string, object?> entries) => InTransaction(commit: true, () =>
    {
        foreach (var (key, value) in entries)
        {
            if (value is null)
                Delete(key);
            else
                Upsert(key, value);
        }
    });

    public void Dispose()
    {
        _upsert?.Dispose();
        _connection.Dispose();
    }

    /// <summary>
    /// Closing the last connection to a file in WAL mode copies the log's pages into the file; a file that is refused
    /// must keep its bytes, so that happens only once the file has been found good.
    /// </summary>
    private void CheckpointOnClose(bool isOn)
    {
        int code = raw.sqlite3_db_config(_connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, isOn ? 0 : 1, out _);
        SqliteException.ThrowExceptionForRC(code, _connection.Handle);
    }

    private static void Upsert(SqliteCommand upsert, string key, object value)
    {
        upsert.Parameters[0].Value = key;
        upsert.Parameters[1].Value = value switch { int => IntType, float => FloatType, _ => TextType };

        // SQLite has no NaN; as a null it reads back as a missing value.
        upsert.Parameters[2].Value = value is float.NaN ? DBNull.Value : value;
        upsert.ExecuteNonQuery();
    }

    /// <summary>Null stands for a row that cannot be read; a row whose key is not a text cannot be asked for.</summary>
    private Dictionary<string, object?> ReadAll()
    {
        var values = new Dictionary<string, object?>();
        using var select = Command("SELECT key, type, value FROM prefs");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key)
                values[key] = Decode(rows.GetValue(1), rows.GetValue(2));
        }
        return values;
    }

    private static object? Decode(object type, object raw) => (type, raw) switch
    {
        (IntType, long number and >= int.MinValue and <= int.MaxValue) => (int)number,
        (FloatType, double number) => (float)number,
        (FloatType, long number) => (float)number,
        (TextType, string text) => text,
        _ => null,
    };

    /// <summary>The table's columns by name, each with whether it is in the primary key; none if absent.</summary>
    private Dictionary<string, bool> ExistingColumns()
    {
        var columns = new Dictionary<string, bool>(StringComparer.OrdinalIgnoreCase);
        using var info = Command("SELECT name, pk FROM pragma_table_info('prefs')");
        using var rows = info.ExecuteReader();
        while (rows.Read())
            columns[rows.GetString(0)] = rows.GetInt64(1) != 0;
        return columns;
    }

    private void Check(Dictionary<string, bool> columns)
    {
        foreach (string name in (ReadOnlySpan<string>)["key", "type", "value"])
        {
            if (!columns.ContainsKey(name))
                throw new SchemaMismatch($"its table 'prefs' has no column '{name}'");
        }

        // Without a unique key every save would add a row rather than replace one.
        if (!columns["key"] || columns.Count(column => column.Value) != 1)
            throw new SchemaMismatch("the column 'key' is not the primary key of its table 'prefs'");
        ProveWritable();
    }

    /// <summary>Writes a row and rolls it back: before any commit, the file's bytes stay as they were.</summary>
    private void ProveWritable()
    {
        try
        {
            InTransaction(commit: false, () =>
            {
                using var probe = Command(UpsertSql, "$key", "$type", "$value");
                Upsert(probe, "", "");
            });
        }
        catch (SqliteException exception)
        {
            throw new SchemaMismatch($"its table 'prefs' cannot be written ({exception.Message})", exception);
        }
    }

    private void InTransaction(bool commit, Action work)
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            work();
            Execute(commit ? "COMMIT" : "ROLLBACK");
        }
        catch
        {
            Execute("ROLLBACK");
            throw;
        }
    }

    private void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params string[] parameters)
    {
        var command = new SqliteCommand(sql, _connection);
        foreach (string name in parameters)
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        return command;
    }

    /// <summary>A database whose table cannot hold the saved game.</summary>
    internal sealed class SchemaMismatch(string reason, Exception? cause = null) : Exception(reason, cause);
}
