namespace Zelvoria.UBDA;

/// <summary>An event whose three levels are all fixed.</summary>
public sealed class Lv3 : Sender
{
    public Lv3(string lv1e, string lv2e, string lv3e, string lv1c, string lv2c, string lv3c) =>
        msg = new Msg { lv1e = lv1e, lv2e = lv2e, lv3e = lv3e, lv1c = lv1c, lv2c = lv2c, lv3c = lv3c };

    public void Send() => SendMsg(msg);
}
