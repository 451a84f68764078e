namespace Zelvoria.Mission.Listener;

/// <summary>Rewarded videos watched to the end; an early close or another kind of ad does not count.</summary>
public sealed class WatchAd : Base
{
    private readonly Action<object?> _onAdVideoRsl;

    public WatchAd()
    {
        _onAdVideoRsl = OnAdVideoRsl;
        Listen(true);
    }

    public override void Listen(bool isOn)
    {
        var ec = Game.Instance.ec;
        if (isOn)
            ec.On(GameEvent.AdVideoRsl, _onAdVideoRsl);
        else
            ec.Off(GameEvent.AdVideoRsl, _onAdVideoRsl);
    }

    // Anything but a request's context is a fault of the one who raised it; the hub logs the throw.
    private void OnAdVideoRsl(object? arg)
    {
        var ctx = arg as AdCtrler.Context
            ?? throw new ArgumentException($"AdVideoRsl carries {arg?.GetType().Name ?? "null"}, not an ad context.");
        if (ctx.type == ADType.Video && ctx.rsl is { isSuccess: true })
            AddOne();
    }
}
