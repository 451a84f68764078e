using System.Reflection;

namespace Zelvoria;

/// <summary>
/// The bridge to the sibling module that may be compiled into the game: its static classes are found by plain type
/// name, the balances, switches, user id and helicopter crew go over on leaving and the balances come back on return.
/// Without the module every hand-over does nothing, the level is 1 and <see cref="hasMarquent"/> is false.
/// </summary>
public partial class MarquentProtocolCtrler
{
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    public readonly Data data;

    /// <summary>The sibling's "TranslateManager" was found.</summary>
    public readonly bool hasMarquent;

    public readonly Assembly globalAsmb = typeof(MarquentProtocolCtrler).Assembly;

    public readonly Type? TranslateManager;
    public readonly PropertyInfo? Coins;
    public readonly PropertyInfo? Diamonds;
    public readonly Type? OfMarquent;
    public readonly MethodInfo GetMarquentLevel;
    public readonly Type? OfZelvo;
    public readonly FieldInfo? HumanCountOnFeiji;
    public readonly PropertyInfo? isVibrate;
    public readonly PropertyInfo? isSound;
    public readonly PropertyInfo? UserID;

    // Balances come back only from a sibling that was handed them in this process: after a restart in the middle of
    // a visit its statics hold nothing of this player's.
    private bool _hasLeftInThisRun;

    public MarquentProtocolCtrler(Data data)
        : this(data, null)
    {
    }

    /// <param name="findType">Finds a sibling type by its plain name; by default the game's own code module.</param>
    public MarquentProtocolCtrler(Data data, Func<string, Type?>? findType)
    {
        this.data = data;
        findType ??= name => globalAsmb.GetType(name);
        TranslateManager = findType("TranslateManager");
        hasMarquent = TranslateManager is not null;
        Coins = TranslateManager?.GetProperty("Coins", PublicStatic);
        Diamonds = TranslateManager?.GetProperty("Diamonds", PublicStatic);
        OfMarquent = findType("OfMarquent");
        GetMarquentLevel = OfMarquent?.GetMethod("GetMarquentLevel", PublicStatic, Type.EmptyTypes)
            ?? typeof(Fake).GetMethod(nameof(Fake.GetMarquentLevel))!;
        OfZelvo = findType("OfZelvo");
        HumanCountOnFeiji = OfZelvo?.GetField("HumanCountOnFeiji", PublicStatic);
        isVibrate = OfZelvo?.GetProperty("isVibrate", PublicStatic);
        isSound = OfZelvo?.GetProperty("isSound", PublicStatic);
        UserID = OfZelvo?.GetProperty("UserID", PublicStatic);
        SetUserID(data.UID.Value);
        if (isLeave)
            OnReturn();
    }

    /// <summary>Set, and stored, while the player is in the sibling module.</summary>
    public bool isLeave
    {
        get => data.isLeavingToMarquent.Value;
        private set => data.isLeavingToMarquent.Value = value;
    }

    public void OnLeave()
    {
        isLeave = true;
        _hasLeftInThisRun = true;
        SetCoin((ulong)data.gold.Value);
        SetDiam((ulong)data.diam.Value);
        SetIsSound(data.isSound.Value);
        SetIsVibrate(data.isVibrate.Value);
        if (!data.firstJumpMarquent.Value)
            data.firstJumpMarquent.Value = true;
    }

    public void OnReturn()
    {
        isLeave = false;
        if (!_hasLeftInThisRun)
            return;
        data.gold.Value = GetCoin();
        data.diam.Value = GetDiam();
    }

    /// <summary>The sibling's level; a missing, failing or other-typed answer counts as 1.</summary>
    public int GetLv()
    {
        try
        {
            return GetMarquentLevel.Invoke(null, null) is int level ? level : 1;
        }
        catch (TargetInvocationException exception)
        {
            App.Log.Warning($"[MarquentProtocolCtrler] GetMarquentLevel failed: {Reason(exception)}");
            return 1;
        }
    }

    public void SetHelicopterHumanCount(int value) => Set(HumanCountOnFeiji, value);

    public void SetUserID(string value) => Set(UserID, value);

    public void SetCoin(ulong value) => Set(Coins, value);

    public void SetDiam(ulong value) => Set(Diamonds, value);

    public void SetIsSound(bool value) => Set(isSound, value);

    public void SetIsVibrate(bool value) => Set(isVibrate, value);

    public Currency GetCoin() => Read(Coins) ?? data.gold.Value;

    public Currency GetDiam() => Read(Diamonds) ?? data.diam.Value;

    /// <summary>The sibling's balance; none when it is missing, unreadable or not an unsigned 64-bit number.</summary>
    private static Currency? Read(PropertyInfo? handle)
    {
        try
        {
            return handle?.GetValue(null) is ulong value ? value : null;
        }
        catch (Exception exception) when (exception is TargetInvocationException or ArgumentException
            or MethodAccessException)
        {
            App.Log.Warning($"[MarquentProtocolCtrler] reading {handle!.Name} failed: {Reason(exception)}");
            return null;
        }
    }

    /// <summary>Writes to the sibling; a failure is told without the value, which may be the player's id.</summary>
    private static void Set(MemberInfo? handle, object value)
    {
        if (handle is null)
            return;
        try
        {
            if (handle is FieldInfo field)
                field.SetValue(null, value);
            else
                ((PropertyInfo)handle).SetValue(null, value);
        }
        catch (Exception exception) when (exception is TargetInvocationException or ArgumentException
            or MethodAccessException or FieldAccessException)
        {
            App.Log.Warning($"[MarquentProtocolCtrler] setting {handle.DeclaringType?.Name}.{handle.Name} failed: "
                + Reason(exception));
        }
    }

    private static string Reason(Exception exception) =>
        exception is TargetInvocationException { InnerException: { } inner } ? inner.GetType().Name : exception.GetType().Name;
}
