using System.Globalization;
using Arcade.Game;

// Writes every sound recipe of the game as a 16-bit WAV file into the folder given.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SoundExport <output folder>");
    return 2;
}

Directory.CreateDirectory(args[0]);
foreach (var (path, build) in SoundRecipes.All.Concat(SoundRecipes.Loops.Select(l => (l.Path, l.Build))))
{
    var clip = build();
    string file = Path.Combine(args[0], Path.GetFileName(path) + ".wav");
    File.WriteAllBytes(file, clip.ToWav());
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{file}\t{clip.Length:0.000} s"));
}
return 0;
