namespace Zelvoria;

/// <summary>A stage point that unlocks nothing.</summary>
public class MapPointItem_Empty : MapPointItem;
