/*
 * Checks that the pictures named by the unlock and stage tables exist, and that the map and ladder
 * pictures load as sprites.
 */
namespace Zelvoria.Tests;

public sealed class MapPictureTests : GameTest
{
    [Fact]
    public void Every_unlock_has_a_point_picture_and_every_stage_a_postcard()
    {
        // The path joins folder, type and name, as in "Item/Speed", so renaming a table row
        // without its picture fails here.
        Assert.All(new ConfigData().unlockJO, row => Assert.NotNull(
            App.Resources.Load<Sprite>($"{MapPointItem_Unlock.PictureFolder}{row.unlockType}/{row.unlockName}")));
        Assert.All(TableRows.Values("Stage", "name"),
            stage => Assert.NotNull(App.Resources.Load<Sprite>(MapItem.StageFolder + stage)));
    }

    [Fact]
    public void Every_picture_of_the_map_and_the_ladder_loads()
    {
        string[] paths = [.. Host.Resources.Paths.Where(path => path.StartsWith("Image/Map/", StringComparison.Ordinal)
            || path.StartsWith("Image/World/", StringComparison.Ordinal))];

        Assert.All(paths, path => Assert.NotNull(App.Resources.Load<Sprite>(path)));
        // The load check above would pass on an empty list; these exact counts would not.
        Assert.Equal(7, paths.Count(path => path.StartsWith("Image/World/", StringComparison.Ordinal) && !path.Contains("Rival")));
        Assert.Equal(3, paths.Count(path => path.Contains("/Rival")));
    }
}
