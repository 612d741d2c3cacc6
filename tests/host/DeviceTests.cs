/*
 * Checks which addresses an opened host hands to the browser and, with no host at all, how the
 * language is worked out from two variables.
 */
namespace Quillora.Host.Tests;

public sealed class DeviceTests : HostFixture
{
    [Fact]
    public void Only_web_addresses_reach_the_browser()
    {
        Folder.Write("data/settings.json", """{ "RatingPageUrl": "https://example.org/rate" }""");
        using var host = Open();
        var opened = new List<string>();
        host.Device.Browser = address => opened.Add(address.AbsoluteUri);

        // None of the first five is a web address. The last one is, and its space arrives as %20
        // because AbsoluteUri escapes it.
        string[] urls = ["file:///etc/passwd", "/bin/sh", "--help", "javascript:x", "", "http://example.org/a b"];
        foreach (var url in urls) host.Device.OpenUrl(url);
        host.Activity.showRatingsPage();

        Assert.Equal(["http://example.org/a%20b", "https://example.org/rate"], opened);
    }

    /// <summary>
    /// An empty LANGUAGE gives way to LANG, otherwise its first entry wins; "C" or nothing at all
    /// gives "en".
    /// </summary>
    [Theory]
    [InlineData("", "de_AT.UTF-8", "de-AT")]
    [InlineData("zh_CN:en", "de_DE", "zh-CN")]
    [InlineData(null, "C.UTF-8", "en")]
    [InlineData(null, null, "en")]
    public void The_language_comes_from_the_locale(string? language, string? lang, string expected) =>
        Assert.Equal(expected, DesktopDevice.LanguageFrom(name => name switch { "LANGUAGE" => language, "LANG" => lang, _ => null }));
}
