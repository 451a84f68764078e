using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The money pills at the top left of the screen. The coin overlay's counter and the money bars of the lobby, the map
/// and the home page put the gold pill on the same spot, so that a burst of coins lands on the figure in view.
/// </summary>
public static class MoneyBarKit
{
    /// <summary>The gold pill's centre from the top left corner of the screen, and its size.</summary>
    public static readonly Vector2 GoldPillCentre = new(131, -52);

    public static readonly Vector2 PillSize = new(230, 64);

    private const float PillGap = 16;
    private const float IconSize = 56;
    private const float BadgeSize = 44;
    private const float FigureSize = 38;

    /// <summary>Room before the "+" badge for the figure's dark rim, so that a long figure shrinks clear of it.</summary>
    private const float BadgeGap = 14;

    private static Color Plate => Palette.Night.WithAlpha(0.72f);

    /// <summary>A bar of <typeparamref name="T"/>: the gold pill, the diamond pill beside it, each with a "+" badge.</summary>
    public static T AddMoneyBar<T>(this Component parent, string name = "MoneyBar") where T : MoneyBar
    {
        var bar = parent.AddGroup(name).GameObject.AddComponent<T>();
        var gold = bar.AddPill("Coin", OverlaySprites.Coin, GoldPillCentre, hasBadge: true, out bar.coinTxt, out _);
        var diamCentre = GoldPillCentre + new Vector2(PillSize.X + PillGap, 0);
        var diam = bar.AddPill("Diam", OverlaySprites.Diamond, diamCentre, hasBadge: true, out bar.diamTxt, out _);
        bar.coinBtn = MakeButton(gold);
        bar.diamBtn = MakeButton(diam);
        return bar;
    }

    /// <summary>The gold pill alone: the counter of the coin overlay.</summary>
    public static Image AddGoldPill(this Component parent, out Text figure, out Image coin) =>
        parent.AddPill("Coin", OverlaySprites.Coin, GoldPillCentre, hasBadge: false, out figure, out coin);

    private static Image AddPill(
        this Component parent, string name, string icon, Vector2 centre, bool hasBadge, out Text figure, out Image iconImg)
    {
        var pill = parent.AddImage(name + "Pill", UiSprites.Rounded, Plate)
            .At(centre.X, centre.Y, PillSize.X, PillSize.Y, Anchors.TopLeft);
        float left = -PillSize.X / 2 + PillSize.Y / 2;
        iconImg = pill.AddImage("Icon", icon).At(left, 0, IconSize, IconSize);
        float badgeX = PillSize.X / 2 - BadgeSize / 2 - 10;
        float figureLeft = left + IconSize / 2 + 4;
        float figureRight = hasBadge ? badgeX - BadgeSize / 2 - BadgeGap : PillSize.X / 2 - 16;
        figure = pill.AddCaption("Txt", FigureSize, Palette.Night)
            .At((figureLeft + figureRight) / 2, 0, figureRight - figureLeft, 50);
        if (hasBadge)
            pill.AddImage("Plus", OverlaySprites.Plus).At(badgeX, 0, BadgeSize, BadgeSize);
        return pill;
    }

    private static UIButton MakeButton(Image pill)
    {
        pill.RaycastTarget = true;
        return pill.GameObject.AddComponent<UIButton>(button => button.TargetGraphic = pill);
    }
}
