/*
 * Checks that FileStore reports trouble by returning false or null and logging a warning, instead
 * of throwing. Each test works in its own TempFolder, and those that care about messages hold a
 * LogCapture, whose sink shows what was logged. LogCapture swaps the process-wide sinks, so it has
 * to be disposed before another test counts entries.
 */
namespace Arcade.Engine.Tests.PlatformTests;

public sealed class FileStoreTests
{
    [Fact]
    public void Text_and_bytes_round_trip_and_a_write_replaces_the_old_file()
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();
        string text = folder.File("names.txt");
        string bytes = folder.File("clip.mp4");

        Assert.True(FileStore.WriteAllText(text, "first"));
        // Writes to the same path again to show replacement, with non-ASCII text so that the
        // encoding is tested as well.
        Assert.True(FileStore.WriteAllText(text, "게임 이름\n"));
        Assert.True(FileStore.WriteAllBytes(bytes, new byte[] { 0, 1, 2, 255 }));

        Assert.Equal("게임 이름\n", FileStore.ReadAllText(text));
        Assert.Equal(new byte[] { 0, 1, 2, 255 }, FileStore.ReadAllBytes(bytes));
        Assert.True(FileStore.Exists(bytes));
        // Listing the whole folder shows that no helper file was left by the writes. Both sides
        // are sorted because GetFiles promises no order.
        Assert.Equal(new[] { bytes, text }.Order(), Directory.GetFiles(folder.Path).Order());
        Assert.Empty(log.Sink.Entries);
    }

    [Fact]
    public void A_write_into_a_missing_folder_fails_with_one_warning_and_creates_nothing()
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();
        string path = Path.Combine(folder.Path, "cache", "videos", "clip.mp4");

        Assert.False(FileStore.WriteAllBytes(path, new byte[] { 1 }));

        Assert.Single(log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(path));
        // Not even the first missing parent, cache, may have been created.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void Creating_the_folder_first_with_its_parents_lets_the_write_through()
    {
        using var folder = new TempFolder();
        string dir = Path.Combine(folder.Path, "cache", "videos");

        Assert.True(FileStore.CreateDirectory(dir));
        // Creating a folder that already exists counts as success.
        Assert.True(FileStore.CreateDirectory(dir));

        Assert.True(FileStore.WriteAllBytes(Path.Combine(dir, "clip.mp4"), new byte[] { 1 }));
    }

    [Fact]
    public void A_write_onto_a_folder_fails_with_one_warning_and_leaves_no_partial_file()
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();
        string target = folder.File("clip.mp4");
        // A folder now occupies the target name, so the write cannot put its file there.
        Directory.CreateDirectory(target);

        Assert.False(FileStore.WriteAllBytes(target, new byte[1000]));

        Assert.Single(log.Sink.Entries);
        Assert.Equal(LogLevel.Warning, log.Sink.Entries[0].Level);
        // GetFiles leaves out folders, so the target itself does not count but a leftover partial
        // file would.
        Assert.Empty(Directory.GetFiles(folder.Path));
        Assert.True(Directory.Exists(target));
    }

    [Fact]
    public void A_folder_where_a_file_stands_fails_with_one_warning()
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();
        File.WriteAllText(folder.File("taken"), "x");

        // The parent, taken, is a file, so no folder can be made beneath it.
        Assert.False(FileStore.CreateDirectory(Path.Combine(folder.File("taken"), "sub")));

        Assert.Single(log.Sink.Entries);
    }

    [Theory]
    [InlineData("missing.txt")]
    [InlineData("")]
    public void Reading_what_is_not_there_gives_none_and_one_warning(string name)
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();
        // A name of length zero is passed on as it is; joined to the folder it would point at the
        // folder instead.
        string path = name.Length == 0 ? "" : folder.File(name);

        Assert.Null(FileStore.ReadAllText(path));
        Assert.Null(FileStore.ReadAllBytes(path));

        // One warning for each of the two reads. It is counted before Exists is called, so the
        // count covers the reads alone.
        Assert.Equal(2, log.Sink.Count(LogLevel.Warning));
        Assert.False(FileStore.Exists(path));
    }

    [Fact]
    public void Delete_removes_the_file_and_is_quiet_when_nothing_is_there()
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();
        string path = folder.File("old.png");
        File.WriteAllText(path, "x");

        Assert.True(FileStore.Delete(path));
        // The second call finds nothing and still returns true: the result says that the file is
        // gone, not that this call removed it.
        Assert.True(FileStore.Delete(path));

        Assert.False(File.Exists(path));
        Assert.Empty(log.Sink.Entries);
    }
}
