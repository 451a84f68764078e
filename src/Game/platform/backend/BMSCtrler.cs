using System.Linq;
using System.Text;
using System.Text.Json;
using System.Threading.Tasks;

namespace Zelvoria.UBDASubCtrlers;

/// <summary>
/// The client of the game's back-end: buffers every analytics message as an entry of a JSON array, uploads the
/// entries in batches of <see cref="MAX_CACHE_COUNT"/> and flushes the rest when the game is hidden or killed; at its
/// creation it fetches the launch configuration once and puts it on the blackboard. Every message and upload carries
/// the install id, so they go only while the player's stored privacy answer is an agreement: a message raised before
/// that is dropped, not kept for later. The launch request carries neither and goes regardless.
/// </summary>
public sealed partial class BMSCtrler
{
    public const string USER_BEHAVIOR_LOG = "/statistics/user_behavior_log";
    public const string SAVE_OP_DATA = "/common/user_op/save_op_data";
    public const string LAUNCH_CONFIG = "/common/config/info";
    public const string VERSION = "1.0.0";
    public const string platformCode = "android";
    public const int MAX_CACHE_COUNT = 10;

    /// <summary>How many times a batch is offered before it is dropped.</summary>
    private const int MaxAttempts = 5;

    // The configuration query names the build the back-end keeps the records under, not this one.
    private const string LaunchQuery = "?version=1.6.4&app_name=zelvoria_ios";

    public static string app_name = SDKConst.BMS_APP_NAME;

    public readonly string baseUrl;
    public readonly string fullUrl_ubl;
    public readonly string fullUrl_sod;
    public readonly string postHead_sod;
    public int cacheCount;
    public readonly StringBuilder sb = new();

    private readonly PrivacyRecord _privacy;

    // The stored answer, read at the start and again whenever the player answers, not at every message.
    private bool _isAgreed;

    /// <param name="baseUrl">Scheme, host and optional port, as <see cref="BmsAddress"/> checks them.</param>
    /// <param name="privacy">The player's answer, which must be an agreement for anything carrying the id to go.</param>
    public BMSCtrler(string uid, string version, string baseUrl, PrivacyRecord privacy)
    {
        _privacy = privacy;
        privacy.Answered += ReadAnswer;
        ReadAnswer();
        this.baseUrl = baseUrl;
        fullUrl_ubl = baseUrl + USER_BEHAVIOR_LOG + "?app_name=" + Uri.EscapeDataString(app_name)
            + "&open_id=" + Uri.EscapeDataString(uid) + "&platform_name=" + platformCode + "&event=";
        fullUrl_sod = baseUrl + SAVE_OP_DATA;
        postHead_sod = PostHead(uid, version);
        Listen(true);
        sb.Append('[');
        _ = GetLaunchConfig();
    }

    /// <summary>The game assembly's version in three parts, as the back-end files uploads under.</summary>
    public static string AppVersion => typeof(BMSCtrler).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    /// <summary>
    /// The client for the configured back-end, over the game's privacy answer, or null when <see cref="BmsAddress"/>
    /// has none.
    /// </summary>
    public static BMSCtrler? Create(string uid, string version) =>
        BmsAddress.Read() is { } address ? new BMSCtrler(uid, version, address, Game.Instance.privacy) : null;

    public void Listen(bool isOn)
    {
        UBDA.Sender.Listen(isOn, OnEvent_SOD);
        var ec = Game.Instance.ec;
        ec.Listen(isOn, GameEvent.OnAppHide, OnAppHide);
        ec.Listen(isOn, GameEvent.OnAppKill, SendAllCacheingEvent);
    }

    public void OnEvent_SOD(UBDA.Msg msg)
    {
        if (!_isAgreed)
            return;
        if (cacheCount > 0)
            sb.Append(',');
        AppendEntry(msg);
        if (++cacheCount >= MAX_CACHE_COUNT)
            SendAllCacheingEvent(true);
    }

    /// <summary>The kill handler: the body is written before the game goes on closing.</summary>
    public void SendAllCacheingEvent(object? arg) => SendAllCacheingEvent(false);

