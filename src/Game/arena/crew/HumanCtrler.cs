namespace Zelvoria.BoatNS;

/// <summary>
/// Where each crew member of one boat sits, and the boat's pose level that follows from the crew. The newest crew
/// member is on top of each stack. Seating is animated: crew jump from the water or from place to place.
/// </summary>
public sealed partial class HumanCtrler
{
    public static PoseData[] waitConfig = null!;
    public static PoseGroupData[] poseGrps = null!;
    public static PoseData emptyConfig = null!;

    private static TableException? _failure;

    public readonly Boat boat;
    public PoseGroupData curPose;
    public Stack<Human> waitList = new();
    public Stack<Human> poseList;

    /// <summary>The level and whether it went up, after each single step.</summary>
    public Action<int, bool>? onLvChange;

    /// <summary>The crew thrown off by the last <see cref="SubHuman(int)"/>; every call refills the same stack.</summary>
    public readonly Stack<Human> _tempList = new();

    /// <summary>
    /// The posed crew's next stack: a level change seats them into it and the emptied one takes its place, so that
    /// re-seating makes no stack. Both hold the largest level's poses from the start.
    /// </summary>
    private Stack<Human> _reseated;

    static HumanCtrler() => ResetStatics();

    public HumanCtrler(Boat boat)
    {
        EnsureConfig();
        this.boat = boat;
        curPose = poseGrps[0];
        int mostPosed = MostPosed();
        (poseList, _reseated) = (new Stack<Human>(mostPosed), new Stack<Human>(mostPosed));
    }

    public int lv { get; private set; }

    /// <summary>Waiting and posed crew; the captain is not among them.</summary>
    public int count => waitList.Count + poseList.Count;

    /// <summary>
    /// Loads the pose table once for the run. A broken table is logged once and thrown to every boat made after it, so
    /// each match set up with it fails and falls back to the lobby, rather than the class being left unusable.
    /// </summary>
    /// <exception cref="TableException">The table is missing, malformed or breaks a rule.</exception>
    public static void EnsureConfig()
    {
        if (poseGrps != null)
            return;
        if (_failure != null)
            throw _failure;
        try
        {
            poseGrps = PoseData.NonSerialize(JsonTable.ReadText(PoseData.ConfigPath), out waitConfig);
        }
        catch (TableException exception)
        {
            Console.Error(exception.Message);
            _failure = exception;
            throw;
        }
    }

    public void AddHuman(Human human)
    {
        waitList.Push(human);
        if (count < curPose.next.size)
            AddOneWait(human);
        else
            ChangePose_Add();
    }

    public void AddHumanQuick(Human human)
    {
        waitList.Push(human);
        int n = waitList.Count;
        bool isHide = n > waitConfig.Length;
        human.JumpToBoatQuick(boat, boat.waitRoot, isHide ? emptyConfig : waitConfig[n - 1], isHide);
    }

    /// <summary>Sends one crew member, or the captain of a sinking boat, into the water near the boat.</summary>
    public void OnHumanJumpWater(Human human)
    {
        var ball = App.Random.InsideUnitSphere;
        var offset = new Vector3(ball.X, 0, ball.Z) * Config.Pose.jumpWater.distance;
        human.JumpToWater(boat.Transform.Position + offset);
    }

    /// <summary>Takes every crew member off the boat without a level event; the boat keeps its size.</summary>
    public Stack<Human> GetAllHumans()
    {
        var all = new Stack<Human>();
        while (waitList.Count > 0)
            all.Push(waitList.Pop());
        while (poseList.Count > 0)
            all.Push(poseList.Pop());
        Dispose();
        return all;
    }

    public void Dispose()
    {
        lv = 0;
        curPose = poseGrps[0];
        waitList.Clear();
        poseList.Clear();
        _tempList.Clear();
    }

    public void OnHumanAllDead() => boat.OnHumanAllDead();

    /// <summary>
    /// Makes room for a crew of <paramref name="crew"/>, seated, waiting or thrown off at once, so that taking it aboard
    /// grows nothing.
    /// </summary>
    public void Reserve(int crew)
    {
        waitList.EnsureCapacity(crew);
        _tempList.EnsureCapacity(crew);
        boat.waitRoot.ReserveChildren(crew);
        boat.poseRoot.ReserveChildren(MostPosed());
    }

    [StaticReset]
    private static void ResetStatics()
    {
        emptyConfig = new PoseData();
        waitConfig = null!;
        poseGrps = null!;
        _failure = null;
    }

    private static int MostPosed()
    {
        int most = 0;
        foreach (var group in poseGrps)
            most = Math.Max(most, group.datas.Length);
        return most;
    }

    private void PoseLvChange(bool isAdd)
    {
        lv += isAdd ? 1 : -1;
        curPose = isAdd ? curPose.next : curPose.prev;
        onLvChange?.Invoke(lv, isAdd);
    }

    private void AddOneWait(Human human)
    {
        int n = waitList.Count;
        bool isHide = n > waitConfig.Length;
        human.JumpToBoat(boat, boat.waitRoot, isHide ? emptyConfig : waitConfig[n - 1], isHide);
    }
}
