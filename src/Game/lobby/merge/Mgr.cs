namespace Zelvoria.MegreMode;

/// <summary>The merge mode's one instance: its model and the operations on it.</summary>
public sealed class Mgr
{
    public readonly Crtlers.Crtler ctrler = new();
    public readonly Models.Model model = new();

    /// <summary>Unset until <see cref="CreateInstance"/> has run.</summary>
    public static Mgr Instance { get; private set; } = null!;

    public static Mgr CreateInstance() => Instance ??= new Mgr();

    public void LoadAndInit(LS ls)
    {
        model.Init(Const.MEGRE_POS_COUNT, ls);
        ctrler.Init(model);
        ctrler.StringToItems(ls.itemsLS);
    }

    /// <summary>Leaves the balances out: they are stored as the game's gold and diamonds.</summary>
    public LS Save() => new()
    {
        unlockLv = model.unlockLv.Value,
        itemsLS = ctrler.ItemsToString(),
        buyCountsLS = model.BuyCountsToString(),
    };

    [StaticReset]
    private static void ResetStatics() => Instance = null!;
}
