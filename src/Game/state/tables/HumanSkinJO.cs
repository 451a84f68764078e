namespace Zelvoria;

/// <summary>A crew skin.</summary>
[Serializable]
public sealed class HumanSkinJO : SkinJO;
