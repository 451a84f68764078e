namespace Zelvoria;

/// <summary>A stage, named after its scene.</summary>
[Serializable]
public sealed class StageJO : BaseJO;
