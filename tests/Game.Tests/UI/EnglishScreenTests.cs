/*
 * Walks through the lobby, its side panels and a match in English and gathers the shown labels
 * that still hold Chinese. Collect adds its finds to _chinese under the screen's name, and the one
 * assertion at the end lists them together, so a single run reports the whole set.
 */
using System.Text.RegularExpressions;
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

/// <summary>What a player who chose English reads on the lobby, its panels and a match.</summary>
public sealed class EnglishScreenTests : LaunchTest
{
    /// <summary>
    /// Punctuation and full-width forms count too, so a label whose only leftover is a full-width
    /// comma is still found.
    /// </summary>
    private const string Chinese = @"\p{IsCJKUnifiedIdeographs}|\p{IsCJKSymbolsandPunctuation}|\p{IsHalfwidthandFullwidthForms}";

    private static readonly UIName[] SidePanels =
    [
        UIName.ShopPanel, UIName.MissionPanel, UIName.SignInPanel, UIName.LotteryPanel, UIName.SkinSelectPanel,
        UIName.OptionPanel, UIName.MegreShopPanel, UIName.MapPanel,
    ];

    // Each Chinese label, with the first screen that showed it.
    private readonly Dictionary<string, string> _chinese = [];

    public EnglishScreenTests() => LaunchAndLoad("En");

    [Fact]
    public void No_shown_label_of_the_lobby_its_side_panels_or_a_match_is_in_Chinese()
    {
        Host.Run(1);
        Collect("lobby");
        foreach (var panel in SidePanels)
        {
            Ui.ShowPanel(panel);
            // The wait lets opening animations play, because a label still at alpha 0 is passed
            // over by IsShown.
            Host.Run(1);
            Collect(panel.ToString());
            Ui.HidePanel(panel);
            Host.Run(0.5f);
        }

        StageLaunch.Start(0, 0);
        Host.Run(1);
        Collect("play page");
        Stage.Instance.StartStage();
        Host.Run(3);
        Collect("match");

        Assert.True(_chinese.Count == 0, string.Join("\n", _chinese.Select(found => $"{found.Key} on the {found.Value}")));
    }

    private void Collect(string screen)
    {
        foreach (var label in App.World.FindAll<Text>())
        {
            // The player's name is data and not a translated text, so it is left out. The key
            // joins path and text: a label that shows two Chinese texts gives two entries, and
            // TryAdd keeps the screen where each was first seen.
            if (IsShown(label) && label.Value != Game.Instance.data.name.Value && Regex.IsMatch(label.Value, Chinese))
                _chinese.TryAdd($"{Path(label.Transform)} \"{label.Value}\"", screen);
        }
    }

    // Drawn at all: enabled, not clear, and under no group faded out.
    private static bool IsShown(Text label)
    {
        if (!label.IsActiveAndEnabled || label.Alpha <= 0)
            return false;
        // The walk starts at the label's own node and goes up to the root, since one clear group
        // anywhere above hides the label. A half-faded group does not.
        for (var node = label.Transform; node != null; node = node.Parent)
        {
            var group = node.GetComponent<CanvasGroup>();
            if (group && group.Alpha <= 0)
                return false;
        }
        return true;
    }

    private static string Path(Transform node) => node.Parent == null ? node.Name : $"{Path(node.Parent)}/{node.Name}";
}
