namespace Zelvoria;

/// <summary>The result of one run, made when the match ends.</summary>
public partial class StageEndContext
{
    public StageContext ctx = null!;

    /// <summary>The big captain of a first-place win; destroyed with the match.</summary>
    public GameObject? winBigMesh;

    /// <summary>The camera's temporary target on a win; destroyed with the match.</summary>
    public GameObject? winTempCaremaTarget;

    public Human? focusHuman;
    public Type type;
    public bool isValidPlay;
    public int curStageIndex;

    /// <summary>Every boat in final rank order; left unset in a world match.</summary>
    public List<Boat> rankedBoats = null!;

    public int playerTotleRankIndex;
    public int playerKillRankIndex;
}
