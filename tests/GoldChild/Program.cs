// Boots the game headless on the preferences file given as the argument, lets the start-up credit what an
// earlier run left pending, prints "ready <gold> <pending> <claims>", then pays claim after claim of
// 120 gold as coin flights until it is killed. The kill test checks the stored gold after each kill.
using Arcade.Engine;
using Arcade.Game;

const string ClaimKey = "Kill.Claim";
const int Amount = 120;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: GoldChild <prefs file>");
    return 2;
}

var store = new SqlitePreferenceStore(args[0]);
var config = GameContent.CreateConfig();
config.Preferences = store;
config.Seed = 1;
var host = EngineHost.CreateHeadless(config);
if (!host.RunUntil(() => Wallet.Get() != null && ApplicationBehaviourBase.IsStartup && Scenes.FindFirst<RewardInitialize>() == null && StageBehaviour.Get() != null, 1200))
{
    Console.Error.WriteLine("the game did not start");
    return 3;
}
host.Step();
Console.WriteLine($"ready {GoldBank.Get()} {GoldBank.Pending()} {Prefs.GetInt(ClaimKey, 0)}");
Console.Out.Flush();

// Never disposes the store: the test kills this process. The limit only stops an orphan.
var until = DateTime.UtcNow.AddSeconds(60);
while (DateTime.UtcNow < until)
{
    var wallet = Wallet.Get()!;
    GoldBank.Claim(ClaimKey, Prefs.GetInt(ClaimKey, 0) + 1, wallet.GetPosition() + new Vector3(0f, -400f, 0f), Amount);
    host.RunUntil(() => Scenes.FindAll<TakeItem>(false).Count == 0, 600);
    host.Step();
}
return 0;
