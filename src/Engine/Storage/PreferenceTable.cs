using Microsoft.Data.Sqlite;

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

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;

    public PreferenceTable(string path)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(options.ToString());
        try
        {
            _connection.Open();
            using var setUp = Command(SetUp);
            setUp.ExecuteNonQuery();
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
        _upsert = Command("INSERT OR REPLACE INTO prefs VALUES ($key, $type, $value)", "$key", "$type", "$value");
    }

    public Dictionary<string, object?> ReadAll()
    {
        var values = new Dictionary<string, object?>();
        using var select = Command("SELECT key, type, value FROM prefs WHERE key IS NOT NULL");
        using var rows = select.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = Decode(rows.GetString(1), rows.GetValue(2));
        return values;
    }

    public void Upsert(string key, object value)
    {
        _upsert.Parameters[0].Value = key;
        _upsert.Parameters[1].Value = value switch { int => IntType, float => FloatType, _ => TextType };

        // SQLite has no NaN; as a null it reads back as a missing value.
        _upsert.Parameters[2].Value = value is float.NaN ? DBNull.Value : value;
        _upsert.ExecuteNonQuery();
    }

    public void Delete(string key)
    {
        using var delete = Command("DELETE FROM prefs WHERE key = $key", "$key");
        delete.Parameters[0].Value = key;
        delete.ExecuteNonQuery();
    }

    /// <summary>Writes every entry, null ones as deletions, in one transaction; on a failure none is written.</summary>
    public void WriteAll(IReadOnlyDictionary<string, object?> entries)
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            foreach (var (key, value) in entries)
            {
                if (value is null)
                    Delete(key);
                else
                    Upsert(key, value);
            }
            Execute("COMMIT");
        }
        catch
        {
            Execute("ROLLBACK");
            throw;
        }
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _connection.Dispose();
    }

    private static object? Decode(string type, object raw) => (type, raw) switch
    {
        (IntType, long number and >= int.MinValue and <= int.MaxValue) => (int)number,
        (FloatType, double number) => (float)number,
        (FloatType, long number) => (float)number,
        (TextType, string text) => text,
        _ => null,
    };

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
}
