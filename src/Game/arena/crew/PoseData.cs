using System.Linq;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelvoria;

/// <summary>One place on a boat: where a crew member sits under its root, and what it plays there.</summary>
[Serializable]
public sealed class PoseData
{
    /// <summary>The pose table, relative to the "Json/" folder.</summary>
    public const string ConfigPath = "PoseConfig";

    /// <summary>Level 0 and the levels above it; the boat's size table has five entries.</summary>
    public const int MaxLevel = 4;

    [JsonConverter(typeof(Vector3Json))] public Vector3 pos;
    [JsonConverter(typeof(Vector3Json))] public Vector3 rot;
    [JsonConverter(typeof(Vector3Json))] public Vector3 scl;
    public string clipName = "";

    /// <summary>
    /// Builds the level chain: the entry with the smallest key is the waiting places, the following ones are levels 1
    /// and up. Level 0 has no poses, and sentinels below and above it keep every crew count inside the table.
    /// </summary>
    /// <exception cref="TableException">The text is malformed or breaks a rule of the table.</exception>
    public static PoseGroupData[] NonSerialize(string json, out PoseData[] wait)
    {
        var entries = ParseChecked(json);
        wait = entries[0].value;
        var groups = new PoseGroupData[entries.Length];
        groups[0] = new PoseGroupData { datas = [], size = 0, prev = new PoseGroupData { size = -1 } };
        for (int i = 1; i < entries.Length; i++)
        {
            var value = entries[i].value;
            groups[i] = new PoseGroupData { datas = value, size = value.Length, prev = groups[i - 1] };
            groups[i - 1].next = groups[i];
        }
        groups[^1].next = new PoseGroupData { size = int.MaxValue };
        return groups;
    }

    /// <summary>The table as key and poses, without the level chain.</summary>
    public static Dictionary<int, PoseData[]> NonSerialize(string json) => JSON.Parse<int, PoseData[]>(json);

    public static string Serialize(Dictionary<int, PoseData[]> dict) => JSON.Stringify(dict);

    /// <summary>The entries sorted by key, each one checked.</summary>
    private static Temp[] ParseChecked(string json)
    {
        Temp[] entries;
        try
        {
            entries = JSON.Parse<Temp[]>(json);
        }
        catch (JsonException exception)
        {
            throw Bad($"is malformed: {exception.Message}", exception);
        }
        CheckEntries(entries);
        var sorted = entries.OrderBy(static entry => entry.key).ToArray();
        CheckLevels(sorted);
        return sorted;
    }

    private static void CheckEntries(Temp?[]? entries)
    {
        if (entries is null || entries.Length == 0)
            throw Bad("has no entries: it needs at least the waiting places.");
        var keys = new HashSet<int>();
        for (int i = 0; i < entries.Length; i++)
        {
            var entry = entries[i] ?? throw Bad($"has an empty entry {i}.");
            if (entry.value is null || Array.IndexOf(entry.value, null) >= 0)
                throw Bad($"has a missing pose in entry {i} (key {entry.key}).");
            if (!keys.Add(entry.key))
                throw Bad($"repeats the key {entry.key} in entry {i}; keys order the levels.");
            if (Array.Exists(entry.value, static pose => string.IsNullOrEmpty(pose.clipName)))
                throw Bad($"has a pose without a clipName in entry {i} (key {entry.key}).");
        }
    }

    private static void CheckLevels(Temp[] sorted)
    {
        if (sorted.Length - 1 > MaxLevel)
            throw Bad($"has {sorted.Length - 1} levels (entry with key {sorted[^1].key} and more); at most {MaxLevel}.");
        for (int lv = 1; lv < sorted.Length; lv++)
        {
            int size = sorted[lv].value.Length, below = sorted[lv - 1].value.Length;
            if (size == 0)
                throw Bad($"has level {lv} (key {sorted[lv].key}) with no poses.");
            if (lv > 1 && size < below)
            {
                throw Bad($"has level {lv} (key {sorted[lv].key}) with {size} poses, fewer than the {below} "
                    + "of the level below: a rise re-seats the posed crew on the new level's first poses.");
            }
        }
    }

    private static TableException Bad(string problem, Exception? cause = null) => new(ConfigPath, problem, cause);

    /// <summary>One entry of the pose table: an ordering key and its places.</summary>
    [Serializable]
    public sealed class Temp
    {
        public int key;
        public PoseData[] value = [];
    }
}
