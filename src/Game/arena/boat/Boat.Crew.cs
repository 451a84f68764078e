using Zelvoria.Engine.Tweening;

namespace Zelvoria;

// The crew aboard: taking it on, throwing it off, and the size that its level gives the boat.
public partial class Boat
{
    // The level scaling, replayed for every new level so that growing makes no new tween.
    private Tween? _lvScale;

    /// <summary>Takes a floating crew member aboard, with level handling and the <c>AddHuman</c> event.</summary>
    public virtual void AddHuman(Human human)
    {
        hc.AddHuman(human);
        _ec.EmitQuiet(Event.AddHuman, this);
    }

    /// <summary>Seats a crew member at once on a waiting place: no level change, no event.</summary>
    public void AddHumanQuick(Human human) => hc.AddHumanQuick(human);

    /// <summary>Throws crew overboard; more than the crew destroys the boat before <c>SubHuman</c> is raised.</summary>
    public Stack<Human> SubHuman(int count)
    {
        var thrown = hc.SubHuman(count);
        _ec.EmitQuiet(Event.SubHuman, this);
        return thrown;
    }

    /// <summary>Scales the boat to the new level's size; a new step replaces the running tween.</summary>
    public virtual void OnPoseLvChange(int lv, bool isUp)
    {
        float scale = poseLvScaler[int.Clamp(lv, 0, poseLvScaler.Length - 1)];
        var size = new Vector3(scale);
        _lvScale = _lvScale is null ? Transform.TweenScale(size, 0.25f) : _lvScale.Replay(size, 0.25f);
        _ec.Emit(Event.ChengeLv, this);
    }
}
