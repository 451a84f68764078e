namespace Zelvoria.BoatNS;

// Level rises and losses, with the re-seating they cause.
public sealed partial class HumanCtrler
{
    /// <summary>Throws crew overboard, the waiting ones first; more than the whole crew sinks the boat.</summary>
    public Stack<Human> SubHuman(int count)
    {
        _tempList.Clear();
        if (waitList.Count >= count)
        {
            JumpWater(waitList, count);
        }
        else if (count > this.count)
        {
            JumpWater(waitList, waitList.Count);
            JumpWater(poseList, poseList.Count);
            curPose = poseGrps[0];
            lv = 0;
            OnHumanAllDead();
        }
        else
        {
            JumpWater(poseList, count - waitList.Count);
            JumpWater(waitList, waitList.Count);
            while (poseList.Count < curPose.size)
                PoseLvChange(false);
            ChangePose_Sub(curPose.datas);
        }
        return _tempList;
    }

    /// <summary>One crew member overboard, a waiting one if there is one; none when the boat is empty.</summary>
    public Human? SubHuman()
    {
        if (waitList.Count > 0)
            return JumpWaterOne(waitList);
        if (poseList.Count == 0)
        {
            OnHumanAllDead();
            return null;
        }
        var human = JumpWaterOne(poseList);
        if (poseList.Count < curPose.size)
            PoseLvChange(false);
        ChangePose_Sub(curPose.datas);
        return human;
    }

    /// <summary>Only sends the crew member into the water; it stays in the stacks.</summary>
    public void SubHuman(Human human) => OnHumanJumpWater(human);

    /// <summary>The new member is on the waiting stack: one level up, and the crew fills the new level's poses.</summary>
    private void ChangePose_Add()
    {
        PoseLvChange(true);
        var datas = curPose.datas;
        var newPoses = _reseated;
        float interval = Config.Pose.jumpInterval;
        int posed = poseList.Count, i = 0;
        for (; i < posed; i++)
            SeatOnPose(poseList.Pop(), newPoses, datas[i], interval * i);
        for (int j = posed; j < datas.Length && waitList.Count > 0; j++)
            SeatOnPose(waitList.Pop(), newPoses, datas[j], interval * j);
        (_reseated, poseList) = (poseList, newPoses);
    }

    /// <summary>After a loss: the posed crew fill the level's poses, then the waiting places, then hide.</summary>
    private void ChangePose_Sub(PoseData[] datas)
    {
        var moving = poseList;
        poseList = _reseated;
        var cfg = Config.Pose;
        int step = 0;
        int onPoses = Math.Min(datas.Length, moving.Count);
        for (int i = 0; i < onPoses; i++)
            SeatOnPose(moving.Pop(), poseList, datas[i], Delay(cfg, i, onPoses, ref step));
        int onWaits = Math.Min(waitConfig.Length, moving.Count);
        for (int i = 0; i < onWaits; i++)
            SeatOnWait(moving.Pop(), waitConfig[i], false, Delay(cfg, i, onWaits, ref step));
        int hidden = moving.Count;
        for (int i = 0; i < hidden; i++)
            SeatOnWait(moving.Pop(), emptyConfig, true, Delay(cfg, i, hidden, ref step));
        _reseated = moving;
    }

    private static float Delay(Config.PoseConfig cfg, int i, int n, ref int step) =>
        cfg.isSwitch ? cfg.switchTime / n * i : cfg.jumpInterval * step++;

    private void SeatOnPose(Human human, Stack<Human> into, PoseData data, float delay)
    {
        into.Push(human);
        human.JumpToBoat(boat, boat.poseRoot, data, delay, false);
    }

    private void SeatOnWait(Human human, PoseData data, bool isHide, float delay)
    {
        waitList.Push(human);
        human.JumpToBoat(boat, boat.waitRoot, data, delay, isHide);
    }

    private void JumpWater(Stack<Human> from, int count)
    {
        for (int i = 0; i < count; i++)
            _tempList.Push(JumpWaterOne(from));
    }

    private Human JumpWaterOne(Stack<Human> from)
    {
        var human = from.Pop();
        OnHumanJumpWater(human);
        return human;
    }
}
