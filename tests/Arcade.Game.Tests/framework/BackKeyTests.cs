/*
 * Sends Escape through the host's real input and checks which view reacts. ViewRig runs the game
 * on its main screen; Open and IsOpen translate the case names of the theory into the static ON
 * and Get of each view. The key closes the topmost open view, and when none is open on the main
 * screen it raises the quit question. Get returning null is the sign that a view is gone, so the
 * frames in which views are destroyed have to be stepped first.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Framework;

/// <summary>Escape as the back key, pressed through the host's input: the topmost view first, then the quit question.</summary>
public class BackKeyTests : IDisposable
{
    readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>One press and release of Escape, a frame each, and the frame that destroys what closed.</summary>
    bool Escape()
    {
        rig.Host.Input.Key(KeyCode.Escape, true);
        bool running = rig.Host.Step(ViewRig.Frame);
        rig.Host.Input.Key(KeyCode.Escape, false);
        // Step stands on the left so that the release frame runs even when the game already
        // stopped in the press frame; the result is true only if it was still running after both.
        return rig.Host.Step(ViewRig.Frame) && running;
    }

    static List<T> All<T>(Component root) where T : class
    {
        var found = new List<T>();
        root.GetComponentsInChildren(true, found);
        return found;
    }

    static void Open(string view)
    {
        switch (view)
        {
            case "config": ViewConfig.ON(); break;
            case "roulette": RouletteReward.ON(); break;
            case "chest": ViewChestReward.ON(5); break;
            case "offline": OfflineReward.ON(40); break;
            case "quit": QuitQuestion.ON(); break;
        }
    }

    static bool IsOpen(string view) => view switch
    {
        "config" => ViewConfig.Get() != null,
        "roulette" => RouletteReward.Get() != null,
        "chest" => ViewChestReward.Get() != null,
        "offline" => OfflineReward.Get() != null,
        _ => QuitQuestion.Get() != null,
    };

    /// <summary>
    /// The number is the extra time in seconds a view needs to disappear: the offline reward takes
    /// up to 1.5, the others are gone within the two frames of Escape.
    /// </summary>
    [Theory]
    [InlineData("config", 0.0)]
    [InlineData("roulette", 0.0)]
    [InlineData("chest", 0.0)]
    [InlineData("offline", 1.5)]
    [InlineData("quit", 0.0)]
    public void Escape_closes_the_open_view_as_its_own_button_does_and_asks_nothing(string view, double closing)
    {
        Open(view);
        rig.Host.Step(ViewRig.Frame);
        Assert.True(IsOpen(view));

        Assert.True(Escape());
        rig.Run(closing);

        Assert.False(IsOpen(view));
        // One press must not both close a view and go on to the quit question.
        Assert.Null(QuitQuestion.Get());
    }

    [Fact]
    public void Escape_closes_only_the_topmost_of_two_views_then_the_one_under_it()
    {
        RouletteReward.ON();
        ViewConfig.ON();
        rig.Host.Step(ViewRig.Frame);

        Escape();
        Assert.Null(ViewConfig.Get());
        Assert.NotNull(RouletteReward.Get());

        Escape();
        Assert.Null(RouletteReward.Get());
        Assert.Null(QuitQuestion.Get());
    }

    [Fact]
    public void While_the_interface_takes_no_input_escape_leaves_the_view_open_as_its_buttons_would()
    {
        ViewConfig.ON();
        rig.Host.Step(ViewRig.Frame);
        // The key obeys the same switch as the buttons, so it can neither close the view nor open
        // the question.
        InputState.isEnable = false;

        Escape();

        Assert.NotNull(ViewConfig.Get());
        Assert.Null(QuitQuestion.Get());
    }

    [Fact]
    public void On_the_main_screen_escape_asks_before_quitting_and_a_second_escape_closes_the_question()
    {
        Assert.True(Escape());
        var question = QuitQuestion.Get();
        Assert.NotNull(question);
        Assert.Contains(All<RichLabel>(question!), l => l.Text == "Quit Arcade Stages?");

        Assert.True(Escape());
        Assert.Null(QuitQuestion.Get());

        // A third press asks again, so closing the question leaves the main screen ready for the
        // next one.
        Assert.True(Escape());
        Assert.NotNull(QuitQuestion.Get());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Yes_quits_the_game_and_no_closes_the_question(bool yes)
    {
        Escape();
        var answer = All<ButtonQuitAnswer>(QuitQuestion.Get()!).Single(b => b.yes == yes);

        answer.OnClick();
        // Step returns false once the game has quit, so running tells the two answers apart. The
        // step after it lets the closed question be destroyed.
        bool running = rig.Host.Step(ViewRig.Frame);
        rig.Host.Step(ViewRig.Frame);

        Assert.Equal(!yes, running);
        if (!yes) Assert.Null(QuitQuestion.Get());
    }

    [Fact]
    public void In_play_with_nothing_open_escape_asks_nothing()
    {
        // Dismissing the start view takes the game from the main screen into play, where Escape
        // has no question to ask.
        ViewTabToStart.OFF();
        rig.Host.Step(ViewRig.Frame);

        Assert.True(Escape());

        Assert.Null(QuitQuestion.Get());
    }
}
