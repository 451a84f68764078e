/*
 * Checks that each button named in the tap table exists in the template of its view, so that a
 * renamed button can't silently stop being counted. Rows joins the table with the buttons whose
 * message depends on panel state, and the theory loads each template without opening the view.
 */
namespace Zelvoria.Tests;

public sealed class TapTableTests : LaunchTest
{
    public static TheoryData<string, string> Rows()
    {
        var rows = new TheoryData<string, string>();
        foreach (var (view, button) in UbdaTaps.Rows)
            rows.Add(view, button);
        // These four are counted by what their panel holds at the tap, so they are added to the
        // table's rows here.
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
        // The table holds the names of live copies; "MegrePage(Clone)" becomes "MegrePage", the
        // template's name.
        string name = view[..^"(Clone)".Length];
        var template = Host.Resources.Load<GameObject>(ViewPaths.FolderOf(name) + name);
        Assert.NotNull(template);
        var names = template.GetComponentsInChildren<UIButton>(includeInactive: true).Select(found => found.GameObject.Name);
        Assert.Contains(button, names);
    }
}
