namespace Zelvoria;

/// <summary>A stage item, named after its <see cref="StageItemType"/>.</summary>
[Serializable]
public sealed class StageItemJO : BaseUnlockJO;
