/*
 * Defines the events under the first-level key page as shared static objects: a two-level one for
 * the level-up and three-level ones for the views. The nested class into has its own static
 * initialisation, so its events are built apart from lvup.
 */
using Zelvoria.UBDA;

// The analytics keys are the back-end's own lower-case names.
#pragma warning disable CS8981

namespace Zelvoria;

public static partial class UbdaEvents
{
    public static class page
    {
        /// <summary>The player level, when the level-up panel shows.</summary>
        public static readonly Lv2 lvup = new("page", "lvup", "页面", "升级");

        /// <summary>One event per view shown.</summary>
        public static class into
        {
            public static readonly Lv3 home = Into("home", "主页");
            public static readonly Lv3 megre = Into("megre", "合成主页");
            public static readonly Lv3 setting = Into("setting", "设置页");
            public static readonly Lv3 play = Into("play", "游戏过程");
            public static readonly Lv3 win = Into("win", "胜利页");
            public static readonly Lv3 lose = Into("lose", "失败页");
            public static readonly Lv3 map = Into("map", "关卡选择页");
            public static readonly Lv3 shop = Into("shop", "商城页");
            public static readonly Lv3 trial = Into("trial", "皮肤试用页");
            public static readonly Lv3 revive = Into("revive", "复活页");
            public static readonly Lv3 chest = Into("chest", "宝箱页");
            public static readonly Lv3 worldP8 = Into("worldP8", "世界赛8强页");
            public static readonly Lv3 offLine = Into("offLine", "跳出离线页");
            public static readonly Lv3 freeLvUp = Into("freeLvUp", "跳出免费升级船只页");
            public static readonly Lv3 unlockBoat = Into("unlockBoat", "跳出解锁新船页");

            /// <summary>
            /// Fixes the first two levels, so a row supplies only the third: Into("win", "胜利页")
            /// passes page, into, win with their labels. The key comes from the string, not the
            /// field name, so renaming a field leaves its event unchanged.
            /// </summary>
            private static Lv3 Into(string key, string label) => new("page", "into", key, "页面", "进入页面", label);
        }
    }
}
