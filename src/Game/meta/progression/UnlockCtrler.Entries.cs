/*
 * Holds what MixData produces when it joins the unlock table to the record tables: a Facade for
 * each joined kind, and a MapData for each row whose record is found.
 */
namespace Zelvoria;

public sealed partial class UnlockCtrler
{
    /// <summary>The values of <see cref="UnlockJO.unlockType"/>.</summary>
    public static class UnlockConfigType
    {
        public const string Human = "Human";
        public const string Item = "Item";
        public const string Obstacle = "Obstacle";
        /// <summary>
        /// MixDatas has no case for this kind, so its rows get no MapData.
        /// </summary>
        public const string Stage = "Stage";
    }

    /// <summary>The unlocks of one kind.</summary>
    public sealed class Facade<T> where T : BaseUnlockJO
    {
        /// <summary>
        /// Keyed by record name, like dict; the outer datas holds the same MapData objects by play
        /// count.
        /// </summary>
        public readonly Dictionary<string, MapData> datas = [];
        public readonly Dictionary<string, T> dict = [];
        public readonly List<T> list = [];
    }

    /// <summary>A row of the unlock table with the record it unlocks.</summary>
    public sealed class MapData(UnlockJO map, BaseUnlockJO jo, int curUnlockValue)
    {
        public readonly int valueNeeds = map.valueNeeds;
        public readonly string unlockType = map.unlockType;
        public readonly string unlockName = map.unlockName;
        public readonly UnlockJO map = map;
        public readonly BaseUnlockJO jo = jo;
        /// <summary>
        /// Compared only here; afterwards On_playCount_VC sets it when the count equals valueNeeds.
        /// Without the cheat, valueNeeds 6 starts locked at 5 plays and unlocked at 6.
        /// </summary>
        public bool isUnlock = curUnlockValue >= map.valueNeeds || CheatControl.IsCheat;

        public override string ToString() => $"[MapData][>={valueNeeds}?{isUnlock}][{unlockType}:{unlockName}]";
    }
}
