/*
 * Carries a purchase's outcome to its callback; failReason stays None unless set.
 */
namespace Zelvoria;

public class IAPResult
{
    public bool isSuccess;
    public IAPFailReason failReason;
}
