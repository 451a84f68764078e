namespace Zelvoria.Desktop.Tests;

public sealed class LaunchTests : WindowTest
{
    [Fact]
    public void A_value_set_just_before_the_process_is_killed_is_there_after_the_restart()
    {
        const int killedExitCode = 128 + 9;
        var first = StartScene("launch counter");
        first.WaitForLine("launch 1");

        first.Signal("KILL");
        first.AssertExitsWith(killedExitCode);

        var second = StartScene("launch counter", "--frames", "5");
        second.AssertExitsWith(0);
        Assert.Contains("launch 2", second.Output);
    }
}
