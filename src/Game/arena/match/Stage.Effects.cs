namespace Zelvoria;

public partial class Stage
{
    /// <summary>
    /// The stage's effects over the stage pools. An effect kind without a pool shows nothing and is named in the log
    /// once. The returns are checked after each physics step rather than by one time-out each, so that showing an
    /// effect allocates nothing; an attached effect goes back under its pool's root as it stands.
    /// </summary>
    private sealed class Effects(Stage stage) : PooledFx
    {
        // Room for more effects on their way back at once than a match shows.
        private readonly List<FxReturn> _returns = new(256);
        private int _timer = Timer.None;

        public void StopReturns()
        {
            Timer.Release(ref _timer);
            _returns.Clear();
        }

        protected override SceneObjectPool? Pool(string type) =>
            stage.poolMgr == null ? null : MissingTemplates.Find(stage.poolMgr.fxs, "effect", type, "it is not shown");

        protected override bool CanShow(SceneObjectPool pool) => pool.Root != null;

        protected override void ReturnLater(SceneObjectPool pool, GameObject fx, float fxTime, bool isAttached)
        {
            _returns.Add(new FxReturn(pool, fx, now + fxTime));
            if (_timer == Timer.None)
                _timer = Timer.SetFixUpdate(ReturnDueFx);
        }

        private void ReturnDueFx()
        {
            float time = now;
            for (int i = _returns.Count - 1; i >= 0; i--)
            {
                var item = _returns[i];
                if (item.due > time)
                    continue;
                _returns.RemoveAt(i);
                if (item.fx)
                    item.fx.Transform.SetParent(item.pool.Root);
                item.pool.Recycle(item.fx);
            }
        }
    }

    private readonly record struct FxReturn(SceneObjectPool pool, GameObject fx, float due);
}
