namespace Arcade.Game.Tests.Components.Interface;

/// <summary>A tab bar keeps one tab selected, each tab showing its own page.</summary>
public class TabTests : IDisposable
{
    public sealed class PageTab : TabBehaviour
    {
        public SceneObject? page;
        public int selects;
        public int unselects;

        public override void OnSelect()
        {
            base.OnSelect();
            selects++;
            Utility.Active(page);
        }

        public override void Unselect()
        {
            base.Unselect();
            unselects++;
            Utility.Inactive(page);
        }
    }

    readonly HeadlessHost host;
    PageTab? first;
    PageTab? second;
    TabController? controller;

    public TabTests()
    {
        host = InterfaceScene.Host(() =>
        {
            InterfaceScene.EventSystem();
            var canvas = InterfaceScene.OverlayCanvas();
            var bar = InterfaceScene.Child(canvas, "Tabs", 400f);
            controller = bar.AddComponent<TabController>();
            first = Tab(canvas, bar, "First", -100f);
            second = Tab(canvas, bar, "Second", 100f);
            controller.m_default = first;
        });
    }

    static PageTab Tab(SceneObject canvas, SceneObject bar, string name, float x)
    {
        var tab = InterfaceScene.Button<PageTab>(bar, name);
        ((RectTransform)tab.Owner.Node).AnchoredPosition = new Vector2(x, 0f);
        tab.page = InterfaceScene.Child(canvas, name + " page");
        tab.page.SetActive(false);
        return tab;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_default_tab_shows_its_page_before_the_first_frame()
    {
        Assert.Same(first, controller!.selected);
        Assert.True(first!.page!.ActiveSelf);
        Assert.False(second!.page!.ActiveSelf);
    }

    [Fact]
    public void Clicking_another_tab_switches_the_pages()
    {
        host.Click(new Vector2(340f, 480f));

        Assert.Same(second, controller!.selected);
        Assert.False(first!.page!.ActiveSelf);
        Assert.True(second!.page!.ActiveSelf);
        Assert.Equal(1, first.unselects);
    }

    [Fact]
    public void Clicking_the_selected_tab_selects_it_again_and_unselects_nothing()
    {
        host.Click(new Vector2(140f, 480f));

        Assert.Equal(2, first!.selects);
        Assert.Equal(0, first.unselects);
        Assert.Equal(0, second!.unselects);
    }

    [Fact]
    public void Selecting_none_keeps_the_selection()
    {
        controller!.Select(null);

        Assert.Same(first, controller.selected);
    }
}
