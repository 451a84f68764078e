using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// One row of the result page's ranking: the medal or the place, the crown or the sunk mark in one spot, the name and
/// the kills. The row's own picture is white, so that the page can grey a sunk boat's row.
/// </summary>
public static class EndRankRowTemplate
{
    public static readonly Vector2 Size = new(620, 92);

    public static EndRankItem Add(Component parent, int index, float y)
    {
        var bg = parent.AddImage("Row" + index, UiSprites.Rounded).At(0, y, Size.X, Size.Y);
        var row = bg.GameObject.AddComponent<EndRankItem>();
        row.bg = bg;
        row.playerBg = bg.AddImage("PlayerBg", UiSprites.Rounded, Palette.Sun.WithAlpha(0.45f)).Inset(5).GameObject;
        row.rankTxtImg = bg.AddImage("RankTxtImg", null).At(-262, 0, 76, 76);
        row.rankTxt = bg.AddCaption("RankTxt", 40, Palette.Water).At(-262, 0, 90, 60);
        row.crownImg = bg.AddImage("CrownImg", null).At(-175, 2, 72, 60);
        row.killIcon = bg.AddImage("KillIcon", ResultArt.Sunk).At(-175, 0, 56, 56).GameObject;
        row.nameTxt = bg.AddLabel("NameTxt", 36, Palette.Ink).At(10, 0, 250, 56);
        row.nameTxt.Alignment = Anchors.Left;
        bg.AddImage("KillsIcon", HudSprites.Anchors, Palette.Ink).At(180, 0, 50, 50);
        row.killCountTxt = bg.AddLabel("KillCountTxt", 36, Palette.Ink).At(250, 0, 80, 56);
        row.killCountTxt.Alignment = Anchors.Left;
        return row;
    }
}
