/*
 * Checks which texts pass as a base address and what BMSCtrler.Create makes of the bms.baseUrl
 * setting: null and one logged line when it is absent or malformed, a client that asks the
 * configured host when it is good. Tests that store a setting write the file first and then
 * restart, so that the new value is read.
 */
using System.IO;
using Zelvoria.UBDASubCtrlers;

namespace Zelvoria.Tests;

public sealed class BmsAddressTests : LaunchTest
{
    [Theory]
    [InlineData("http://127.0.0.1", true)]
    [InlineData("https://bms.example.com:8443", true)]
    [InlineData("http://bms.example.com/", false)]
    [InlineData("http://bms.example.com/api", false)]
    [InlineData("http://bms.example.com?a=1", false)]
    [InlineData("http://user:pw@bms.example.com", false)]
    [InlineData("ftp://bms.example.com", false)]
    [InlineData("bms.example.com", false)]
    public void A_base_address_is_a_scheme_a_host_and_an_optional_port(string text, bool isBase) =>
        Assert.Equal(isBase, BmsAddress.IsBaseAddress(text));

    [Fact]
    public void Without_the_setting_no_client_is_made_and_one_line_says_uploads_are_off()
    {
        Assert.Null(BMSCtrler.Create("u", "1.0.0"));
        // Single also demands that nothing else was logged.
        Assert.Contains("bms.baseUrl", Assert.Single(Host.Logged.Entries).Message);
    }

    [Fact]
    public void A_malformed_setting_is_named_by_its_key_never_its_value()
    {
        File.WriteAllText(DataFolder.File("settings.json"), "{\"bms.baseUrl\": \"http://secret-host.example/path\"}");
        Restart();

        Assert.Null(BMSCtrler.Create("u", "1.0.0"));
        // The line may name the key but must not repeat the host, which could be private.
        string line = Assert.Single(Host.Logged.Warnings);
        Assert.Contains("bms.baseUrl", line);
        Assert.DoesNotContain("secret-host", line);
    }

    [Fact]
    public void With_a_good_setting_the_client_asks_that_host_for_its_configuration()
    {
        using var server = new LoopbackServer();
        File.WriteAllText(DataFolder.File("settings.json"), $"{{\"bms.baseUrl\": \"{server.BaseUrl}\"}}");
        Restart();
        LaunchAndLoad();

        Host.InFrame(() => Assert.NotNull(BMSCtrler.Create("u", BMSCtrler.AppVersion)));

        // The launched game's own client asks too, so the two requests may come in either order or together.
        Assert.True(Host.StepUntil(() => server.Requests.Count >= 1, maxMilliseconds: 5000));
        Assert.Equal(BMSCtrler.LAUNCH_CONFIG, server.Requests[0].Path);
        Assert.Equal("1.0.0", BMSCtrler.AppVersion);
    }
}
