namespace Zelvoria;

/// <summary>One registered collider: its kind and the one object of that kind it belongs to.</summary>
public class ColliderInfo
{
    public ColliderType type;
    public Collider cld = null!;
    public Boat? boat;
    public Wave? wave;
    public Human? human;
    public ObstacleBase? obstacle;
    public DropItem? item;
}
