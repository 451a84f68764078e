using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The running buffs of the player's boat during a match, one row each. The panel binds its rows when the match
/// starts; from then on each row follows its buff by itself. It shows with the play page and subscribes then, before
/// the stage builds its boats, so its start handler runs before the boats apply their bought buffs and those show too.
/// </summary>
public class BuffTipsPanel : UIPanelBase
{
    public const string IconFolder = "Image/Unlock/Item/";

    private const int RowCount = 4;

    public SkillBuffItem itemPfb = null!;
    public Text infoTxt = null!;
    public ComponentPool<SkillBuffItem> itemPool = null!;
    public ComponentPool<Text> textPool = null!;
    public readonly Dictionary<StageItemType, string> infos = [];
    public readonly Dictionary<StageItemType, SkillBuffItem> items = [];

    private Action<object?>? _onStageStart;

    protected override bool useMask => false;

    public void On_Stage_Start_ev(object? arg)
    {
        if (Stage.Instance && Stage.Instance.player)
            BindBoat(Stage.Instance.player, true);
    }

    public void BindBoat(Boat boat, bool isOn)
    {
        if (!boat || boat.playState is not { } playState)
            return;
        foreach (var (kind, state) in playState.stateDict)
            GetItem(kind).Set(state, isOn);
    }

    /// <summary>The row of a buff kind, made on first need and kept; a kind without a description gets an empty one.</summary>
    public SkillBuffItem GetItem(StageItemType type)
    {
        if (items.TryGetValue(type, out var item))
            return item;
        item = itemPool.Get();
        items[type] = item;
        item.infoTxt = textPool.Get();
        item.Init(infos.GetValueOrDefault(type, ""), IconOf(type));
        return item;
    }

    protected override void OnInit()
    {
        FillInfos();
        itemPool = new ComponentPool<SkillBuffItem>(RowCount, itemPfb, isUI: true);
        textPool = new ComponentPool<Text>(RowCount, infoTxt, isUI: true);
        // The icons are drawn now, with the panel, rather than in the match's first frame.
        foreach (var kind in infos.Keys)
            IconOf(kind);
    }

    private static Sprite? IconOf(StageItemType kind) => App.Resources.Load<Sprite>(IconFolder + EnumNames.Of(kind));

    protected override void OnShow(UISwitchEvent e) { }

    protected override void OnHide(UISwitchEvent e)
    {
        if (Stage.Instance && Stage.Instance.player)
            BindBoat(Stage.Instance.player, false);
    }

    protected override void ListenOnShowHide(bool isOn) =>
        Stage.Listen(isOn, Stage.Event.Start, _onStageStart ??= On_Stage_Start_ev);

    private void FillInfos()
    {
        infos[StageItemType.Speed] = Game.GetText("<color=#E3007F>喷射加速</color>增加2倍移动速度");
        // A word joiner (U+2060) keeps the word 一切 on one line.
        infos[StageItemType.SuperHit] = Game.GetText("<color=#E50012>冲撞太阳伞</color>击杀一\u2060切敌人");
        infos[StageItemType.Shield] = Game.GetText("<color=#FAED00>无敌保护盾</color>防御一\u2060切撞击");
        infos[StageItemType.SuperWave] = Game.GetText("<color=#231815>重力船锚</color>增加重力不被击飞");
    }
}
