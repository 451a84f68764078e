/*
 * Turns the Java side's replies into the shared result of a request, or passes the permission
 * answer on. Replies are found by name, so the method names and the object name are part of the
 * contract with the library.
 */
namespace Zelvoria;

/// <summary>The replies of the CSJ library; their texts are not read, except the permission answer.</summary>
public sealed class CSJAndroidAdCallBackListener : AdCallBackListener<CSJAndroidAdCallBackListener>
{
    public const string ObjectName = "GameEntry";

    public Action<string>? onPermission;

    public override string GAME_OBJECT_NAME => ObjectName;

    public void AdSuccessCallBack(string msg) => Succeed();

    public void AdPullFullScreenAdSuccess(string msg) => Succeed();

    public void PullRewardAdSuccess(string msg) => Succeed();

    public void AdLoadFailCallBack(string msg) => Fail(ADFailReason.Error);

    public void SplashAdShow(string msg) { }

    public void SplashAdClose(string msg) { }

    public void InfoAdShow(string msg) { }

    public void PermissionCallBack(string msg) => onPermission?.Invoke(msg);
}
