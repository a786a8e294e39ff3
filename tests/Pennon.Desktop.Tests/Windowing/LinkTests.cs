/*
 * Checks which strings Links.IsSafe accepts: https and mailto links pass, while file links, bare
 * paths, a lone "http" and a link with a quote and a space are refused.
 */
using Pennon.Desktop.Windowing;

namespace Pennon.Desktop.Tests.Windowing;

public sealed class LinkTests
{
    [Theory]
    [InlineData("mailto:a%40b.c?subject=1%20%2B%201&body=", true)]
    [InlineData("https://example.org:8080/a?b=c", true)]
    [InlineData("https://example.org/\" --flag", false)]
    [InlineData("file:///bin/ls", false)]
    [InlineData("/bin/ls", false)]
    [InlineData("http", false)]
    public void Only_web_and_mail_links_reach_the_system(string url, bool isSafe) =>
        Assert.Equal(isSafe, Links.IsSafe(url));
}
