namespace Zelvoria.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearFlags
{
    Color,
    Depth,
}
