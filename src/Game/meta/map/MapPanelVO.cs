namespace Zelvoria;

/// <summary>
/// The chapter map's model: one card per row of the map table, each with a head point and six stage points. Chapter i
/// covers the play counts 6i + 1 to 6i + 6.
/// </summary>
public static partial class MapPanelVO
{
    public sealed class VO
    {
        public readonly List<MapVo> maps = [];

        /// <summary>The chapter that the play count is playing, or none past the last one.</summary>
        public MapVo? GetMap(int value)
        {
            int index = value / UnlockCtrler.CountPreStage;
            return index >= 0 && index < maps.Count ? maps[index] : null;
        }

        /// <summary>
        /// The point whose value is <paramref name="value"/>; 0 is the first chapter's head point. Division and
        /// remainder truncate towards zero, which is what makes 0 land on that head point.
        /// </summary>
        public PointVo? GetPoint(int value) => GetMap(value - 1)?.GetPoint(value);
    }
}
