/*
 * Checks that CachePaths.SafeCombine joins a root only with one plain file name and answers null
 * for anything else.
 */
namespace Arcade.Engine.Tests.PlatformTests;

public sealed class CachePathsTests
{
    /// <summary>
    /// Many of these, such as a|b or a*b, are legal names on Linux; the test expects them refused
    /// on whatever system it runs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../x")]
    [InlineData("x/..")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("/etc/passwd")]
    [InlineData("C:\\x")]
    [InlineData("C:x")]
    [InlineData("x\0y")]
    [InlineData("tab\there")]
    [InlineData("clip.mp4?token=1")]
    [InlineData("a<b>.png")]
    [InlineData("a|b")]
    [InlineData("a*b")]
    [InlineData("a\"b")]
    public void A_name_that_is_not_one_plain_file_name_is_refused(string name)
    {
        using var folder = new TempFolder();

        Assert.Null(CachePaths.SafeCombine(folder.Path, name));
    }

    [Fact]
    public void Overlong_names_and_missing_roots_are_refused()
    {
        using var folder = new TempFolder();

        Assert.Null(CachePaths.SafeCombine(folder.Path, new string('a', 256)));
        // The name is acceptable here, so the null is due to the root alone.
        Assert.Null(CachePaths.SafeCombine("", "clip.mp4"));
    }

    [Theory]
    [InlineData("clip.mp4")]
    [InlineData("promo video (1).mp4")]
    [InlineData(".hidden")]
    [InlineData("게임.png")]
    public void A_plain_name_lands_directly_inside_the_root(string name)
    {
        using var folder = new TempFolder();

        // The root's trailing slash must not show in the result, which is compared with a join
        // made without it.
        string? path = CachePaths.SafeCombine(folder.Path + "/", name);

        Assert.Equal(Path.Combine(folder.Path, name), path);
    }
}
