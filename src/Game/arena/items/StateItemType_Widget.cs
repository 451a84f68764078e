namespace Zelvoria;

/// <summary>The boat widget kinds; each names a template under "Prefab/Stage/BoatWidgetItem/".</summary>
public enum StateItemType_Widget
{
    AutoWaterGun,
    FrontDualHammer,
    AroundHammer,
}
