namespace Zelvoria;

/// <summary>A buff pick-up a destroyed boat leaves behind. Its contacts come with the item pick-ups.</summary>
public class DropItem : Behaviour
{
    public StageItemType type;
    public Collider[] clds = [];
}
