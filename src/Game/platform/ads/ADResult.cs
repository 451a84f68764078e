namespace Zelvoria;

/// <summary>The result of one ad request.</summary>
public class ADResult
{
    public bool isSuccess;
    public ADFailReason failReason;
    public int errorCode;
}
