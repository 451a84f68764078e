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

    /// <summary>The plain continues after which a player counts as tolerating ads.</summary>
    public int inScreenAD_NbTime = 5;

    /// <summary>The same count for a player who already does.</summary>
    public int inScreenAD_OgTime = 1;
}
