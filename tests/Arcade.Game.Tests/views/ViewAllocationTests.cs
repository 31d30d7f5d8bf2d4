namespace Arcade.Game.Tests.Views;

/// <summary>Frames with the reward views up allocate nothing once every text they show has been built.</summary>
public class ViewAllocationTests : IDisposable
{
    readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("clear")]
    [InlineData("config")]
    [InlineData("wallet")]
    public void A_steady_frame_with_the_view_open_allocates_nothing(string view)
    {
        if (view == "clear") ViewClear.ON(0f);
        if (view == "config") ViewConfig.ON();
        // Long enough for the pin to have swept the whole bar there and back.
        rig.Run(4.0);
        // The headless sound device records every tick in a list; room for them keeps its growth out of the count.
        AudioRecorder.Current.Plays.Capacity = AudioRecorder.Current.Plays.Count + 1000;

        // Two windows in a row: what a view allocates every frame shows in both. A one-off seen about once in a
        // dozen whole-suite runs, and never when these cases run alone, shows in one at most.
        long first = Window(), second = Window();

        Assert.Equal(0, Math.Min(first, second));
    }

    long Window()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Host.StepFrames(120, ViewRig.Frame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
