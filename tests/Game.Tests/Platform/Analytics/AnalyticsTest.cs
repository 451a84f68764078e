using Zelvoria.UBDA;

namespace Zelvoria.Tests;

/// <summary>A launched game whose analytics messages are written down as "act|wds" as they are sent.</summary>
public abstract class AnalyticsTest : LaunchTest
{
    protected AnalyticsTest()
    {
        LaunchAndLoad();
        Sender.Listen(true, Note);
    }

    protected List<string> Sent { get; } = [];

    protected static UBDACtrler Ubda => Game.Instance.ubda;

    /// <summary>What was sent since the last call, and forgets it.</summary>
    protected List<string> TakeSent()
    {
        var sent = Sent.ToList();
        Sent.Clear();
        return sent;
    }

    protected void Show(UIName name, object? data = null) =>
        Ubda.On_UI_SHOW_ev(new UISwitchEvent { showUiName = name.ToString(), data = data });

    /// <summary>Sets the wall clock to <paramref name="second"/> seconds after a fixed moment.</summary>
    protected void AtSecond(int second) =>
        Host.WallClock.UtcNow = new DateTimeOffset(2030, 2, 1, 0, 0, 0, TimeSpan.Zero).AddSeconds(second);

    private void Note(Msg msg) =>
        Sent.Add($"{msg.lv1e}_{msg.lv2e}_{msg.lv3e}|{msg.lv1c}_{msg.lv2c}_{msg.lv3c}");
}
