using System.Linq;

namespace Zelvoria.Tests;

public sealed class PictureTests : GameTest
{
    [Fact]
    public void Every_crew_skin_has_an_avatar_with_its_head()
    {
        Assert.All(TableRows.Values("HumanSkin", "name"),
            row => Assert.Contains("mesh:Head", Paint(App.Resources.Load<Sprite>($"Image/Avatar/{row}"))));
    }

    [Fact]
    public void Every_level_has_an_icon_with_its_own_number()
    {
        Assert.All(TableRows.Values("levelXP", "Level").Append("max"), level => Assert.Contains(
            $"text:{level.ToUpperInvariant()}", Paint(App.Resources.Load<Sprite>($"Image/LvIcon/v{level}"))));
    }

    [Fact]
    public void The_ranking_sheets_hold_the_first_three_places_in_order()
    {
        var crowns = App.Resources.LoadAll<Sprite>("Image/EndRank/Crown");
        var medals = App.Resources.LoadAll<Sprite>("Image/EndRank/RankTxt");

        Assert.Equal(3, crowns.Count(crown => Paint(crown).Count > 0));
        Assert.Equal(["text:1", "text:2", "text:3"], medals.Select(medal => Paint(medal)[^1]));
    }

    [Theory]
    [InlineData("Switch/loading_Zh", "泽沃利亚")]
    [InlineData("Switch/loading_En", "Zelvoria")]
    public void The_loading_art_fills_the_screen_and_bears_the_title(string path, string title)
    {
        var art = App.Resources.Load<Sprite>(path);

        Assert.Contains($"text:{title}", Paint(art));
        Assert.Equal(Screen.Size, art!.Size);
    }

    private static List<string> Paint(Sprite? sprite)
    {
        Assert.NotNull(sprite);
        var renderer = new RecordingRenderer();
        sprite.Paint(renderer);
        return renderer.Calls;
    }
}
