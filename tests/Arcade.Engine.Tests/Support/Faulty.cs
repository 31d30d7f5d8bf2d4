namespace Arcade.Engine.Tests.Support;

/// <summary>A recorder that throws once, from the first call of the hook named in <see cref="FailIn"/>.</summary>
public sealed class Faulty : Recorder
{
    public string FailIn = "";

    public Faulty()
    {
        When = static (self, hook) =>
        {
            var faulty = (Faulty)self;
            if (hook != faulty.FailIn) return;
            faulty.FailIn = "";
            throw new InvalidOperationException("broken " + hook);
        };
    }
}
