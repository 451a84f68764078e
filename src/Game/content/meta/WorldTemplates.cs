/*
 * Builds the world match's views as object trees and registers each builder under its view's type
 * name. Ladder and Hub create a view, add its children and store in its fields the ones it will
 * work with, while GiveUp relabels a common choice dialog. The level sprites are loaded by the
 * names WorldPictures hands out, so its Register must have run before Ladder or Hub builds. No
 * click handlers are attached here.
 */
using Zelvoria.Engine.UI;
using static Zelvoria.Engine.Anchors;

namespace Zelvoria;

/// <summary>The world match's views: the ladder's card, the rival page of the hub scene and the give-up dialog.</summary>
public static class WorldTemplates
{
    private static readonly Vector2 CardSize = new(640, 820);

    public static void Register(ResourceCatalog resources)
    {
        resources.RegisterTemplate(ViewPaths.Panel + nameof(WorldProcessPanel), Ladder);
        resources.RegisterTemplate(ViewPaths.Page + nameof(WorldIndexPage), Hub);
        resources.RegisterTemplate(ViewPaths.Panel + nameof(WorldChoosePanel), GiveUp);
    }

    private static GameObject Ladder()
    {
        var panel = ViewKit.CreateView<WorldProcessPanel>();
        panel.bg = panel.AddImage("Bg", null, Palette.Night.WithAlpha(0.6f));
        panel.bg.RaycastTarget = true;
        var card = panel.AddCard("Card", out var title).At(0, 20, CardSize.X, CardSize.Y);
        title.Say("世界赛");
        // The same 520 by 360 that WorldPictures paints the ladder at; change both together to
        // keep its proportions.
        panel.mainImg = card.AddImage("MainImg", null).At(0, 110, 520, 360);
        card.AddLabel("Info", 34, Palette.Ink).At(0, -120, 540, 90).Say("连胜三场，赢取大奖");
        panel.backBtn = card.AddButton("BackBtn", Palette.Decline, out var cross).At(-10, -10, 80, 80, TopRight);
        cross.Value = "X";
        // The five buttons in this row overlap and none is hidden here, so which ones show is left
        // to the view. Give-up spans x = -270 to -50 and next and retry -20 to 280, so either can
        // stand beside it; play and reward take the centre.
        panel.playBtn = AddVideoButton(card, "PlayBtn", "开始游戏", 0);
        panel.nextBtn = AddVideoButton(card, "NextBtn", "下一关", 130);
        panel.retryBtn = AddVideoButton(card, "RetryBtn", "再试一次", 130);
        panel.giveupBtn = card.AddButton("GiveupBtn", Palette.Decline, out var giveUp).At(-160, 100, 220, 100, Bottom);
        giveUp.Say("放弃");
        panel.rewardBtn = card.AddButton("RewardBtn", Palette.Confirm, out var claim).At(0, 100, 300, 110, Bottom);
        claim.Say("领取");
        // Appending in order makes index lv of both lists the picture for zero-based level lv.
        for (int lv = 0; lv < WorldPictures.Levels; lv++)
        {
            panel.LvReadySps.Add(App.Resources.Load<Sprite>(WorldPictures.Ready(lv)));
            panel.LvFailSps.Add(App.Resources.Load<Sprite>(WorldPictures.Fail(lv)));
        }
        panel.WinSp = App.Resources.Load<Sprite>(WorldPictures.Win);
        return panel.GameObject;
    }

    private static UIButton AddVideoButton(Image card, string name, string label, float x)
    {
        var button = card.AddButton(name, Palette.Confirm, out var caption).At(x, 100, 300, 110, Bottom);
        // The caption spans x = -74 to 146 and the icon -140 to -76, so they stay apart within the
        // 300-wide button.
        caption.At(36, UiSprites.ButtonLip / 2, 220, 70).Say(label);
        button.AddImage("Video", LobbyIcons.Video).At(-108, 4, 64, 64);
        return button;
    }

    private static GameObject Hub()
    {
        var page = ViewKit.CreateView<WorldIndexPage>();
        page.AddImage("Backdrop", null, Palette.Night);
        page.AddImage("Rays", OverlaySprites.Rays, Palette.Sun.WithAlpha(0.25f)).At(0, 40, 1100, 1100);
        page.AddCaption("Title", 72, Palette.Night).At(0, -200, 600, 100, Top).Say("世界赛");
        page.AddCaption("Versus", 96, Palette.Decline, "VS").At(0, 330, 300, 120).Color = Palette.Sun;
        page.enemyCountryImg = page.AddImage("EnemyCountryImg", null).At(0, 20, 340, 340);
        page.AddCaption("Rival", 44, Palette.Night).At(0, -230, 500, 70).Say("对手");
        // The rival image above starts without a sprite; this list supplies the choices, with
        // index lv for zero-based level lv.
        for (int lv = 0; lv < WorldPictures.Levels; lv++)
            page.LvCountrySps.Add(App.Resources.Load<Sprite>(WorldPictures.Rival(lv)));
        return page.GameObject;
    }

    private static GameObject GiveUp()
    {
        var panel = CommonTemplates.AddChoice<WorldChoosePanel>();
        panel.titleTxt!.Say("放弃");
        panel.msgTxt!.Say("现在离开将失去本次世界赛的进度，要再试一次吗？");
        // By these labels yes tries again and no leaves for the lobby, although the title speaks
        // of giving up. Keep that in mind when handling the answers.
        panel.yesBtnTxt!.Say("再试一次");
        panel.noBtnTxt!.Say("返回大厅");
        // Tap counting knows this dialog's answers by these names, unlike the common dialog's.
        (panel.yesBtn!.GameObject.Name, panel.noBtn!.GameObject.Name) = ("YesBtn", "NoBtn");
        return panel.GameObject;
    }
}
