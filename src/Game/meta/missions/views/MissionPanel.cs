using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The daily missions and the achievements, a tab each. The rows are made once, when the panel is first created, and
/// stay bound to their models, so they follow every change while the panel lives, the daily reset too.
/// </summary>
public class MissionPanel : UIPanelBase
{
    public MissionItem missionItem = null!;
    public AchieveItem achieveItem = null!;
    public UIButton hideBtn = null!;
    public Toggle missionTgl = null!;
    public Toggle achieveTgl = null!;
    public ScrollView missionSR = null!;
    public ScrollView achieveSR = null!;

    protected override void OnInit()
    {
        hideBtn.AddClick(HideSelf);
        missionTgl.ValueChanged += isOn => missionSR.GameObject.SetActive(isOn);
        achieveTgl.ValueChanged += isOn => achieveSR.GameObject.SetActive(isOn);
        InitMissionItems();
        InitAchieveItems();
        SetTag(true);
    }

    /// <summary>Opens on the tab with a reward waiting, missions first; otherwise where the player left it.</summary>
    protected override void OnShow(UISwitchEvent e)
    {
        Game.Instance.mission.Update();
        if (Game.Instance.mission.waitingRewardCount.Value > 0)
            SetTag(true);
        else if (Game.Instance.achieve.waitingRewardCount.Value > 0)
            SetTag(false);
    }

    public void SetTag(bool isMission)
    {
        missionTgl.IsOn = isMission;
        achieveTgl.IsOn = !isMission;
        missionSR.GameObject.SetActive(isMission);
        achieveSR.GameObject.SetActive(!isMission);
    }

    private void InitMissionItems() => InitItems(missionSR, missionItem, RewardItem.State.CPLED_NOT_REWARD,
        Game.Instance.mission.items.Values, static (row, model) => row.Set(model));

    private void InitAchieveItems() => InitItems(achieveSR, achieveItem, RewardItem.State.CPLED_NOT_REWARD,
        AllAchievements(), static (row, model) => row.Set(model));

    private static IEnumerable<Achieve.Models.Item> AllAchievements()
    {
        foreach (var list in Game.Instance.achieve.itemss.Values)
        {
            foreach (var item in list)
                yield return item;
        }
    }

    /// <summary>
    /// Copies the row template once per model under the list's content, then hides the template, and scrolls so that
    /// the first row in <paramref name="targetState"/> is in view.
    /// </summary>
    public static void InitItems<TRow, TModel>(ScrollView sr, TRow pfb, int targetState, IEnumerable<TModel> models,
        Action<TRow, TModel> onForeachCreate)
        where TRow : RewardRow
        where TModel : RewardItem
    {
        int index = -1;
        int? marked = null;
        foreach (var model in models)
        {
            var row = Instantiate(pfb, sr.Content);
            index++;
            if (marked is null && model.state.Value == targetState)
                marked = index;
            onForeachCreate(row, model);
        }
        pfb.GameObject.SetActive(false);
        FitContent(sr);
        if (marked is { } first)
            sr.NormalizedPosition = new Vector2(0, ScrollY(first, index));
    }

    /// <summary>1 shows the first row at the top and 0 the last at the bottom; a single row stays at the top.</summary>
    public static float ScrollY(int marked, int last) => last <= 0 ? 1 : (float)(last - marked) / last;

    private static void FitContent(ScrollView sr)
    {
        if (sr.Content.GetComponent<VerticalLayoutGroup>() is not { } layout)
            return;
        layout.SetLayoutVertical();
        sr.Content.SizeDelta = sr.Content.SizeDelta with { Y = layout.ContentHeight };
    }
}
