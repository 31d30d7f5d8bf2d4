using Arcade.Engine.Hosting.Raylib;

namespace Arcade.Engine.Tests.Hosting.Raylib;

/// <summary>
/// The window's quick-click hook finds the windowing layer's button callback setter in the shipped window
/// library; a library without that symbol, or a file that is not one, gives nothing rather than a wrong address.
/// </summary>
public sealed class ElfSymbolsTests
{
    static readonly string Library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_shipped_window_library_still_holds_the_button_callback_setter()
    {
        Assert.True(ElfSymbols.Find(Library, "glfwSetMouseButtonCallback") > 0);
        Assert.True(ElfSymbols.Find(Library, "PollInputEvents") > 0);
    }

    [Theory]
    [InlineData("glfwSetMouseButtonCallbac")]
    [InlineData("glfwSetMouseButtonCallbackX")]
    [InlineData("")]
    public void A_name_that_is_not_a_whole_symbol_is_not_found(string name)
        => Assert.Null(ElfSymbols.Find(Library, name));

    [Fact]
    public void A_missing_or_foreign_file_gives_nothing()
    {
        string foreign = Path.GetTempFileName();
        try
        {
            File.WriteAllText(foreign, "not a library");
            Assert.Null(ElfSymbols.Find(foreign, "glfwSetMouseButtonCallback"));
            Assert.Null(ElfSymbols.Find(foreign + ".missing", "glfwSetMouseButtonCallback"));
        }
        finally { File.Delete(foreign); }
    }
}
