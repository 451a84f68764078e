namespace Zelvoria;

/// <summary>What a registered collider belongs to.</summary>
public enum ColliderType
{
    Boat,
    BoatHead,
    Wave,
    Human,
    Obstacle,
    Item,
}
