/*
 * Holds the balance tables that are looked up by position: camera zoom, extra crew and the
 * difficulty of stage and world matches. The difficulty rows are built through Row when the class
 * is initialised and are shared from then on. A row's place is its key, so inserting or removing
 * one shifts the difficulty of all that follow. The stage table has eight groups of six, each
 * ending in its hardest row, and the world table eight groups of three: chapter index 2 with level
 * 1 reads row 7, the one with 14 enemies.
 */
namespace Zelvoria;

public partial class Config
{
    /// <summary>
    /// The camera's zoom factor by the boat's crew level. Unlike the other tables it may be replaced, so that the zoom
    /// can be tuned without rebuilding the game; the process reset puts the built-in one back.
    /// </summary>
    public static ConfigArray<float> cameraLvZoomMapping = DefaultZoomMapping();

    /// <summary>Extra start crew by VIP level.</summary>
    public static readonly ConfigArray<int> vipPreHumanUp =
        new([0, 3, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19]);

    /// <summary>By play count, so six rows make a chapter.</summary>
    public static readonly ConfigArray<DifficultyConfig> difficulty_Stage = new(
    [
        Row(10, 3, 20, [1]),
        Row(11, 3, 20, [3, 1]),
        Row(12, 4, 22, [5, 2]),
        Row(13, 5, 24, [8, 6, 4, 3]),
        Row(14, 6, 26, [10, 7, 5, 3]),
        Row(16, 8, 35, [16, 8, 6, 4]),

        Row(11, 4, 25, [12, 11, 5, 4, 3, 2]),
        Row(12, 4, 25, [13, 12, 6, 5, 4, 3]),
        Row(13, 5, 27, [14, 13, 7, 6, 5, 4, 3]),
        Row(14, 6, 29, [15, 14, 8, 7, 6, 5, 4]),
        Row(15, 7, 31, [16, 15, 9, 8, 7, 6, 4]),
        Row(18, 10, 40, [24, 12, 9, 8, 7, 6, 5]),

        Row(12, 5, 30, [14, 12, 10, 5, 4, 3]),
        Row(13, 5, 30, [15, 13, 11, 6, 5, 4, 3]),
        Row(14, 6, 32, [16, 14, 12, 7, 6, 5, 4]),
        Row(15, 7, 34, [17, 15, 13, 8, 7, 6, 5, 4]),
        Row(16, 8, 36, [18, 16, 14, 9, 8, 7, 6, 5]),
        Row(20, 12, 45, [30, 15, 10, 8, 6, 5]),

        Row(13, 6, 35, [16, 13, 11, 6, 5, 4, 3]),
        Row(14, 6, 35, [17, 14, 12, 7, 6, 5, 4]),
        Row(15, 7, 37, [18, 15, 13, 8, 7, 6, 5, 4]),
        Row(16, 8, 39, [19, 16, 14, 9, 8, 7, 6, 5, 4]),
        Row(17, 9, 41, [20, 17, 15, 10, 9, 8, 7, 6, 5]),
        Row(22, 14, 50, [32, 16, 13, 10, 8, 7, 6, 5]),

        Row(14, 7, 40, [18, 14, 12, 7, 5, 4, 3]),
        Row(15, 7, 40, [19, 15, 13, 8, 6, 5, 4]),
        Row(16, 8, 42, [20, 16, 14, 9, 7, 6, 5, 4]),
        Row(17, 9, 44, [21, 17, 15, 10, 8, 7, 6, 5, 4]),
        Row(18, 10, 46, [22, 18, 16, 11, 9, 8, 7, 6, 5]),
        Row(24, 16, 55, [34, 17, 14, 11, 9, 8, 7, 6, 5]),

        Row(15, 8, 45, [20, 15, 13, 8, 6, 5, 4, 3]),
        Row(16, 8, 45, [21, 16, 14, 9, 7, 6, 5, 4]),
        Row(17, 9, 47, [22, 17, 15, 10, 8, 7, 6, 5, 4]),
        Row(18, 10, 49, [23, 18, 16, 11, 9, 8, 7, 6, 5, 4]),
        Row(19, 11, 51, [24, 19, 17, 12, 10, 9, 8, 7, 6, 5]),
        Row(26, 18, 60, [36, 18, 15, 12, 10, 9, 8, 7, 6, 5]),

        Row(16, 9, 50, [22, 16, 14, 9, 6, 5, 4, 3]),
        Row(17, 9, 50, [23, 17, 15, 10, 7, 6, 5, 4]),
        Row(18, 10, 52, [24, 18, 16, 11, 8, 7, 6, 5, 4]),
        Row(19, 11, 54, [25, 19, 17, 12, 9, 8, 7, 6, 5, 4]),
        Row(20, 12, 56, [26, 20, 18, 13, 10, 9, 8, 7, 6, 5]),
        Row(28, 20, 65, [36, 18, 15, 12, 10, 9, 8, 7, 6, 5]),

        Row(17, 10, 55, [26, 17, 15, 10, 6, 5, 4, 3]),
        Row(18, 10, 55, [27, 18, 16, 11, 7, 6, 5, 4]),
        Row(19, 11, 57, [28, 19, 17, 12, 8, 7, 6, 5, 4]),
        Row(20, 12, 59, [29, 20, 18, 13, 9, 8, 7, 6, 5, 4]),
        Row(21, 13, 61, [30, 21, 19, 14, 10, 9, 8, 7, 6, 5]),
        Row(30, 22, 70, [36, 18, 15, 12, 10, 9, 8, 7, 6, 5]),
    ]);

