using Zelvoria.UBDA;

// The analytics keys are the back-end's own lower-case names.
#pragma warning disable CS8981

namespace Zelvoria;

// The events whose third level is the value of the moment.
public static partial class UbdaEvents
{
    /// <summary>A pop-up's record, by its kind.</summary>
    public static class unlock
    {
        public static readonly Lv2 item = new("unlock", "item", "解锁", "道具");
        public static readonly Lv2 obstacle = new("unlock", "obstacle", "解锁", "障碍物");
        public static readonly Lv2 humanSkin = new("unlock", "humanSkin", "解锁", "角色皮肤");
        public static readonly Lv2 boatSkin = new("unlock", "boatSkin", "解锁", "船皮肤");
    }

    /// <summary>What a match starts with.</summary>
    public static class playGame
    {
        public static readonly Lv2 humanSkin = new("playGame", "humanSkin", "开局状态", "使用角色皮肤");
        public static readonly Lv2 boatSkin = new("playGame", "boatSkin", "开局状态", "使用船皮肤");
        public static readonly Lv2 stage = new("playGame", "stage", "开局状态", "进入章节");
        public static readonly Lv2 point = new("playGame", "point", "开局状态", "进入关卡");
        public static readonly Lv2 type = new("playGame", "type", "开局状态", "进入类型");
    }

    /// <summary>Merges and purchases in the lobby, with the boat's level.</summary>
    public static class megreMode
    {
        public static readonly Lv2 megre = new("megreMode", "megre", "合成模块", "合成船只");
        public static readonly Lv2 buyCoin = new("megreMode", "buyCoin", "合成模块", "金币购买船只");
        public static readonly Lv2 buyDiam = new("megreMode", "buyDiam", "合成模块", "钻石购买船只");
        public static readonly Lv2 buyAd = new("megreMode", "buyAd", "合成模块", "视频购买船只");
    }

    /// <summary>Saved values, with the new one.</summary>
    public static class dataChange
    {
        public static readonly Lv2 keyCount = new("dataChange", "keyCount", "数值更变", "钥匙");
        public static readonly Lv2 vipLv = new("dataChange", "vipLv", "数值更变", "Vip等级");
        public static readonly Lv2 playCount = new("dataChange", "playCount", "数值更变", "游戏次数");
        public static readonly Lv2 vvip = new("dataChange", "vvip", "数值更变", "老用户");

        // The back-end has always filed the boat skin under this name and the crew skin under the other.
        public static readonly Lv2 usingHumanSkin = new("dataChange", "usingHumanSkin", "数值更变", "选择小人皮肤");
        public static readonly Lv2 usingBoatSkin = new("dataChange", "usingBoatSkin", "数值更变", "选择船皮肤");

        public static readonly Lv2 guideStep = new("dataChange", "guideStep", "数值更变", "教程进度");
    }

    /// <summary>Rewards and moments worth counting.</summary>
    public static class ev
    {
        public static readonly Lv2 chestOpen = new("ev", "chestOpen", "事件", "宝箱奖品");
        public static readonly Lv2 firstJumpMarquent = new("ev", "firstJumpMarquent", "事件", "首次跳转至马昆特");
        public static readonly Lv2 getMissionReward = new("ev", "getMissionReward", "事件", "领取任务奖励");
        public static readonly Lv2 getAchieveReward = new("ev", "getAchieveReward", "事件", "领取成就奖励");
        public static readonly Lv2 getSignInReward = new("ev", "getSignInReward", "事件", "领取签到奖励");
        public static readonly Lv2 lottery = new("ev", "lottery", "事件", "抽奖");
    }

    public static class videoAd
    {
        /// <summary>The slot of an ad that shows.</summary>
        public static readonly Lv2 show = new("videoAd", "show", "视频广告", "开始播放");

        /// <summary>"success", or the reason it failed.</summary>
        public static readonly Lv2 result = new("videoAd", "result", "视频广告", "播放结果");
    }

    /// <summary>Whole seconds spent in the lobby or a match, sent when the other one shows.</summary>
    public static class time
    {
        public static readonly Lv2 statMegre = new("time", "statMegre", "时间", "合成停留");
        public static readonly Lv2 statIO = new("time", "statIO", "时间", "IO停留");
    }
}
