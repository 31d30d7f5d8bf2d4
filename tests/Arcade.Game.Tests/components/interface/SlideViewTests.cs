namespace Arcade.Game.Tests.Components.Interface;

/// <summary>A sliding view comes in from its side when shown and destroys itself after sliding out.</summary>
public class SlideViewTests : IDisposable
{
    readonly HeadlessHost host;
    SceneObject? canvas;

    public SlideViewTests()
    {
        host = InterfaceScene.Host(() =>
        {
            canvas = InterfaceScene.OverlayCanvas();
            var play = new SceneObject("Play").AddComponent<PlayBehaviour>();
            play.uiCanvas = canvas.AddComponent<CanvasBehaviour>();
        });
    }

    public void Dispose() => host.Dispose();

    SlideViewBehaviour View(int direction)
    {
        var node = InterfaceScene.Child(canvas!, "Slide", 200f);
        node.SetActive(false);
        ((RectTransform)node.Node).AnchoredPosition = new Vector2(0f, 50f);
        var view = node.AddComponent<SlideViewBehaviour>();
        view.nDirection = direction;
        node.SetActive(true);
        return view;
    }

    static Vector2 At(SlideViewBehaviour view) => view._RectTransform()!.AnchoredPosition;

    [Theory]
    [InlineData(SlideViewBehaviour.Right, 480f)]
    [InlineData(SlideViewBehaviour.Left, -480f)]
    public void The_view_jumps_off_its_side_and_slides_home_in_a_third_of_a_second(int direction, float offX)
    {
        var view = View(direction);

        host.Step(0.01);
        Assert.True(Math.Abs(At(view).x) > 0.9f * Math.Abs(offX));
        Assert.Equal(Math.Sign(offX), Math.Sign(At(view).x));
        host.StepFrames(3, 0.12);

        Assert.Equal(new Vector2(0f, 50f), At(view));
    }

    [Fact]
    public void A_view_without_a_side_stays_put_and_ignores_in_and_out()
    {
        var view = View(SlideViewBehaviour.None);
        host.Step();

        view.In();
        view.Out(0);
        host.StepFrames(10, 0.1);

        Assert.True(view != null);
        Assert.Equal(new Vector2(0f, 50f), At(view));
        Assert.False(view.GetComponent<TranslateBehaviour>()!.Enabled);
    }

    [Fact]
    public void Out_slides_the_view_off_and_destroys_it()
    {
        var view = View(SlideViewBehaviour.Right);
        host.StepFrames(5, 0.12);

        view.Out(SlideViewBehaviour.Left);
        host.StepFrames(5, 0.12);

        Assert.True(view == null);
    }

    [Fact]
    public void In_while_sliding_out_turns_back_and_withdraws_the_destruction()
    {
        var view = View(SlideViewBehaviour.Right);
        host.StepFrames(5, 0.12);

        view.Out(0);
        host.Step(0.1);
        float turnedAt = At(view).x;
        view.In();
        host.Step(0.01);
        Assert.True(At(view).x <= turnedAt);
        host.StepFrames(5, 0.12);

        Assert.True(view != null);
        Assert.Equal(new Vector2(0f, 50f), At(view));
    }

    [Fact]
    public void Out_to_an_unknown_side_moves_nothing_yet_a_later_in_slides_home()
    {
        var view = View(SlideViewBehaviour.Right);
        host.StepFrames(5, 0.12);

        view.Out(3);
        host.StepFrames(5, 0.12);
        Assert.True(view != null);
        view.In();
        host.StepFrames(5, 0.12);

        Assert.True(view != null);
        Assert.Equal(new Vector2(0f, 50f), At(view));
    }
}
