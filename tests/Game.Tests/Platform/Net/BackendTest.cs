using System.Text.Json;
using Zelvoria.UBDA;
using Zelvoria.UBDASubCtrlers;

namespace Zelvoria.Tests;

/// <summary>A launched game with a back-end client talking to a loopback server.</summary>
public abstract class BackendTest : LaunchTest, IDisposable
{
    protected const string LaunchPath = BMSCtrler.LAUNCH_CONFIG;

    protected BackendTest() => LaunchAndLoad();

    protected LoopbackServer Server { get; } = new();

    protected BMSCtrler Ctrl { get; private set; } = null!;

    protected IEnumerable<LoopbackServer.Recorded> Uploads =>
        Server.Requests.Where(request => request.Path == BMSCtrler.SAVE_OP_DATA);

    protected IEnumerable<LoopbackServer.Recorded> LaunchRequests =>
        Server.Requests.Where(request => request.Path == LaunchPath);

    public new void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Creates the client in a frame, as the start-up does, and waits for its launch request to end.</summary>
    protected void Start(string? baseUrl = null)
    {
        Host.InFrame(() => Ctrl = new BMSCtrler("uid-1", "1.0.0", baseUrl ?? Server.BaseUrl, Game.Instance.privacy));
        Host.Step(3);
    }

    protected void SendMessages(int count, int from = 0) => Host.InFrame(() =>
    {
        for (int i = from; i < from + count; i++)
            Sender.SendError("Lv2", "m" + i);
    });

    protected void Emit(GameEvent name) => Host.InFrame(() => Game.Instance.ec.Emit(name, null));

    /// <summary>Steps a little so that a request that should not come would have come.</summary>
    protected void Settle() => Host.StepUntil(() => false, maxMilliseconds: 150);

    protected static Dictionary<string, string> FormOf(LoopbackServer.Recorded request) =>
        request.Text.Split('&')
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => Uri.UnescapeDataString(pair[1]));

    /// <summary>The act and wds texts of an upload's entries.</summary>
    protected static List<(string act, string wds)> EntriesOf(LoopbackServer.Recorded request)
    {
        using var batch = JsonDocument.Parse(FormOf(request)["d_data"]);
        return [.. batch.RootElement.EnumerateArray()
            .Select(entry => (entry.GetProperty("act").GetString()!, entry.GetProperty("wds").GetString()!))];
    }

    protected static LoopbackServer.Reply LaunchReply(params (string version, int log, int time)[] records) =>
        LoopbackServer.Reply.Json(
            "{\"code\":0,\"msg\":\"ok\",\"data\":[" + string.Join(",", records.Select(record =>
                $"{{\"version\":\"{record.version}\",\"config\":{{\"bmsPlayerLog\":{record.log},\"cheatSys\":0,"
                + $"\"inScreenAD_Time\":{record.time},\"inScreenAD_NbTime\":7,\"inScreenAD_OgTime\":2}}}}")) + "]}");
}
