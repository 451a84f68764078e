/*
 * Builds the event center, tables, date controller and Data afresh on each Load, so listeners
 * added to the earlier Events must be added again after a Reload.
 */
namespace Zelvoria.Tests;

/// <summary>Runs the configuration and data steps of a launch alone, without the facade.</summary>
public abstract class SavedGameTest : GameTest
{
    protected EventCenter<object?> Events { get; private set; } = null!;

    protected ConfigData Tables { get; private set; } = null!;

    protected DateCtrler Date { get; private set; } = null!;

    protected Data Load()
    {
        Events = new();
        Tables = new ConfigData();
        Date = new DateCtrler(Events);
        return new Data(new BlackBoard(), Tables, Date);
    }

    protected Data Reload()
    {
        Restart();
        return Load();
    }

    /// <summary>
    /// Call it before Load, which creates the ConfigData that the tests use.
    /// </summary>
    protected static void ReplaceTable(string name, string text) =>
        App.Resources.Register(JsonTable.Folder + name, () => new TextAsset(text));
}
