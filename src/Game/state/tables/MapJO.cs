namespace Zelvoria;

/// <summary>A chapter, named after its <see cref="StageJO"/>.</summary>
[Serializable]
public sealed class MapJO : BaseJO
{
    // Keys of the language table.
    public string title = "";
    public string info = "";

    /// <summary>Layouts of empty slots; a match fills one of them with unlocked obstacle kinds.</summary>
    public string[] randomObstacles = [];

    /// <summary>Layouts that stand in every match of the chapter.</summary>
    public string[] staticObstacles = [];
}
