namespace Zelvoria;

/// <summary>What the player last answered to the privacy agreement.</summary>
public enum PrivacyAnswer
{
    None,
    Agreed,
    Declined,
}
