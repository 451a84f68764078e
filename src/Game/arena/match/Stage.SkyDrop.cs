using Zelvoria.Engine.Tweening;

namespace Zelvoria;

// Crew falling from the sky around the player for the whole match.
public partial class Stage
{
    private const string SkyDropSkin = Human.DefalutSkinName;
    private const float SkyDropFallTime = 1;
    private const float SkyDropLandHeight = -1;
    private const float HumanWaterFxTime = 1;

    // Falls in flight, and spare ones, so that a drop makes no new callback.
    private readonly List<SkyDropLanding> _landings = [];
    private readonly Stack<SkyDropLanding> _freeLandings = new();

    /// <summary>Starts one sky-drop routine on the stage; it ends with the stage's routines, at the latest at Dispose.</summary>
    private void StartSkyDrop(Config.SkyDropConfig config) => StartCoroutine(SkyDropHuman(config));

    /// <summary>
    /// After each <c>duration</c>, <c>count</c> points round the player, <c>interval</c> apart; a point off the water
    /// drops nothing but still takes its interval.
    /// </summary>
    public IEnumerator<Wait> SkyDropHuman(Config.SkyDropConfig config)
    {
        while (true)
        {
            yield return Wait.Seconds(config.duration);
            for (int i = 0; i < config.count; i++)
            {
                if (player)
                {
                    var point = player.Transform.Position + RandomPos(config.radius, 0);
                    if (waterPool.IsInPool(point))
                        SkyDropHuman(SkyDropSkin, new Vector3(point.X, config.height, point.Z));
                }

                yield return Wait.Seconds(config.interval);
            }
        }
    }

    /// <summary>One crew member falls from <paramref name="pos"/> to the water; idle in the air, so no boat takes it.</summary>
    public Human? SkyDropHuman(string skinId, Vector3 pos)
    {
        if (poolMgr == null || poolMgr.human == null)
            return null;
        var human = poolMgr.human.Get();
        human.GameObject.Name = "[Human_" + humans.Count + "]";
        var tsf = human.Transform;
        tsf.Position = pos;
        tsf.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, App.Random.Range(0, 360) * MathF.PI / 180);
        human.Init(Human.State.Idle, skinId);
        var landing = _freeLandings.Count > 0 ? _freeLandings.Pop() : new SkyDropLanding(this);
        var trails = MissingTemplates.Find(poolMgr.fxs, "trail", EnumNames.Of(FX.HumanDropTrail), "the crew fall without one");
        landing.Fall(human, trails);
        humans.Add(human);
        return human;
    }

    /// <summary>Ends the falls in flight: their crew go back to the pool with the match and must not land later.</summary>
    private void StopSkyDrop()
    {
        for (int i = _landings.Count - 1; i >= 0; i--)
            _landings[i].Stop();
    }

    /// <summary>
    /// One fall in progress, with its callback made once and reused for later falls. The trail rides on the falling crew
    /// member and goes back to its pool at the landing.
    /// </summary>
    private sealed class SkyDropLanding
    {
        private readonly Stage _stage;
        private readonly Action _onLand;
        private Human? _human;
        private SceneObjectPool? _trails;
        private GameObject? _trail;
        private Tween? _fall;

        public SkyDropLanding(Stage stage) => (_stage, _onLand) = (stage, OnLand);

        public void Fall(Human human, SceneObjectPool? trails)
        {
            (_human, _trails) = (human, trails);
            if (trails != null)
            {
                _trail = trails.Get();
                Util.SetParent001(_trail.Transform, human.Transform);
            }
            _fall = human.skyFall.Replay(new Vector3(SkyDropLandHeight), SkyDropFallTime).OnComplete(_onLand);
            _stage._landings.Add(this);
        }

        public void Stop()
        {
            _fall?.Kill();
            Release();
        }

        private void OnLand()
        {
            var human = _human!;
            human.fsm.ChangeState(Human.State.Flowing);
            _stage.ShowFx(FX.HumanDrodWater, human, HumanWaterFxTime);
            Release();
        }

        private void Release()
        {
            if (_trail)
                _trails!.Recycle(_trail);
            (_human, _trails, _trail, _fall) = (null, null, null, null);
            _stage._landings.Remove(this);
            _stage._freeLandings.Push(this);
        }
    }
}
