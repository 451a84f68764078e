namespace Zelvoria.UBDASubCtrlers;

/// <summary>
/// The back-end's base address from the setting <see cref="Key"/>: scheme, host and an optional port, nothing more.
/// Without a usable one the client stays off. The value is never logged, only the key.
/// </summary>
public static class BmsAddress
{
    public const string Key = "bms.baseUrl";

    /// <summary>The address, or null after one log line saying why uploads are off.</summary>
    public static string? Read()
    {
        string text = App.Settings.GetText(Key);
        if (text.Length == 0)
        {
            App.Log.Info($"[BMSCtrler] {Key} is not set; analytics uploads are off.");
            return null;
        }
        if (IsBaseAddress(text))
            return text;
        App.Log.Warning($"[BMSCtrler] {Key} is not a scheme, host and optional port; analytics uploads are off.");
        return null;
    }

    public static bool IsBaseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
        && address.Host.Length > 0
        && address.UserInfo.Length == 0
        && address.PathAndQuery == "/"
        && address.Fragment.Length == 0
        && !text.EndsWith('/')
        && !text.EndsWith('?')
        && !text.EndsWith('#');
}
