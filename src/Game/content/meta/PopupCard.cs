using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The card of a pop-up that springs open: its title, and a close button at its top right.</summary>
internal static class PopupCard
{
    /// <param name="title">A key of the language table, or "" for a title that the view fills in.</param>
    public static Image Add(ScaleUpPanelBase panel, string title, Vector2 size)
    {
        var root = panel.AddGroup("PanelRoot");
        panel.panelRoot = root;
        var card = root.AddCard("Card", out var titleTxt).At(0, 0, size.X, size.Y);
        if (title != "")
            titleTxt.Say(title);
        panel.closeBtn = card.AddButton("CloseBtn", Palette.Decline, out var cross).At(-10, -10, 80, 80, Anchors.TopRight);
        cross.Value = "X";
        return card;
    }
}
