/*
 * Checks which addresses UrlOpener turns into a process start and in what form. Absolute http and
 * https URLs give a start info carrying the normalised URL; the other inputs tried here give null.
 */
using StageFrenzy.Raylib.Platform;

namespace StageFrenzy.App.Tests;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("HTTPS://Example.org/a b", "https://example.org/a%20b")]
    [InlineData("https://example.org/?q=1;rm -rf ~", "https://example.org/?q=1;rm%20-rf%20~")]
    public void OpensWebAddressesAsOneArgumentWithoutAShell(string url, string argument)
    {
        var info = UrlOpener.StartInfoFor(url);
        Assert.NotNull(info);
        Assert.False(info.UseShellExecute);
        // An ArgumentList entry reaches the program as one argument. With spaces escaped as %20
        // and no shell to parse it, the semicolon in the last row remains part of the URL.
        Assert.Equal([argument], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:band@example.org")]
    [InlineData("example.org")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("-e https://example.org")]
    [InlineData("")]
    public void RefusesEverythingElse(string url) => Assert.Null(UrlOpener.StartInfoFor(url));
}