    public void SendAllCacheingEvent(bool isAsync)
    {
        if (cacheCount == 0 || !_isAgreed)
            return;
        sb.Append(']');
        string body = postHead_sod + sb;
        cacheCount = 0;
        sb.Clear().Append('[');
        _ = SendToNet(fullUrl_sod, body, isAsync);
    }

    /// <summary>
    /// Offers the body up to five times. Only a first attempt with <paramref name="isAsync"/> false blocks, until the
    /// body is written; the retries never do, so a dead host cannot hold the closing game for more than one time-out.
    /// </summary>
    public async Task SendToNet(string url, string data, bool isAsync)
    {
        for (int attempt = 1; attempt <= MaxAttempts; attempt++)
        {
            string reply;
            try
            {
                reply = await (attempt == 1 && !isAsync ? HTTP.PostSyncRq(url, data) : HTTP.Post(url, data));
            }
            catch (Exception)
            {
                // A failed attempt, like a reply without success; the batch is dropped quietly after the last.
                reply = "";
            }
            if (IsSuccess(reply))
                return;
        }
    }

    public async Task GetLaunchConfig()
    {
        string reply;
        try
        {
            reply = await HTTP.Get(baseUrl + LAUNCH_CONFIG + LaunchQuery);
        }
        catch (Exception exception)
        {
            // The kind only: the message of a network error quotes the address, which is a setting.
            Console.Error($"[BMSCtrler] The launch configuration could not be fetched ({exception.GetType().Name}).");
            return;
        }
        if (ChosenConfig(reply) is not { } config)
        {
            Console.Warn("[BMSCtrler] The launch configuration reply holds no usable record; the defaults stay.");
            return;
        }
        Game.Instance.data.bmsLaunchConfig.Value = config;
        if (config.bmsPlayerLog != 1)
            Listen(false);
    }

    /// <summary>A single-event report, offered beside the batches; nothing subscribes it.</summary>
    public void OnEvent_UBL(UBDA.Msg msg)
    {
        if (!_isAgreed)
            return;
        string events = Uri.EscapeDataString(msg.lv1c + "_" + msg.lv2c + "_" + msg.lv3c);
        HTTP.Get(fullUrl_ubl + events).ContinueWith(static task => _ = task.Exception, TaskScheduler.Default);
    }

    /// <summary>Success is a JSON object whose <c>code</c> is 0, not merely a reply that mentions it.</summary>
    public static bool IsSuccess(string reply)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("code", out var code)
                && code.ValueKind == JsonValueKind.Number
                && code.TryGetInt32(out int value) && value == 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The first record for <see cref="VERSION"/>, or null when the reply has none or is not one.</summary>
    public static BmsLaunchJO? ChosenConfig(string reply)
    {
        try
        {
            var rsp = JsonSerializer.Deserialize<BmsRsp<BmsLaunchConfigVersion[]>>(reply, ReplyOptions);
            return rsp?.data?.FirstOrDefault(entry => entry?.version == VERSION)?.config;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static readonly JsonSerializerOptions ReplyOptions = new() { IncludeFields = true };

    private static string PostHead(string uid, string version)
    {
        var head = new StringBuilder("app_name=");
        FormJson.AppendFormText(head, app_name);
        head.Append("&version=");
        FormJson.AppendFormText(head, version);
        head.Append("&open_id=");
        FormJson.AppendFormText(head, uid);
        return head.Append("&platform_name=").Append(platformCode).Append("&d_data=").ToString();
    }

    private void OnAppHide(object? arg) => SendAllCacheingEvent(true);

    private void ReadAnswer() => _isAgreed = _privacy.Read() == PrivacyAnswer.Agreed;

    private void AppendEntry(UBDA.Msg msg)
    {
        sb.Append("{\"act\":\"");
        AppendJoined(msg.lv1e, msg.lv2e, msg.lv3e);
        sb.Append("\",\"wds\":\"");
        AppendJoined(msg.lv1c, msg.lv2c, msg.lv3c);
        sb.Append("\",\"t\":").Append(Timestamp.Second).Append('}');
    }

    private void AppendJoined(string? first, string? second, string? third)
    {
        FormJson.AppendJsonText(sb, first);
        sb.Append('_');
        FormJson.AppendJsonText(sb, second);
        sb.Append('_');
        FormJson.AppendJsonText(sb, third);
    }
}
