/*
 * Feeds URLs to WebPolicy.IsAllowed and compares the verdict, with no engine or network involved.
 */
namespace Arcade.Engine.Tests.Web;

public sealed class WebPolicyTests
{
    /// <summary>
    /// Letter case, port and query do not change the verdict. The host must match as a whole: a
    /// loopback name that continues into another domain is rejected, as is a private network
    /// address. Relative, scheme-relative, empty and hostless strings are rejected too.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/data.txt", true)]
    [InlineData("HTTPS://Example.COM:8443/a?b=c", true)]
    [InlineData("http://127.0.0.1:8080/text", true)]
    [InlineData("http://[::1]:8080/text", true)]
    [InlineData("http://localhost/text", true)]
    [InlineData("http://LOCALHOST:9/text", true)]
    [InlineData("http://example.com/text", false)]
    [InlineData("http://127.0.0.1.example.com/text", false)]
    [InlineData("http://localhost.example.com/text", false)]
    [InlineData("http://10.0.0.1/text", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("intent://scan/#Intent;scheme=zxing;end", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("data/text.txt", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("//example.com/text", false)]
    [InlineData("", false)]
    [InlineData("https://", false)]
    public void Only_https_and_plain_http_to_this_machine_pass(string url, bool allowed) =>
        Assert.Equal(allowed, WebPolicy.IsAllowed(url));
}
