using System.Linq;

namespace Zelvoria;

public static partial class Util
{
    /// <summary>Helpers for lists and arrays. Where two elements have the same key, the later one wins.</summary>
    public static class List
    {
        /// <summary>An index past the end gives the last element; the list must not be empty.</summary>
        public static T GetIndexOrLast<T>(IReadOnlyList<T> list, int i) => list[int.Min(i, list.Count - 1)];

        public static T GetItem<T>(IReadOnlyList<T> list, int i) => list[i];

        public static void Link<T>(List<T> list, IEnumerable<T> list2) => list.AddRange(list2);

        public static void Link<T>(List<T> list, Dictionary<string, T> dict) => list.AddRange(dict.Values);

        public static Dictionary<TKey, T> ToDict<T, TKey>(IEnumerable<T> sequence, Func<T, TKey> onGetKey)
            where TKey : notnull
        {
            var dict = new Dictionary<TKey, T>();
            foreach (var item in sequence)
                dict[onGetKey(item)] = item;
            return dict;
        }

        /// <summary>Groups the elements by key, each group in the order of the sequence.</summary>
        public static Dictionary<TKey, List<T>> ToDictList<T, TKey>(IEnumerable<T> sequence, Func<T, TKey> onGetKey)
            where TKey : notnull =>
            sequence.GroupBy(onGetKey).ToDictionary(group => group.Key, group => group.ToList());

        public static Dictionary<TKey1, Dictionary<TKey2, T>> ToDictDict<T, TKey1, TKey2>(
            IEnumerable<T> sequence, Func<T, TKey1> onGetKey1, Func<T, TKey2> onGetKey2)
            where TKey1 : notnull
            where TKey2 : notnull =>
            sequence.GroupBy(onGetKey1).ToDictionary(group => group.Key, group => ToDict(group, onGetKey2));

        /// <inheritdoc cref="ToDictList{T, TKey}(IEnumerable{T}, Func{T, TKey})"/>
        public static Dictionary<TKey, List<T>> SplitList<T, TKey>(IEnumerable<T> sequence, Func<T, TKey> onGetKey)
            where TKey : notnull => ToDictList(sequence, onGetKey);

        // The same conversions for a container that can only be read by index.
        public static Dictionary<TKey, T> ToDict<TList, T, TKey>(
            TList list, Func<T, TKey> onGetKey, Func<TList, int, T> onIndex, int count)
            where TKey : notnull => ToDict(Walk(list, onIndex, count), onGetKey);

        public static Dictionary<TKey, List<T>> ToDictList<TList, T, TKey>(
            TList list, Func<T, TKey> onGetKey, Func<TList, int, T> onIndex, int count)
            where TKey : notnull => ToDictList(Walk(list, onIndex, count), onGetKey);

        public static Dictionary<TKey1, Dictionary<TKey2, T>> ToDictDict<TList, T, TKey1, TKey2>(
            TList list, Func<T, TKey1> onGetKey1, Func<T, TKey2> onGetKey2, Func<TList, int, T> onIndex, int count)
            where TKey1 : notnull
            where TKey2 : notnull => ToDictDict(Walk(list, onIndex, count), onGetKey1, onGetKey2);

        private static IEnumerable<T> Walk<TList, T>(TList list, Func<TList, int, T> onIndex, int count)
        {
            for (int i = 0; i < count; i++)
                yield return onIndex(list, i);
        }
    }
}
