namespace Zelvoria.MegreMode.Crtlers;

/// <summary>One boat in a slot of the grid.</summary>
public sealed class Item(Models.Lv data)
{
    public readonly Models.Lv data = data;
    public readonly Models.Config config = data.config;
}
