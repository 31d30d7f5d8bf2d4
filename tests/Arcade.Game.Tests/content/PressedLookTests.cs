/*
 * Drives the result views and menu buttons through a ViewRig, which xUnit builds and disposes anew
 * for each test case because it lives in an instance field. Open shows the Clear or Failed view
 * and returns its root object; the tests then find child nodes by path, advance the host's frames
 * and read scale, alpha and shadow offset. Reading happens between steps, so the number and length
 * of the frames decide which moment of an animation is checked.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Content;

/// <summary>The game's buttons sink while held and the result views spring open, from their real templates.</summary>
public class PressedLookTests : IDisposable
{
    readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    static SceneObject Open(string view)
    {
        if (view == "Clear") ViewClear.ON(0f);
        else ViewFailed.ON(0f);
        // The name is matched by prefix because the opened object is called "Clear(Clone)" or
        // "Failed(Clone)". Single throws if no view or more than one matches.
        return Scenes.FindAll<ViewBehaviour>(false).Single(v => v.Owner.Name.StartsWith(view)).Owner;
    }

    [Theory]
    [InlineData("Clear")]
    [InlineData("Failed")]
    public void A_result_view_fades_in_while_its_card_springs_open_and_settles_at_full_size(string view)
    {
        var root = Open(view);
        var panel = root.Node.Find("Panel")!;
        rig.Host.Step(ViewRig.Frame);
        float alpha = root.GetComponent<CanvasGroup>()!.Alpha, scale = panel.LocalScale.x;
        var seen = new List<float>();
        // Each sample is taken before its step, so the first equals scale above and the result of
        // the tenth step is not in the list. The last assertion reads that result, eleven frames
        // after opening.
        for (int i = 0; i < 10; i++, rig.Host.Step(ViewRig.Frame)) seen.Add(panel.LocalScale.x);

        Assert.InRange(alpha, 0.01f, 0.99f);
        Assert.InRange(scale, 0.75f, 0.99f);
        Assert.True(seen.Max() > 1.01f, "the card springs past its size");
        Assert.Equal((1f, 1f), (root.GetComponent<CanvasGroup>()!.Alpha, panel.LocalScale.x));
    }

    static string Path(Transform t) => t.parent == null ? t.Owner.Name : Path(t.parent) + "/" + t.Owner.Name;

    [Theory]
    [InlineData("Clear", "Clear(Clone)/Panel/Claim", "Clear(Clone)/Panel/Skip")]
    [InlineData("Failed", "Failed(Clone)/Panel/Retry")]
    public void The_main_screen_and_result_view_buttons_have_a_silent_pressed_look(string view, params string[] ofTheView)
    {
        Open(view);
        rig.Run(1.0);

        // The fixed six paths plus the view's own make 8 for Clear and 7 for Failed.
        var expected = new[] { "Main/Settings", "Main/Tabs/Stages", "Main/Tabs/Stars", "Main/Tabs/Gold", "TapToStart/Roulette/Pulse/Plate", "TapToStart/Chests/Face/Plate" }
            .Concat(ofTheView).Select(p => "Canvas/" + p).ToHashSet();
        // Buttons outside the expected paths are ignored; the count check below catches one that
        // is missing, renamed or moved.
        var buttons = Scenes.FindAll<Button>(true).Where(b => expected.Contains(Path(b.Node))).ToList();

        Assert.Equal(expected.Count, buttons.Count);
        Assert.All(buttons, b =>
        {
            var look = b.GetComponent<UIButtonAnimation>();
            Assert.True(look != null, Path(b.Node) + " has no pressed look");
            Assert.False(look!.playSound);
        });
    }

    [Fact]
    public void A_held_pill_button_sinks_onto_its_shadow_and_comes_back_up_on_release_even_when_it_takes_no_click()
    {
        var retry = Open("Failed").Node.Find("Panel/Retry")!;
        rig.Run(1.0);
        retry.Owner.GetComponent<Button>()!.Interactable = false;
        var shadow = retry.Owner.GetComponent<Shadow>()!;
        Assert.Equal(new Vector2(0f, -16f), shadow.EffectDistance);

        rig.Host.Press(ViewRig.ScreenPoint(retry));
        rig.Host.StepFrames(2, 0.03125);
        // Read before the release, after two frames of 0.03125 s, so 0.0625 s into the press. One
        // more frame must bring both values fully back.
        var held = (retry.LocalScale.x, shadow.EffectDistance.y);
        rig.Host.Release();
        rig.Host.Step(0.03125);

        Assert.True(held.x < 1f && held.y > -16f, $"held at {held}");
        Assert.Equal((1f, -16f), (retry.LocalScale.x, shadow.EffectDistance.y));
    }
}
