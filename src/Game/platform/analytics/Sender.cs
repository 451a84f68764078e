namespace Zelvoria.UBDA;

/// <summary>
/// The analytics bus: an event definition owns its message and hands it to every subscriber when sent. Subscribers
/// copy what they need during the call, because a definition reuses its message at the next send.
/// </summary>
public class Sender
{
    public Msg msg = new();

    public static event Action<Msg>? onUbdaEventSend;

    public static void Listen(bool isOn, Action<Msg> handler)
    {
        if (isOn)
            onUbdaEventSend += handler;
        else
            onUbdaEventSend -= handler;
    }

    /// <summary>A subscriber that throws is logged; the others still receive the message.</summary>
    public static void SendMsg(Msg msg)
    {
        if (onUbdaEventSend is not { } subscribers)
            return;
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
        {
            try
            {
                subscriber(msg);
            }
            catch (Exception exception)
            {
                Console.Error(exception);
            }
        }
    }

    public static void SendError(string lv3) => SendError("Error", lv3);

    public static void SendError(string lv2, string lv3) =>
        SendMsg(new Msg { lv1e = "Error", lv1c = "Error", lv2e = lv2, lv2c = lv2, lv3e = lv3, lv3c = lv3 });

    [StaticReset]
    private static void ResetStatics() => onUbdaEventSend = null;
}
