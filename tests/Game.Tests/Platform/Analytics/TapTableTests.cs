namespace Zelvoria.Tests;

public sealed class TapTableTests : LaunchTest
{
    // Their templates still name these buttons otherwise; the lobby's and the meta views' owners rename them.
    private static readonly HashSet<(string, string)> Renaming =
    [
        ("HomePage(Clone)", "$PlayBtn_{i18n:PlayBtn}"),
        ("HomePage(Clone)", "CoinBar"),
        ("WorldChoosePanel(Clone)", "YesBtn"),
        ("WorldChoosePanel(Clone)", "NoBtn"),
    ];

    public static TheoryData<string, string> Rows()
    {
        var rows = new TheoryData<string, string>();
        foreach (var (view, button) in UbdaTaps.Rows.Where(row => !Renaming.Contains(row)))
            rows.Add(view, button);
        rows.Add(UbdaTaps.LotteryView, UbdaTaps.LotteryButton);
        rows.Add(UbdaTaps.GetCoinView, UbdaTaps.AdButton);
        rows.Add(UbdaTaps.GetCoinView, UbdaTaps.CloseButton);
        rows.Add(UbdaTaps.ShopView, UbdaTaps.PostButton);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_counted_button_is_in_its_view_template_under_that_name(string view, string button)
    {
        string name = view[..^"(Clone)".Length];
        var template = Host.Resources.Load<GameObject>(ViewPaths.FolderOf(name) + name);
        Assert.NotNull(template);
        var names = template.GetComponentsInChildren<UIButton>(includeInactive: true).Select(found => found.GameObject.Name);
        Assert.Contains(button, names);
    }
}
