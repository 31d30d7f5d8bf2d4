/*
 * Fetches files by path and by file URL through WebFixture, which points the streaming-assets path
 * at a fresh folder and steps frames until the request is done. WithAssets puts one file inside
 * that folder and one just outside it. The tests then compare the result, the text and the log
 * lines above Info level.
 */
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Web;

/// <summary>Web requests for files shipped in the streaming-assets folder, and for files that are not.</summary>
public sealed class StreamingAssetsTests
{
    const string Xml = "\uFEFF<Assets><asset type=\"rifle\"/></Assets>";

    static WebFixture WithAssets()
    {
        var fx = new WebFixture();
        File.WriteAllText(Path.Combine(fx.StreamingAssets, "Assets.xml"), Xml);
        // This file really exists one level above the assets folder, so the refusal tests cannot
        // pass merely because nothing was found.
        File.WriteAllText(Path.Combine(fx.Root, "secret.txt"), "not shipped");
        return fx;
    }

    [Fact]
    public void A_streaming_path_reads_the_shipped_file_without_its_byte_order_mark()
    {
        using var fx = WithAssets();

        var request = fx.Fetch(Platform.StreamingPath("Assets.xml"));

        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Equal(Xml[1..], request.Text);
        Assert.Empty(fx.Lines);
    }

    [Fact]
    public void Its_file_url_reads_the_same_file()
    {
        using var fx = WithAssets();

        var request = fx.Fetch(new Uri(Platform.StreamingPath("Assets.xml")).AbsoluteUri);

        Assert.Equal(Xml[1..], request.Text);
    }

    [Fact]
    public void A_missing_shipped_file_is_a_connection_error_with_one_warning()
    {
        using var fx = WithAssets();

        var request = fx.Fetch(Platform.StreamingPath("Missing.xml"));

        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Single(fx.Lines);
    }

    [Theory]
    [InlineData("../secret.txt", false)]
    [InlineData("sub/../../secret.txt", false)]
    [InlineData("../secret.txt", true)]
    public void A_path_or_file_url_leading_out_of_the_folder_is_refused(string name, bool asFileUrl)
    {
        using var fx = WithAssets();
        string path = Platform.StreamingPath(name);

        // Uri resolves the ".." segments, so the file URL names the outer file directly, with no
        // dots left to spot.
        var request = fx.Fetch(asFileUrl ? new Uri(path).AbsoluteUri : path);

        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.StartsWith("refused", request.Error);
        Assert.Equal("", request.Text);
        Assert.Single(fx.Lines);
    }
}
