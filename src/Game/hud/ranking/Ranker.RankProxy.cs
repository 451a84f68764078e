namespace Zelvoria;

public partial class Ranker
{
    /// <summary>One boat's place in the ranking, and its row while the place is shown.</summary>
    public class RankProxy(Boat boat)
    {
        /// <summary>The place of a boat that has none.</summary>
        public const int NoRank = int.MaxValue;

        public static int MaxRank = 5;
        public static Vector3[] Poss = [];
        public static Vector3[] PPoss = [];
        public static ComponentPool<RankItem>? Pool;

        public int curRank = NoRank;
        public RankItem? item;
        public Boat boat = boat;

        private Action? _onMoveOutEnd;

        public void OnRank(int newRank)
        {
            if (newRank == curRank)
                return;
            if (MaxRank >= curRank || MaxRank >= newRank)
                Move(curRank, newRank);
            curRank = newRank;
        }

        public void Move(int oldRank, int newRank)
        {
            if (newRank >= MaxRank)
            {
                MoveOut();
                return;
            }

            var target = boat.data.isPlayer ? PPoss[newRank] : Poss[newRank];
            if (!item)
            {
                item = GetItem();
                item.MoveIn(target, newRank);
            }
            else
                item!.MoveTo(target, newRank);
            item.Set(NumberTexts.Of(newRank + 1));
        }

        public RankItem GetItem()
        {
            var row = Pool!.Get();
            row.Set("");
            row.Set(boat.data);
            row.Set(boat.humanCount);
            return row;
        }

        public void RecycleItem()
        {
            if (!item)
                return;
            item!.Stop();
            Pool?.Recycle(item);
            item = null;
        }

        public void UpdateScore()
        {
            if (item)
                item!.Set(boat.humanCount);
        }

        /// <summary>
        /// The boat leaves the ranking. It forgets its place, so that after a revive it gets a row even in the place it
        /// had before.
        /// </summary>
        public void OnDead()
        {
            MoveOut();
            curRank = NoRank;
        }

        private void MoveOut()
        {
            if (!item)
                return;
            item!.MoveOut(_onMoveOutEnd ??= RecycleItem);
        }

        [StaticReset]
        private static void ResetStatics() => (MaxRank, Poss, PPoss, Pool) = (5, [], [], null);
    }
}
