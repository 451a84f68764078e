namespace Zelvoria;

/// <summary>The launch configuration that the back-end sends; the defaults hold until it does.</summary>
[Serializable]
public sealed class BmsLaunchJO
{
    /// <summary>1 keeps the analytics upload on.</summary>
    public int bmsPlayerLog;

    public int cheatSys;

    /// <summary>The seconds between two full-screen ads.</summary>
    public int inScreenAD_Time = 30;

    /// <summary>
    /// Copied into the ad pacing's <c>jumpPreCount_NonVvip</c> (at least 1), which nothing reads: it changes nothing.
    /// </summary>
    public int inScreenAD_NbTime = 5;

    /// <summary>
    /// Copied into the ad pacing's <c>jumpPreCount_Vvip</c> (at least 1), which nothing reads: it changes nothing.
    /// </summary>
    public int inScreenAD_OgTime = 1;
}
