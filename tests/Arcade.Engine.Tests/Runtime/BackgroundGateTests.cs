namespace Arcade.Engine.Tests.Runtime;

/// <summary>Which frames a window steps when it may not run in the background.</summary>
public sealed class BackgroundGateTests
{
    /// <summary>Each poll is "f" focused, "u" unfocused, "m" minimised, "c" unfocused with a close request; the result marks stepped frames "1".</summary>
    [Theory]
    [InlineData(true, "f u u m f", "11111")]
    [InlineData(false, "f f f", "111")]
    [InlineData(false, "f u u u f f", "110011")]
    [InlineData(false, "f m m f", "1101")]
    [InlineData(false, "u u c u", "1010")]
    [InlineData(false, "f u m u f", "11001")]
    public void Frames_stop_while_the_window_is_in_the_background_after_the_frame_that_tells_it(bool runInBackground, string polls, string stepped)
    {
        var gate = new BackgroundGate();
        var result = "";

        foreach (var poll in polls.Split(' '))
            result += gate.ShouldStep(runInBackground, focused: poll == "f", minimized: poll == "m", closeRequested: poll == "c") ? "1" : "0";

        Assert.Equal(stepped, result);
    }
}
