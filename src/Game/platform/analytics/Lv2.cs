namespace Zelvoria.UBDA;

/// <summary>An event whose first two levels are fixed and whose third is the value of the moment.</summary>
public sealed class Lv2 : Sender
{
    public Lv2(string lv1e, string lv2e, string lv1c, string lv2c) =>
        msg = new Msg { lv1e = lv1e, lv2e = lv2e, lv1c = lv1c, lv2c = lv2c };

    /// <summary>Sends with <paramref name="lv3"/>'s own text as the third key and label; no value gives empty ones.</summary>
    public void Send<T>(T lv3)
    {
        // Generic, so that numbers and switches are not boxed on every send.
        string text = lv3?.ToString() ?? "";
        msg.lv3e = text;
        msg.lv3c = text;
        SendMsg(msg);
    }
}
