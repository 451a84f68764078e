namespace Zelvoria;

/// <summary>What the outside services know the game by. Ids and keys come from the settings; never log them.</summary>
public static class SDKConst
{
    public const string BMS_APP_NAME = "zelvoria_android";
    public const string CSJ_GAME_INFO = "泽沃利亚";

    public static string UMENG_APP_KEY => App.Settings.GetText("umeng.appKey");

    public static string CSJ_APP_ID => App.Settings.GetText("csj.appId");

    public static string CSJ_SLOT_ID_BANNER_AD => App.Settings.GetText("csj.bannerSlot");

    public static string CSJ_SLOT_ID_FULL_SCREEN_VIDEO_AD => App.Settings.GetText("csj.fullScreenSlot");

    /// <summary>Never empty, because the ids are used in turn.</summary>
    public static string[] CSJ_SLOT_IDS_OF_REWARD_VIDEO_AD =>
        App.Settings.GetTexts("csj.rewardedSlots") is [_, ..] ids ? ids : [""];
}
