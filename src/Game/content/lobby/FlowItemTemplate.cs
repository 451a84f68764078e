/*
 * Builds the bonus bubble inside a holder placed on the page, and returns the holder's FlowItem
 * with its button, text and bubble already wired.
 */
using Zelvoria.Engine.UI;
using Zelvoria.MegreMode.Views;

namespace Zelvoria;

/// <summary>The floating bonus: a gift bubble with its bonus, starting above the grid's top row.</summary>
public static class FlowItemTemplate
{
    private const float BubbleSize = 150;
    /// <summary>
    /// The top slots end at 880 + 80 = 960 and the bubble's lower edge is at 1100 - 75 = 1025, so
    /// the two start apart.
    /// </summary>
    private static readonly Vector2 Start = new(375, 1100);

    public static FlowItem Add(Component page)
    {
        var root = page.AddGroup("FlowItemHolder").At(Start.X, Start.Y, BubbleSize, BubbleSize, Anchors.BottomLeft);
        var item = root.GameObject.AddComponent<FlowItem>();
        var bubble = root.AddImage("FlowItem", HudSprites.Disc, Palette.Paper.WithAlpha(0.55f));
        bubble.RaycastTarget = true;
        item.underItem = bubble.GameObject;
        item.itemBtn = bubble.GameObject.AddComponent<UIButton>(button => button.TargetGraphic = bubble);
        bubble.AddImage("Rim", HudSprites.Disc, Palette.Water.WithAlpha(0.35f)).Inset(8);
        bubble.AddImage("Gift", LobbyIcons.Gift).At(0, 16, 96, 96);
        var plate = bubble.AddImage("BonusPlate", UiSprites.Rounded, Palette.Night.WithAlpha(0.8f)).At(0, -46, 140, 44);
        plate.AddImage("Coin", OverlaySprites.Coin).At(-50, 0, 36, 36);
        item.infoTxt = plate.AddCaption("Txt", 30, Palette.Night).At(14, 0, 96, 38);
        item.infoTxt.Color = Palette.Sun;
        // FlowItem sits on the holder, so hiding the bubble here leaves the component's own object
        // active.
        bubble.GameObject.SetActive(false);
        return item;
    }
}
