/*
 * Checks the link between a host and the static App: a new host takes the place, and disposing one
 * clears it only if that host still holds it.
 */
namespace Zelvoria.Engine.Tests;

public sealed class HostLifetimeTests
{
    [Fact]
    public void After_its_dispose_a_host_is_no_longer_behind_the_app_and_its_store_refuses_changes()
    {
        var host = new HeadlessHost();
        host.Dispose();

        Assert.False(App.HasHost);
        var refusal = Assert.Throws<InvalidOperationException>(() => App.Prefs);
        Assert.Contains("disposed", refusal.Message);
        Assert.Throws<PreferenceStoreException>(() => host.Prefs.SetInt("late", 1));
        // A second dispose must pass without throwing.
        host.Dispose();
    }

    [Fact]
    public void Disposing_an_older_host_leaves_the_newer_one_in_place()
    {
        var older = new HeadlessHost();
        using var newer = new HeadlessHost();

        older.Dispose();

        Assert.Same(newer, App.Host);
    }
}
