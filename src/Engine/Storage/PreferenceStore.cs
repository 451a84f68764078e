using Microsoft.Data.Sqlite;

namespace Zelvoria.Engine;

/// <summary>
/// The key-value store behind saved games: ints, floats and texts in a SQLite file. Every change is committed before
/// its call returns, so a killed process loses nothing, unless a <see cref="Batch"/> is open: then the batch's changes
/// are committed together when it ends. A row that cannot be read, or a value asked for as the wrong type, is logged
/// once by key and counts as missing. A write that fails (a full disk) is logged and its value holds for the run.
/// </summary>
/// <remarks>Every failure that reaches a caller is a <see cref="PreferenceStoreException"/>.</remarks>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "prefs.db";

    private readonly Logger _log;
    private readonly string _path;
    private readonly PreferenceTable _table;

    // Null stands for a row that could not be read.
    private readonly Dictionary<string, object?> _values;

    private readonly HashSet<string> _reported = [];

    // The open batch's changes by key, null for a deletion; the last change of a key wins.
    private readonly Dictionary<string, object?> _pending = [];
    private int _batchDepth;
    private bool _isDisposed;

    /// <param name="directory">The data folder, or null for a store that lives in memory only.</param>
    /// <exception cref="PreferenceStoreException">
    /// The file is no database, or its table cannot hold the saved game or cannot be written; the file is left as
    /// it was.
    /// </exception>
    public PreferenceStore(string? directory, Logger log)
    {
        _log = log;
        _path = directory is null ? ":memory:" : System.IO.Path.Combine(directory, FileName);
        try
        {
            _table = new PreferenceTable(_path, out _values);
        }
        catch (Exception exception) when (exception is SqliteException or PreferenceTable.SchemaMismatch
            or InvalidOperationException or System.IO.IOException or UnauthorizedAccessException)
        {
            throw PreferenceStoreException.CannotOpen(_path, exception.Message, exception);
        }
        ReportUnreadableRows();
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => TryGetInt(key, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => TryGetFloat(key, out float value) ? value : fallback;

    public string GetString(string key, string fallback = "") => TryGetString(key, out string value) ? value : fallback;

    public bool TryGetInt(string key, out int value) => TryGet(key, 0, out value);

    public bool TryGetFloat(string key, out float value) => TryGet(key, 0f, out value);

    public bool TryGetString(string key, out string value) => TryGet(key, "", out value);

    /// <exception cref="PreferenceStoreException">The store has been closed.</exception>
    public void SetInt(string key, int value) => Write(key, value);

    /// <inheritdoc cref="SetInt"/>
    public void SetFloat(string key, float value) => Write(key, value);

    /// <inheritdoc cref="SetInt"/>
    public void SetString(string key, string? value) => Write(key, value ?? "");

    /// <inheritdoc cref="SetInt"/>
    public void DeleteKey(string key) => Write(key, null);

    /// <summary>
    /// Holds back every change until the batch is disposed and then commits them in one transaction, so that values
    /// that belong together reach the disk together or not at all. Reads see each change at once. Batches nest; the
    /// outermost one commits. Dispose each batch once, on the thread that opened it.
    /// </summary>
    public PreferenceBatch Batch()
    {
        _batchDepth++;
        return new PreferenceBatch(this);
    }

    internal void EndBatch()
    {
        if (_batchDepth == 0 || --_batchDepth > 0 || _pending.Count == 0 || _isDisposed)
            return;
        try
        {
            _table.WriteAll(_pending);
        }
        catch (SqliteException exception)
        {
            _log.Error($"{_pending.Count} values could not be saved together: {exception.Message}");
        }
        _pending.Clear();
    }

    public void Dispose()
    {
        _isDisposed = true;
        _table.Dispose();
    }

    private bool TryGet<T>(string key, T missing, out T value)
    {
        if (_values.TryGetValue(key, out object? stored))
        {
            if (stored is T typed)
            {
                value = typed;
                return true;
            }
            if (stored is not null)
                Report(key, $"cannot be read as {typeof(T).Name}");
        }
        value = missing;
        return false;
    }

    private void ReportUnreadableRows()
    {
        foreach (var (key, stored) in _values)
        {
            if (stored is null)
                Report(key, "cannot be read");
        }
    }

    private void Report(string key, string problem)
    {
        if (_reported.Add(key))
            _log.Error($"The stored value '{key}' {problem} and is treated as missing.");
    }

    private void Write(string key, object? value)
    {
        if (_isDisposed)
            throw PreferenceStoreException.Closed(_path);
        Remember(key, value);
        if (_batchDepth > 0)
        {
            _pending[key] = value;
            return;
        }
        try
        {
            if (value is null)
                _table.Delete(key);
            else
                _table.Upsert(key, value);
        }
        catch (SqliteException exception)
        {
            // A full disk should not break the rule that made the change; the value still holds for this run.
            _log.Error($"The value '{key}' could not be saved: {exception.Message}");
        }
    }

    private void Remember(string key, object? value)
    {
        _reported.Remove(key);
        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;
    }
}
