namespace Zelvoria.UBDASubCtrlers;

public sealed partial class BMSCtrler
{
    /// <summary>One launch configuration of the reply, for the client version it names.</summary>
    public sealed class BmsLaunchConfigVersion
    {
        public string? version;
        public BmsLaunchJO? config;
    }
}
