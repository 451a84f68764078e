namespace Zelvoria;

/// <summary>The place to attach a game-analytics service. None is attached, so every report is dropped.</summary>
public static class GAControl
{
    public static void ShowRewardADFaild(string id) { }

    public static void ShowRewardComplete(string id) { }

    public static void ShowInterstitialFaild(string id) { }

    public static void ShowInterstitial(string id) { }

    public static void SendEvents(string str) { }

    public static void NewProgressionStart(string str) { }

    public static void NewProgressionStart(string str1, string str2) { }

    public static void NewProgressionComplete(string str1, string str2, int win) { }
}
