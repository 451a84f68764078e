/*
 * Defines the button events, whose first level is always "button", whose second names a view and
 * whose third names the button tapped. The nested classes only group ready-made Lv3 instances,
 * which the tap handlers of UBDACtrler pick and send; the two switches are Lv2 events sent by its
 * saved-value handlers. The text sent comes from the string arguments, not from the class or field
 * names, so renaming a member leaves the reported keys alone, while editing a string starts a new
 * key.
 */
using Zelvoria.UBDA;

// The analytics keys are the back-end's own lower-case names.
#pragma warning disable CS8981

namespace Zelvoria;

public static partial class UbdaEvents
{
    /// <summary>Taps on tracked buttons, one class per view; and the two switches, sent with their old state.</summary>
    public static class button
    {
        /// <summary>
        /// These two are Lv2 because their third level is not fixed: the saved-value handlers fill
        /// it with "on" or "off" at each send, so they follow the setting's change and not a tap.
        /// </summary>
        public static readonly Lv2 vibrate = new("button", "vibrate", "按键", "震动");
        public static readonly Lv2 sound = new("button", "sound", "按键", "音乐");

        /// <summary>
        /// Puts the arguments in the order Lv3 expects, three keys and then three labels.
        /// Tap("home", "主页", "option", "设置") gives the keys button, home, option and the labels 按键,
        /// 主页, 设置. The nested classes can call it although it is private, since a nested type sees
        /// its container's private members.
        /// </summary>
        private static Lv3 Tap(string group, string groupLabel, string key, string label) =>
            new("button", group, key, "按键", groupLabel, label);

        public static class home
        {
            public static readonly Lv3 startGame = Tap("home", "主页", "startGame", "开始游戏");
            public static readonly Lv3 marquent = Tap("home", "主页", "marquent", "马昆特");
            public static readonly Lv3 option = Tap("home", "主页", "option", "设置");
            public static readonly Lv3 addHuman = Tap("home", "主页", "addHuman", "开局加5人");
            public static readonly Lv3 editName = Tap("home", "主页", "editName", "点修改名字");
            public static readonly Lv3 dailyCoin = Tap("home", "主页", "dailyCoin", "免费金币");
            public static readonly Lv3 addCoin = Tap("home", "主页", "addCoin", "金币加号");
        }

        /// <summary>
        /// The addHuman key and label also occur under home; the second level alone tells the two
        /// buttons apart, so the group passed to Tap must match the view.
        /// </summary>
        public static class megre
        {
            public static readonly Lv3 mission = Tap("megre", "合成主页", "mission", "任务");
            public static readonly Lv3 signIn = Tap("megre", "合成主页", "signIn", "签到");
            public static readonly Lv3 lottery = Tap("megre", "合成主页", "lottery", "抽奖");
            public static readonly Lv3 addHuman = Tap("megre", "合成主页", "addHuman", "开局加5人");
            public static readonly Lv3 shop = Tap("megre", "合成主页", "shop", "免费商城");
            public static readonly Lv3 play = Tap("megre", "合成主页", "play", "玩比赛");
            public static readonly Lv3 speed = Tap("megre", "合成主页", "speed", "加速合成");
            public static readonly Lv3 auto = Tap("megre", "合成主页", "auto", "自动合成");
            public static readonly Lv3 buyBoat = Tap("megre", "合成主页", "buyBoat", "买船页");
            public static readonly Lv3 flowItem = Tap("megre", "合成主页", "flowItem", "漂浮物");
            public static readonly Lv3 skinSelect = Tap("megre", "合成主页", "skinSelect", "更换皮肤");
        }

        /// <summary>
        /// This group and the next two reuse the same ad and close keys and labels, so a report has
        /// to be read by second and third level together.
        /// </summary>
        public static class offLine
        {
            public static readonly Lv3 ad = Tap("offLine", "离线页", "ad", "查看视频");
            public static readonly Lv3 close = Tap("offLine", "离线页", "close", "关闭");
        }

        public static class flowItem
        {
            public static readonly Lv3 ad = Tap("flowItem", "漂浮宝箱页", "ad", "查看视频");
            public static readonly Lv3 close = Tap("flowItem", "漂浮宝箱页", "close", "关闭");
        }

        public static class freeLvUp
        {
            public static readonly Lv3 ad = Tap("freeLvUp", "免费升级船只页", "ad", "查看视频");
            public static readonly Lv3 close = Tap("freeLvUp", "免费升级船只页", "close", "关闭");
        }

