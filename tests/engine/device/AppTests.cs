/*
 * Passes addresses of several schemes to App.OpenUrl on a headless game and checks, by the
 * device's list of opened addresses, that http, https and mailto ones get through, whatever the
 * scheme's case.
 */
namespace TorvanX.Tests;

public sealed class AppTests
{
    [Theory]
    [InlineData("https://example.com/news", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:help@example.com?subject=Hello", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_are_opened(string url, bool isOpened)
    {
        using var game = new Headless();

        App.OpenUrl(url);

        Assert.Equal(isOpened, game.Device.OpenedUrls.Count == 1);
    }
}
