namespace Zelvoria.BoatNS;

/// <summary>A timed buff whose visual is a widget mounted on the boat. Nothing in the game makes one.</summary>
public class WidgetTimingState(Boat boat, Transform itemRoot, ComponentPool<BoatWidgetItem>? pool, string name)
    : TimingItemState<ComponentPool<BoatWidgetItem>, BoatWidgetItem>(itemRoot, pool, name)
{
    public Boat boat = boat;

    protected override Transform _transform(BoatWidgetItem item) => item.Transform;

    public override void OnItemGet(BoatWidgetItem item)
    {
        base.OnItemGet(item);
        item.Set(boat);
    }
}
