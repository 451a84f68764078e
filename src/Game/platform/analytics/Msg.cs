namespace Zelvoria.UBDA;

/// <summary>One analytics message: a key and a label for each of its three levels.</summary>
public sealed class Msg
{
    public string? lv1e;
    public string? lv1c;
    public string? lv2e;
    public string? lv2c;
    public string? lv3e;
    public string? lv3c;
}
