using System.IO;
using Zelvoria.Sibling;

namespace Zelvoria.Tests;

public sealed class SiblingStandInTests : LaunchTest
{
    private static Data Saved => Game.Instance.data;

    /// <summary>
    /// The value is written as a JSON string, even "true"; null writes no file at all.
    /// </summary>
    private void LaunchWithSetting(string? value)
    {
        if (value is not null)
            File.WriteAllText(DataFolder.File(Settings.FileName), $"{{\"{SiblingStandIn.Key}\": \"{value}\"}}");
        Restart();
        Launch();
    }

    /// <summary>
    /// A missing setting and "false" are both silent; only text that is neither true nor false
    /// earns a warning.
    /// </summary>
    [Theory]
    [InlineData(null, false, 0)]
    [InlineData("false", false, 0)]
    [InlineData("yes-please", false, 1)]
    [InlineData("true", true, 0)]
    public void Only_the_setting_true_brings_the_stand_in_and_a_malformed_one_is_named_by_its_key(
        string? value, bool hasModule, int warnings)
    {
        LaunchWithSetting(value);

        Assert.Equal(hasModule, Game.Instance.hasMarquent);
        Assert.Equal(warnings, Host.Logged.Warnings.Count(line => line.Contains(SiblingStandIn.Key)));
        Assert.DoesNotContain(Host.Logged.Entries, entry => entry.Message.Contains("yes-please"));
    }

    [Fact]
    public void The_helicopter_hand_over_leads_to_the_stand_in_and_its_button_back_to_the_home_page()
    {
        LaunchWithSetting("true");
        Host.Run(2);
        Saved.gold.Value = 4321;
        Saved.diam.Value = 12;
        var ddol = Game.Instance.GameObject;

        Game.Instance.LeaveTo_Marquent_FromEnd(5);
        Host.Run(1);

        Assert.False(ddol.ActiveSelf);
        Assert.True(Saved.isLeavingToMarquent.Value);
        var view = Host.World.FindAll<MarquentStandInView>().Single();
        // Large amounts are shortened, so 4321 reads 4.321K, while 12 is shown as it is.
        Assert.Equal(("金币：4.321K", "钻石：12", "直升机带来5人"), (view.goldTxt.Value, view.diamTxt.Value, view.crewTxt.Value));

        // Only the coins change during the visit, so the diamonds must come back as the 12 that
        // were handed over.
        TranslateManager.Coins = 5000;
        Host.Tap(view.backBtn);
        // A second tap must do no harm: the page, balances and error log below are those of a
        // single return.
        Host.Tap(view.backBtn);
        Host.Run(1);

        Assert.True(ddol.ActiveSelf);
        Assert.IsType<HomePage>(Ui.curPage);
        Assert.False(Saved.isLeavingToMarquent.Value);
        Assert.Equal(((Currency)5000, (Currency)12), (Saved.gold.Value, Saved.diam.Value));
        Assert.Empty(Host.World.FindAll<MarquentStandInView>());
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void The_lobby_arrow_leaves_for_the_stand_in_and_the_way_back_ends_in_the_lobby()
    {
        LaunchWithSetting("true");
        Host.Run(2);
        var lobby = Ui.GetPage<MegrePage>(UIName.MegrePage)!;
        Assert.True(lobby.jumpToMarquentBtn.GameObject.ActiveSelf);

        Host.Tap(lobby.jumpToMarquentBtn);
        Host.Run(1);
        Host.Tap(Host.World.FindAll<MarquentStandInView>().Single().backBtn);
        Host.Run(1);

        // The very same page object must be current again, not a newly made lobby; a visit from a
        // stage's end returns to HomePage instead.
        Assert.Same(lobby, Ui.curPage);
        Assert.True(Game.Instance.GameObject.ActiveSelf);
        Assert.True(Saved.firstJumpMarquent.Value);
        Assert.Empty(Host.Logged.Errors);
    }
}
