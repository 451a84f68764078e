/*
 * Builds the mission panel as a template and registers it under the panel's path. Build lays out
 * the card, joins two toggles in one group, and gives each tab a scroll list holding one sample
 * row, MissionItem or AchieveItem. AddRow fills the fields both kinds inherit from RewardRow, so
 * they share one layout. The template only sets the starting state, in which the mission tab is on
 * and the achievement list is hidden; the two must agree.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The mission panel: a 680 x 1000 card with a close button, the two tabs under its title, and a scroll list of
/// 640 x 130 rows under each tab.
/// </summary>
public static class MissionPanelTemplate
{
    public static readonly Vector2 CardSize = new(680, 1000);
    public static readonly Vector2 RowSize = new(640, 130);
    public const float RowGap = 10;

    private const float TabsY = -135;
    private const float ListTop = 190;
    private static readonly Vector2 TabSize = new(300, 80);
    /// <summary>
    /// The height is 1000 - 190 - 24 = 786, leaving 24 free under the list. Static fields are set
    /// in the order they are written, so CardSize must stay above this one; otherwise its Y would
    /// still be zero here.
    /// </summary>
    private static readonly Vector2 ListSize = new(660, CardSize.Y - ListTop - 24);
    private static readonly Color Row = Palette.Water.Lighter(0.12f);

    public static void Register(ResourceCatalog resources) =>
        resources.RegisterTemplate(ViewPaths.Panel + nameof(MissionPanel), Build);

    private static GameObject Build()
    {
        var panel = ViewKit.CreateView<MissionPanel>();
        var card = panel.AddCard("Card", out var title).At(0, -10, CardSize.X, CardSize.Y);
        title.Say("任务");
        // The button's centre lies 10 inside the card's corner, so its 80-wide face sticks out by
        // 30.
        panel.hideBtn = card.AddButton("HideBtn", Palette.Decline, out var cross).At(-10, -10, 80, 80, Anchors.TopRight);
        cross.Value = "X";
        var tabs = card.GameObject.AddComponent<ToggleGroup>();
        // Centres at -158 and 158 leave a gap of 16 between the 300-wide tabs.
        panel.missionTgl = AddTab(card, tabs, "MissionTgl", "每日任务", -TabSize.X / 2 - 8, isOn: true);
        panel.achieveTgl = AddTab(card, tabs, "AchieveTgl", "成就", TabSize.X / 2 + 8, isOn: false);
        panel.missionSR = AddList(card, "MissionSR", out var missionContent);
        panel.missionItem = AddRow<MissionItem>(missionContent);
        panel.achieveSR = AddList(card, "AchieveSR", out var achieveContent);
        panel.achieveItem = AddRow<AchieveItem>(achieveContent);
        panel.achieveSR.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>A dull plate that a bright face covers while the tab is chosen.</summary>
    private static Toggle AddTab(Image card, ToggleGroup group, string name, string label, float x, bool isOn)
    {
        var plate = card.AddImage(name, UiSprites.Button, Palette.Ink.Lighter(0.45f)).At(x, TabsY, TabSize.X, TabSize.Y, Anchors.Top);
        plate.RaycastTarget = true;
        // Added between the plate and the caption, so the bright face covers the plate but not the
        // label.
        var chosen = plate.AddImage("Chosen", UiSprites.Button, Palette.Sun);
        plate.AddCaption("Txt", 38, Palette.Ink).Inset(12).Say(label);
        chosen.GameObject.SetActive(isOn);
        return plate.GameObject.AddComponent<Toggle>(toggle =>
        {
            (toggle.TargetGraphic, toggle.Checkmark, toggle.Group) = (plate, chosen.GameObject, group);
            // Set after the group and the checkmark, so both are in place when the state changes.
            // It matches the visibility given to the face above.
            toggle.IsOn = isOn;
        });
    }

    private static ScrollView AddList(Image card, string name, out RectTransform content)
    {
        // The position is that of the centre: 190 + 393 = 583 below the card's top. The tabs end
        // at 175, which leaves 15 above the list.
        var viewport = card.AddGroup(name).At(0, -ListTop - ListSize.Y / 2, ListSize.X, ListSize.Y, Anchors.Top);
        viewport.GameObject.AddComponent<RectMask>();
        viewport.GameObject.AddComponent<Image>(blocker => blocker.Color = Color.White.WithAlpha(0));
        var scroll = viewport.GameObject.AddComponent<ScrollView>();
        content = RectTransform.Create("Content", viewport);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchors.Top, Anchors.Top, Anchors.Top);
        (content.AnchoredPosition, content.SizeDelta) = (Vector2.Zero, new Vector2(ListSize.X, ListSize.Y));
        // Five rows need 4 + 5 x 130 + 4 x 10 = 694 and fit in 786. A sixth starts at 704 and is
        // cut by the mask, so the list has to scroll.
        content.GameObject.AddComponent<VerticalLayoutGroup>(layout => (layout.Spacing, layout.PaddingTop) = (RowGap, 4));
        scroll.Content = content;
        return scroll;
    }

    private static T AddRow<T>(RectTransform content) where T : RewardRow
    {
        var plate = content.AddImage("Item", UiSprites.Rounded, Row).At(0, 0, RowSize.X, RowSize.Y, Anchors.Top);
        var row = plate.GameObject.AddComponent<T>();
        // The text keeps to the upper half, ending at x 120, before the button begins at 145. The
        // diamond, the amount and the bar share the lower half.
        row.infoTxt = plate.AddCaption("InfoTxt", 34, Row).At(-90, 30, 420, 50);
        row.infoTxt.Alignment = Anchors.Left;
        plate.AddImage("Diam", OverlaySprites.Diamond).At(-280, -30, 46, 46);
        row.bonueTxt = plate.AddCaption("BonueTxt", 30, Row).At(-212, -30, 86, 44);
        row.bonueTxt.Color = Palette.Sun;
        row.bonueTxt.Alignment = Anchors.Left;
        AddBar(row, plate);
        // The caption goes straight into the row's btnTxt, which must therefore remain a field: a
        // property cannot be passed as out.
        row.rewardBtn = plate.AddButton("RewardBtn", RewardRow.Unclaimable, out row.btnTxt).At(225, 0, 160, 70);
        (row.btnTxt.Color, row.btnTxt.Outline, row.btnTxt.FontSize) = (Palette.Ink, default, 32);
        return row;
    }

    private static void AddBar(RewardRow row, Image plate)
    {
        plate.AddImage("PcsTrack", UiSprites.Rounded, Palette.Night.WithAlpha(0.55f)).At(-20, -30, 300, 24);
        // The fill is 4 smaller than the track each way, so 2 of the track shows around it. It
        // starts empty, and the text is added last to stay readable over it.
        row.pcsImg = plate.AddImage("PcsImg", UiSprites.Rounded, Palette.Confirm).At(-20, -30, 296, 20);
        (row.pcsImg.FillMethod, row.pcsImg.FillAmount) = (FillMethod.LeftToRight, 0);
        row.pcsTxt = plate.AddCaption("PcsTxt", 22, Palette.Night).At(-20, -30, 290, 28);
    }
}
