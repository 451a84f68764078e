/*
 * Chooses the two description lines of an unlock pop-up from its descriptor. A text carried by the
 * descriptor wins; otherwise the type selects a localized default, and a type without one gives an
 * empty line.
 */
namespace Zelvoria;

// The two lines under the title: what was gained and what it does, unless the descriptor brings its own.
public partial class UnlockPanel
{
    public static string GetInfo1(VO vo)
    {
        if (vo.info1 != "")
            return vo.info1;
        return vo.type switch
        {
            VO.Type.Boat => Game.GetText("获得新皮肤！"),
            VO.Type.Human => Game.GetText("获得新角色"),
            VO.Type.Item => Game.GetText("获得新道具"),
            VO.Type.Obstacle => Game.GetText("解锁新机关"),
            VO.Type.Stage => Game.GetText("解锁新地图"),
            VO.Type.CDBuff => string.Format(Game.GetText("获得{0}分钟开局道具!"), BuffMinutes),
            _ => "",
        };
    }

    public static string GetInfo2(VO vo)
    {
        if (vo.info2 != "")
            return vo.info2;
        return vo.type switch
        {
            VO.Type.Item => ItemInfo(vo.name),
            VO.Type.CDBuff => string.Format(Game.GetText("在接下来{0}分钟内每次开局时都会获得道具效果"), BuffMinutes),
            _ => "",
        };
    }

    /// <summary>
    /// Invariant formatting keeps the number the same whatever the device's culture.
    /// </summary>
    private static string BuffMinutes => Config.Game.lsBuffCd.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Matches the enum member's exact name: "Speed" finds the speed text, while "speed" gives an
    /// empty line.
    /// </summary>
    private static string ItemInfo(string name) => name switch
    {
        nameof(StageItemType.Speed) => Game.GetText("加速：速度X2倍"),
        nameof(StageItemType.SuperHit) => Game.GetText("攻击神器，撞飞敌人"),
        nameof(StageItemType.SuperWave) => Game.GetText("增加重量，撞飞敌人"),
        nameof(StageItemType.Shield) => Game.GetText("无敌保护，不怕攻击"),
        _ => "",
    };
}
