// Opens the preferences file given as the argument, sets StageIndex = 4, commits, says "ready" and
// waits to be killed. The kill test then checks that the committed value survived.
using Arcade.Engine;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: PrefsChild <prefs file>");
    return 2;
}

var store = new SqlitePreferenceStore(args[0]);
store.SetInt("StageIndex", 4);
store.Flush();
Console.WriteLine("ready");
Console.Out.Flush();

// Never disposes the store: the test kills this process. The limit only stops an orphan.
Thread.Sleep(TimeSpan.FromSeconds(60));
return 0;
