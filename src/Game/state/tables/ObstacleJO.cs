namespace Zelvoria;

/// <summary>An obstacle, named after its <see cref="ObstacleType"/>.</summary>
[Serializable]
public sealed class ObstacleJO : BaseUnlockJO;