    /// <summary>By 3 x chapter index + world-match level.</summary>
    public static readonly ConfigArray<DifficultyConfig> difficulty_World = new(
    [
        Row(10, 8, 45, [20, 18, 16, 15]),
        Row(12, 9, 45, [21, 19, 17, 16]),
        Row(14, 10, 55, [24, 22, 20, 18]),

        Row(11, 9, 50, [21, 19, 17, 16]),
        Row(13, 10, 50, [22, 20, 18, 17]),
        Row(15, 11, 60, [25, 23, 21, 19]),

        Row(12, 10, 55, [22, 20, 18, 17]),
        Row(14, 11, 55, [23, 21, 19, 18]),
        Row(16, 12, 65, [26, 24, 22, 20]),

        Row(13, 11, 60, [23, 21, 19, 18]),
        Row(15, 12, 60, [24, 22, 20, 19]),
        Row(17, 13, 70, [27, 25, 23, 21]),

        Row(14, 12, 65, [24, 22, 20, 19]),
        Row(16, 13, 65, [25, 23, 21, 20]),
        Row(18, 14, 75, [28, 26, 24, 22]),

        Row(15, 13, 70, [25, 23, 21, 20]),
        Row(17, 14, 70, [26, 24, 22, 21]),
        Row(19, 15, 80, [29, 27, 25, 23]),

        Row(16, 14, 75, [26, 24, 22, 21]),
        Row(18, 15, 75, [27, 25, 23, 22]),
        Row(20, 16, 85, [30, 28, 26, 24]),

        Row(17, 15, 80, [27, 25, 23, 22]),
        Row(19, 16, 80, [28, 26, 24, 23]),
        Row(21, 17, 90, [31, 29, 27, 25]),
    ]);

    /// <summary>
    /// Builds a new table on each call, because both the field's initialiser and the process reset
    /// use it; a table put in its place is thus dropped whole at reset. Levels 0 and 1 share the
    /// factor 2, and level 2 jumps to 6.
    /// </summary>
    private static ConfigArray<float> DefaultZoomMapping() => new([2, 2, 6]);

    /// <summary>
    /// Takes the numbers in the order the tables are read, enemies first, and passes them on in the
    /// constructor's order, where the first and third change places. All three are int, so the
    /// compiler would not notice a swap. Row(10, 3, 20, [1]) gives 10 enemies, at most 3 aiming, 20
    /// for atkPercentInNear and a crew of 1 for each enemy.
    /// </summary>
    private static DifficultyConfig Row(int enemyCount, int maxAimCount, int atkPercentInNear, int[] startHumans) =>
        new(atkPercentInNear, maxAimCount, enemyCount, startHumans);

    /// <summary>
    /// One match's difficulty, fixed once built because the same row is read again whenever its
    /// index comes up.
    /// </summary>
    public sealed class DifficultyConfig(int atkPercentInNear, int maxAimCount, int enemyCount, int[] startHumanCounts)
    {
        /// <summary>
        /// Not tied to the length of startHumanCounts, which is shorter in each row: 13 enemies
        /// with [8, 6, 4, 3] start with 8, 6 and 4, and the other ten with 3 each.
        /// </summary>
        public readonly int enemyCount = enemyCount;

        /// <summary>The most enemies that may aim at the player at once.</summary>
        public readonly int maxAimCount = maxAimCount;

        /// <summary>
        /// Written as a whole number, not a fraction: 20 to 70 in the stage table and 45 to 90 in
        /// the world table.
        /// </summary>
        public readonly int atkPercentInNear = atkPercentInNear;

        /// <summary>The start crew of each enemy; the last count serves all further ones.</summary>
        public readonly ConfigArray<int> startHumanCounts = new(startHumanCounts);
    }
}
