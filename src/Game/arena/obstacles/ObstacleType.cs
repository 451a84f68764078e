namespace Zelvoria;

/// <summary>The obstacle kinds; each names a table row and a template under "Prefab/Stage/Obstacle/".</summary>
public enum ObstacleType
{
    None = -1,
    Ball,
    Cactus,
    Fountain,
    HammerTop180,
    Trampoline,
    Windmill3R,
    Windmill4H,
}