        /// <summary>
        /// By their labels, reward is the plain claim and ad the doubled one.
        /// </summary>
        public static class unlockBoat
        {
            public static readonly Lv3 reward = Tap("unlockBoat", "解锁新船页", "reward", "普通领取");
            public static readonly Lv3 ad = Tap("unlockBoat", "解锁新船页", "ad", "双倍领取");
        }

        /// <summary>
        /// OnLotteryTap chooses between these two by the panel's isAd at the moment of the tap, as
        /// one button serves both kinds of spin. The lottery event under megre is a separate one,
        /// with its own second level.
        /// </summary>
        public static class lottery
        {
            public static readonly Lv3 ad = Tap("lottery", "抽奖页", "ad", "视频抽奖");
            public static readonly Lv3 free = Tap("lottery", "抽奖页", "free", "普通抽奖");
        }

        public static class shop
        {
            /// <summary>
            /// The three post events belong to a single poster button. OnPosterTap sends one for
            /// each poster part that is active, so their sum can exceed the number of taps.
            /// </summary>
            public static readonly Lv3 postVip = Tap("shop", "商城页", "postVip", "一折vip");
            public static readonly Lv3 postTrail1 = Tap("shop", "商城页", "postTrail1", "视频皮肤试用1");
            public static readonly Lv3 postTrail2 = Tap("shop", "商城页", "postTrail2", "视频皮肤试用2");
            public static readonly Lv3 adGold = Tap("shop", "商城页", "adGold", "视频免费领取钻石");
            public static readonly Lv3 vip = Tap("shop", "商城页", "vip", "购买vip");
            public static readonly Lv3 buffItemSpeed = Tap("shop", "商城页", "buffItemSpeed", "购买加速道具");
            public static readonly Lv3 buffItemSuperHit = Tap("shop", "商城页", "buffItemSuperHit", "购买伞子道具");
            public static readonly Lv3 buffItemShield = Tap("shop", "商城页", "buffItemShield", "购买无敌盾道具");
            public static readonly Lv3 daily = Tap("shop", "商城页", "daily", "领取每日福利");
        }

        public static class trial
        {
            public static readonly Lv3 useTrial = Tap("trial", "皮肤试用页", "useTrial", "试用");
            public static readonly Lv3 giveup = Tap("trial", "皮肤试用页", "giveup", "放弃");
        }

        /// <summary>
        /// By their labels, cmContinue is the plain claim and adContinue the tripled one; marquent
        /// repeats a key of home under this view.
        /// </summary>
        public static class stageEnd
        {
            public static readonly Lv3 cmContinue = Tap("stageEnd", "结算页", "cmContinue", "普通领取");
            public static readonly Lv3 adContinue = Tap("stageEnd", "结算页", "adContinue", "三倍领取");
            public static readonly Lv3 marquent = Tap("stageEnd", "结算页", "marquent", "马昆特");
        }

        public static class revive
        {
            public static readonly Lv3 useRevive = Tap("revive", "复活页", "useRevive", "复活");
            public static readonly Lv3 giveup = Tap("revive", "复活页", "giveup", "放弃");
        }

        /// <summary>
        /// Giving up and closing are counted apart here, so neither number alone covers the players
        /// who leave without a key.
        /// </summary>
        public static class chest
        {
            public static readonly Lv3 getKey = Tap("chest", "宝箱页", "getKey", "获得钥匙");
            public static readonly Lv3 giveup = Tap("chest", "宝箱页", "giveup", "放弃");
            public static readonly Lv3 close = Tap("chest", "宝箱页", "close", "关闭");
        }

        public static class map
        {
            public static readonly Lv3 worldPlay = Tap("map", "地图页", "worldPlay", "世界赛左上入口");
        }

        public static class worldPcs
        {
            public static readonly Lv3 play = Tap("worldPcs", "世界赛排位页", "play", "玩比赛");
            public static readonly Lv3 giveup = Tap("worldPcs", "世界赛排位页", "giveup", "放弃挑战");
            public static readonly Lv3 next = Tap("worldPcs", "世界赛排位页", "next", "下一场");
            public static readonly Lv3 retry = Tap("worldPcs", "世界赛排位页", "retry", "重新挑战");
            public static readonly Lv3 reward = Tap("worldPcs", "世界赛排位页", "reward", "领取奖杯");
        }

        /// <summary>
        /// Shares the next and giveup keys with worldPcs. The giveup labels are the same too, but
        /// next means going on with the challenge here and the following match there, so the two
        /// groups should not be added up by third level.
        /// </summary>
        public static class worldGiveup
        {
            public static readonly Lv3 next = Tap("worldGiveup", "世界赛放弃页", "next", "继续挑战");
            public static readonly Lv3 giveup = Tap("worldGiveup", "世界赛放弃页", "giveup", "放弃挑战");
        }
    }
}
