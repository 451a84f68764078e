namespace Zelvoria.Tests;

/// <summary>
/// Taps are counted by the names of the view object and of the tapped button's own object, so every counted button
/// must be in its view's template under exactly that name.
/// </summary>
public sealed class TapNameTests : LaunchTest
{
    [Theory]
    [InlineData(UIName.HomePage, "$PlayBtn_{i18n:PlayBtn}", "JumpToMarquentBtn", "OptionBtn", "HumanBuffBtn", "DailyCoinBtn", "CoinBar")]
    [InlineData(UIName.UnlockBoatPanel, "RewardBtn", "AdBtn")]
    [InlineData(UIName.LotteryPanel, "LotteryBtn")]
    [InlineData(UIName.ShopPanel, "Post", "AdGoldBtn", "VipBtn", "HumanBuffBtnSpeed", "HumanBuffBtnSuperHit",
        "HumanBuffBtnShield", "DailyBtn")]
    [InlineData(UIName.TrialPanel, "TryBtn", "GiveUpTxtBtn")]
    [InlineData(UIName.EndPage, "ContinueBtn", "ContinueAdBtn", "JumpToMarquentBtn")]
    [InlineData(UIName.ChestPanel, "AdBtn", "GiveUpTxtBtn", "CloseBtn")]
    [InlineData(UIName.MapPanel, "WorldPlayBtn")]
    [InlineData(UIName.WorldProcessPanel, "PlayBtn", "GiveupBtn", "NextBtn", "RetryBtn", "RewardBtn")]
    [InlineData(UIName.WorldChoosePanel, "YesBtn", "NoBtn")]
    public void Every_counted_button_is_in_its_view_under_its_counted_name(UIName view, params string[] buttons)
    {
        LaunchAndLoad();
        string name = view.ToString();
        var template = App.Resources.Load<GameObject>(ViewPaths.FolderOf(name) + name)!;

        var named = new HashSet<string>();
        foreach (var button in template.GetComponentsInChildren<UIButton>(includeInactive: true))
            named.Add(button.GameObject.Name);

        Assert.Empty(Array.FindAll(buttons, button => !named.Contains(button)));
    }
}
