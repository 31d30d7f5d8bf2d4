namespace Arcade.Game.Tests.Framework.Web;

/// <summary>
/// The studio's server with a catalogue on it where the house-ad manager looks (the controller folder of the
/// publishing details), its update stamp, and the promoted games' videos in the video folder.
/// </summary>
internal sealed class StudioCatalogue : IDisposable
{
    public const string VersionPath = "controller/native_version.txt";
    public const string CataloguePath = "controller/native_data.txt";
    public const string Separator = "-\t";

    public StudioServer Server { get; } = new();

    public string VideoFolder => Server.Url("videos");

    /// <summary>A game row: package, store link, video name, display name.</summary>
    public static string Game(string package, string link, string video, string name)
        => "game\t" + package + "\t" + link + "\tios." + package + "\t\t" + video + "\t" + name + "\t" + name + ", the game";

    /// <summary>The catalogue text: the video folder row, the column row, then the rows given.</summary>
    public string Text(params string[] rows) => string.Join("\r\n", new[] { "videos\t" + VideoFolder, "kind\tpackage\tlink\tios\tios link\tvideo\tname\tcontents" }.Concat(rows));

    /// <summary>Serves the stamp and the catalogue, and a video for every plain video name in it.</summary>
    public void Serve(string stamp, params string[] rows)
    {
        Server.Text(VersionPath, stamp + "\tcatalogue");
        Server.Text(CataloguePath, Text(rows));
        foreach (var row in rows)
        {
            var fields = row.Split('\t');
            if (fields.Length > 5 && !fields[5].Contains("http")) Server.Bytes("videos/" + fields[5], StudioServer.Video);
        }
    }

    public void Dispose() => Server.Dispose();
}
