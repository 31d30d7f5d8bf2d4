namespace Arcade.Game.Tests.Components.Interface;

/// <summary>The panel base closes, fronts and times its panel; the sliding view and the scroll list build on it.</summary>
public class ViewTests : IDisposable
{
    readonly HeadlessHost host;
    SceneObject? canvas;

    public ViewTests()
    {
        host = InterfaceScene.Host(() => canvas = InterfaceScene.OverlayCanvas());
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        host.Dispose();
    }

    T Panel<T>(string name = "Panel") where T : InterfaceBehaviour, new()
        => InterfaceScene.Child(canvas!, name, 200f).AddComponent<T>();

    [Fact]
    public void Release_destroys_the_panel_and_answers_true_on_every_call()
    {
        var view = Panel<ViewBehaviour>();
        var node = view.Owner;

        Assert.True(view.Release());
        Assert.True(view.Release());
        host.Step();

        Assert.True(node == null);
        Assert.True(view.Release());
    }

    [Fact]
    public void Since_in_unscaled_time_keeps_counting_while_the_game_is_paused()
    {
        var view = Panel<ViewBehaviour>();
        host.StepFrames(2, 0.25);
        Time.TimeScale = 0f;
        host.StepFrames(2, 0.25);

        Assert.Equal(1f, view.Since(true), 3);
        Assert.Equal(0.5f, view.Since(false), 3);
    }

    [Fact]
    public void Fore_draws_the_panel_above_its_siblings()
    {
        var back = Panel<ViewBehaviour>("Back");
        Panel<ViewBehaviour>("Front");

        back.Fore();

        Assert.Equal(1, back.Owner.Node.GetSiblingIndex());
    }

    [Fact]
    public void A_panel_on_a_plain_object_has_no_rectangle_and_no_scroll_list()
    {
        var panel = new SceneObject("Plain").AddComponent<ViewBehaviour>();

        Assert.Null(panel._RectTransform());
        Assert.Null(panel.ScrollView());
        Assert.Null(panel.ScrollView());
    }

    [Fact]
    public void ScrollView_finds_the_list_once_it_is_there()
    {
        var panel = Panel<ViewBehaviour>();
        Assert.Null(panel.ScrollView());

        var list = InterfaceScene.Child(panel.Owner, "List").AddComponent<ScrollViewBehaviour>();

        Assert.Same(list, panel.ScrollView());
        Assert.Same(panel.Owner.Node, panel._RectTransform());
    }

    static (ScrollViewBehaviour list, RectTransform content) ScrollList(SceneObject parent, bool withSample)
    {
        var node = InterfaceScene.Child(parent, "List", 300f);
        var content = InterfaceScene.Child(node, "Content");
        if (withSample) InterfaceScene.Child(content, "Row").AddComponent<ScrollViewItem>();
        node.AddComponent<ScrollArea>().content = (RectTransform)content.Node;
        return (node.AddComponent<ScrollViewBehaviour>(), (RectTransform)content.Node);
    }

    [Fact]
    public void A_scroll_list_copies_its_hidden_sample_row_under_the_content()
    {
        var (list, content) = ScrollList(canvas!, true);
        var sample = content.GetChild(0).Owner;

        var row = list.Create("");

        Assert.False(sample.ActiveSelf);
        Assert.NotNull(row);
        Assert.True(row!.Owner.ActiveSelf);
        Assert.Same(content, row.Owner.Node.Parent);
        Assert.Equal(300f, list.Height());
    }

    [Fact]
    public void A_scroll_list_without_sample_or_template_makes_no_row()
    {
        var (list, content) = ScrollList(canvas!, false);

        Assert.Null(list.Create(""));
        Assert.Null(list.Create("Missing/Row"));
        Assert.Null(list.Create((SceneObject?)null));
        Assert.Equal(0, content.ChildCount);
    }
}
