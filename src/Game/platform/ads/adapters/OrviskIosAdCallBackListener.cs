/*
 * Routes three iOS ad messages to inherited outcomes: the playing message calls Shown, while the
 * reward-effective and play-finished messages both call Succeed.
 */
namespace Zelvoria;

/// <summary>The replies of the union SDK on iOS.</summary>
public sealed class OrviskIosAdCallBackListener : AdCallBackListener<OrviskIosAdCallBackListener>
{
    public const string ObjectName = "UnityIOSBridge";

    public override string GAME_OBJECT_NAME => ObjectName;

    public void onIOSAdPlayingCallback(string msg) => Shown();

    public void onIOSRewarAdEffectiveCallback(string msg) => Succeed();

    public void onIOSAdDidPlayFinishCallback(string msg) => Succeed();
}
