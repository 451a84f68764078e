namespace Zelvoria;

public static partial class MapPanelVO
{
    /// <summary>One stage point of a chapter card.</summary>
    public sealed class PointVo
    {
        public static ComponentPool<MapPointItem_Empty>? emptyPool;
        public static ComponentPool<MapPointItem_Unlock>? unlockPool;

        /// <summary>The play count at which the point counts as reached.</summary>
        public int unlockValue;

        /// <summary>What that play count unlocks, if anything.</summary>
        public UnlockCtrler.MapData? data;

        /// <summary>For a head point, the previous chapter's last point, which links back to it.</summary>
        public PointVo? linkVo;
        public bool isHead;
        public MapPointItem? item;

        /// <summary>Takes a view for the point from the pool of its kind and shows it for the play count.</summary>
        public MapPointItem? CreateView(int playCount)
        {
            MapPointItem? view = data is null ? emptyPool?.Get() : unlockPool?.Get();
            if (!view)
                return null;
            item = view;
            view!.vo = this;
            view.OnInit();
            view.OnShow(playCount);
            return view;
        }
    }
}
