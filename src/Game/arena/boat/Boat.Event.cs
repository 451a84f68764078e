namespace Zelvoria;

public partial class Boat
{
    /// <summary>The boats' hub; every event carries the boat. It lives as long as the application.</summary>
    public static EventCenter<object?> _ec = new();

    public enum Event
    {
        AddHuman = 0,
        SubHuman = 1,
        Dead = 2,
        Revive = 3,
        ChengeLv = 4,
    }

    /// <summary>The skin's animator states.</summary>
    public enum AnimeName
    {
        Jump = 0,
        Move = 1,
        Break = 2,
    }

    public static void On(Event e, Action<object?> cb) => _ec.On(e, cb);

    public static void Off(Event e, Action<object?> cb) => _ec.Off(e, cb);

    public static void Listen(bool isOn, Event e, Action<object?> cb) => _ec.Listen(isOn, e, cb);

    [StaticReset]
    private static void ResetStatics() => (_ec, canJump) = (new EventCenter<object?>(), false);
}
