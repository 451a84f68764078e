namespace Zelvoria;

public static partial class MapPanelVO
{
    /// <summary>One chapter card's model.</summary>
    public sealed class MapVo
    {
        public static ComponentPool<MapItem>? pool;

        public bool isFake;
        public readonly int index;
        public int startValue;
        public int endValue;

        /// <summary>Progress through the chapter, 0 to 1.</summary>
        public float pgs;

        /// <summary>The stored flag of this chapter's world match.</summary>
        public readonly LocalStorageBool isWorldMatchCpl;
        public State state = State.None;

        /// <summary>The head point, then the chapter's six stage points.</summary>
        public readonly List<PointVo> points = [];
        public StageJO stageJo = null!;
        public MapJO mapJo = null!;
        public MapItem? item;

        public MapVo(PointVo? lastPoint, int index)
        {
            this.index = index;
            var head = new PointVo { isHead = true };
            if (lastPoint is not null)
            {
                (head.linkVo, lastPoint.linkVo) = (lastPoint, head);
                head.unlockValue = lastPoint.unlockValue;
            }
            points.Add(head);
            isWorldMatchCpl = Game.Instance.data.finishWorldMatchChapter.GetLocalStorage(
                index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        public enum State
        {
            None = 0,
            Passed = 1,
            WorldMatchReady = 2,
            Playing = 3,
            NextLocking = 4,
            Unknow = 5,
        }

        public PointVo Head => points[0];

        public PointVo Last => points[^1];

        /// <summary>The point of the value within this chapter: 1 to 6 by its place, so a multiple of 6 is the last.</summary>
        public PointVo GetPoint(int value) => points[(value - 1) % UnlockCtrler.CountPreStage + 1];

        /// <summary>Takes a card for the chapter and sets it up.</summary>
        public void Init(int playCount)
        {
            pgs = CalPgs(playCount);
            item = pool?.Get();
            if (!item)
                return;
            item!.vo = this;
            item.OnInit();
        }

        public float CalPgs(int cur)
        {
            int first = Head.unlockValue, last = Last.unlockValue;
            if (cur < first)
                return 0;
            if (cur > last)
                return 1;
            return last == first ? 1 : (float)(cur - first) / (last - first);
        }

        public State GetState(int cur)
        {
            int playing = cur / UnlockCtrler.CountPreStage;
            if (index == playing)
                return State.Playing;
            if (index < playing)
                return isWorldMatchCpl.Value ? State.Passed : State.WorldMatchReady;
            return isFake ? State.Unknow : State.NextLocking;
        }

        /// <summary>Refreshes the card when its state changes, and always while it is being played.</summary>
        public void SetState(State newState, int cur)
        {
            if (newState == State.Playing || newState != state)
            {
                state = newState;
                UpdateState(cur);
            }
            if (item)
                item!.OnShow();
        }

        public void UpdateState(int cur)
        {
            pgs = CalPgs(cur);
            if (item)
                item!.UpdateState();
            foreach (var point in points)
            {
                if (point.item)
                    point.item!.OnShow(cur);
            }
        }
    }
}
