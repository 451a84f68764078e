namespace Zelvoria;

/// <summary>A boat skin; row n - 1 is the boat of merge level n.</summary>
[Serializable]
public sealed class BoatSkinJO : SkinJO;
