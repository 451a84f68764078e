using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The testers' cheat mode: ten quick taps on the component's button show a code field, and the right code switches
/// <see cref="IsCheat"/> on, which opens every map point and boat skin and, before the merge controller starts, fills
/// the balances. A scene places it and wires its button to <see cref="OnClickCheat"/> and its confirm button to
/// <see cref="Confirm"/>.
/// </summary>
public partial class CheatControl : Behaviour
{
    /// <summary>The stored "1" or "0" of the last confirmation, under this key with no kind suffix.</summary>
    public const string CheatStr = "OrviskCheat20";

    /// <summary>A tap window ends here whatever <see cref="totalTime"/> says, so the taps must come within 5 s.</summary>
    private const float WindowEnd = 5.0f;

    public static CheatControl? instance;

    public bool isSaveCheat = true;
    public float totalTime = 6;
    public int clickTimes = 10;

    public float curTime;
    public int curClickTimes;
    public bool isClick;

    public InputField? inputField;

    /// <summary>Holds the code field and its confirm button.</summary>
    public GameObject? parent;

    /// <summary>Off at every launch.</summary>
    public static bool IsCheat { get; set; }

    /// <summary>The access code of the build; none when its setting is missing or malformed.</summary>
    public static string? CheatCode => CheatCodeSetting.Value;

    /// <summary>Takes the stored result of the last confirmation; the start-up does not call it.</summary>
    public static void SetCheatState() => IsCheat = App.Prefs.GetString(CheatStr) == "1";

    /// <summary>One tap on the cheat button; nothing while the build has no code.</summary>
    public void OnClickCheat()
    {
        if (CheatCode is null)
            return;
        isClick = true;
        curClickTimes += 1;
    }

    /// <summary>Takes the field's text as the answer, once: the component's own object hides.</summary>
    public void Confirm()
    {
        IsCheat = CheatCode is { } code && inputField && inputField.Value == code;
        if (isSaveCheat)
            App.Prefs.SetString(CheatStr, IsCheat ? "1" : "0");
        GameObject.SetActive(false);
    }

    public void CheatReset() => (curTime, curClickTimes) = (0, 0);

    protected override void Awake()
    {
        instance = this;

        // Read now, so that a missing or malformed setting is reported when the tool is offered, not at a tap.
        _ = CheatCode;
        if (parent)
            parent.SetActive(false);
    }

    protected override void Update()
    {
        if (!isClick)
            return;
        curTime += App.Time.DeltaTime;
        if (curTime <= totalTime && curClickTimes >= clickTimes)
        {
            if (parent && !parent.ActiveSelf)
                parent.SetActive(true);
        }
        else if (curTime >= WindowEnd)
        {
            (curClickTimes, isClick, curTime) = (0, false, 0);
        }
    }

    [StaticReset]
    private static void ResetStatics() => (IsCheat, instance) = (false, null);
}
