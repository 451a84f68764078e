namespace Zelvoria.Engine;

/// <summary>The render layers an object can be on, and the masks cameras select them with.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int EverythingMask = ~0;

    public static int MaskOf(int layer) => 1 << layer;

    public static int FromName(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        _ => throw new ArgumentException($"There is no layer named '{name}'.", nameof(name)),
    };
}
