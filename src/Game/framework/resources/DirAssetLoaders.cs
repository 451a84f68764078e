/*
 * Loads named assets into dictionaries, one request at a time, and can chain several loaders. A
 * DictLoader moves on by calling Load again from each finished request; LoadAll links loaders by
 * making the end of one start the next.
 */
using System.Diagnostics.CodeAnalysis;
using System.Linq;

namespace Zelvoria;

public static class DirAssetLoaders
{
    /// <summary>Runs the loaders one after another, replacing their callbacks; progress is (loaded, total).</summary>
    public static void LoadAll(IReadOnlyList<IDirAssetLoaders> list, Action<int, int>? onPcs, Action? onLoadAll)
    {
        // The first loader is started by index below, so an empty list throws and onLoadAll is not
        // called.
        ArgumentOutOfRangeException.ThrowIfZero(list.Count);
        // Summed before anything starts, because a finished loader clears its names and would
        // count as 0.
        int total = list.Sum(loader => loader.Count);
        int loaded = 0;
        for (int i = 0; i < list.Count; i++)
        {
            list[i].OnLoadAll = i + 1 < list.Count ? list[i + 1].Load : onLoadAll;
            // The counter is shared by all the loaders: with 2 and 3 names, progress runs from (1,
            // 5) to (5, 5).
            list[i].OnLoadOne = _ => onPcs?.Invoke(++loaded, total);
        }
        list[0].Load();
    }

    /// <summary>A loader that fills <paramref name="dict"/>, which is created if it does not exist yet.</summary>
    public static IDirAssetLoaders Create<TRes, TDict>(
        [NotNull] ref TDict? dict, string basePath, IEnumerable<string> names,
        Action? onLoadAll = null, Action<string>? onLoadOne = null)
        where TRes : Object
        where TDict : class, IDictionary<string, TRes?>, new() =>
        new DictLoader<TRes>(dict ??= new TDict(), basePath, names) { OnLoadAll = onLoadAll, OnLoadOne = onLoadOne };

    /// <summary>
    /// Takes the names from the rows through onGetName, which runs during this call because the
    /// loader copies the names at once.
    /// </summary>
    public static IDirAssetLoaders Create<TRes, TData, TDict>(
        [NotNull] ref TDict? dict, string basePath, IEnumerable<TData> datas, Func<TData, string> onGetName,
        Action? onLoadAll = null, Action<string>? onLoadOne = null)
        where TRes : Object
        where TDict : class, IDictionary<string, TRes?>, new() =>
        Create<TRes, TDict>(ref dict, basePath, datas.Select(onGetName), onLoadAll, onLoadOne);

    /// <summary>Good for one run; after it the loader is spent.</summary>
    public sealed class DictLoader<TRes>(IDictionary<string, TRes?> dict, string basePath, IEnumerable<string> names)
        : IDirAssetLoaders
        where TRes : Object
    {
        private readonly List<string> _names = [.. names];
        private int _next;

        public Action? OnLoadAll { private get; set; }

        public Action<string>? OnLoadOne { private get; set; }

        public int Count => _names.Count;

        /// <summary>
        /// Called once from outside, then by each finished request. Without names it goes straight
        /// to Finish.
        /// </summary>
        public void Load()
        {
            if (_next < _names.Count)
                Request(_names[_next++]);
            else
                Finish();
        }

        private void Request(string name) => App.Resources.LoadAsync<TRes>(basePath + name, asset =>
        {
            // Stored before the callback, so OnLoadOne can read the entry, which is null if
            // nothing was found.
            dict[name] = asset;
            OnLoadOne?.Invoke(name);
            Load();
        });

        private void Finish()
        {
            OnLoadAll?.Invoke();
            // Cleared only after OnLoadAll returns, so a callback set on this loader from inside
            // it is lost. _next keeps its value, so a later Load only reaches Finish again, with
            // no callback left.
            _names.Clear();
            OnLoadAll = null;
            OnLoadOne = null;
        }
    }
}
