/*
 * Checks what EngineObject.Instantiate does with references, names, hooks, activity and pose.
 * Setup starts a host, builds a panel either in the live scene or through a registered template,
 * and clears the hook log so that what a test reads there comes from its own actions. Most tests
 * then clone the panel and compare the clone with the values BuildPanel wrote. The host is kept in
 * a field and disposed after each test.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.ScenesTests;

public sealed class InstantiateTests : IDisposable
{
    const string PanelPath = "Pieces/Panel";
    static readonly TextAsset Art = new("art", "shared");
    EngineFixture? fx;
    SceneObject? elsewhere;

    public void Dispose() => fx?.Dispose();

    /// <summary>A panel whose fields point at its own caption child, at a shared asset and at an outside object.</summary>
    static Panel BuildPanel(SceneObject elsewhere, bool active = true)
    {
        var panel = Add<Panel>("Panel");
        var caption = Rec("Caption", panel.Owner);
        panel.Caption = caption;
        // The array mixes a child with the panel itself, so remapping has to work per element,
        // including for a reference back to the root being cloned.
        panel.Parts = new[] { caption, panel };
        panel.Art = Art;
        panel.Elsewhere = elsewhere;
        panel.Pinned = new Link { Target = caption, Outside = elsewhere, Weight = 3 };
        panel.Links.Add(new Link { Target = panel, Weight = 4 });
        panel.Saved = 7;
        // Differs from the 5 the tests expect on a copy, which shows that this value is not
        // carried over while Saved is.
        panel.Runtime = 9;
        // Comes last, after the child and components exist, so the whole panel goes inactive
        // through its root.
        if (!active) panel.Owner.SetActive(false);
        return panel;
    }

    /// <summary>The panel as a live scene object ("live") or as a template registered by path ("registered").</summary>
    Panel Setup(string source, bool active = true)
    {
        // The builder reads the field when it runs, not when it is registered. Resources.Load
        // therefore has to come after the outside object is made, or the template would hold null
        // for it.
        fx = new EngineFixture(config => config.RegisterResources = r => r.Template(PanelPath, () => BuildPanel(elsewhere!, active).Owner));
        elsewhere = Obj("Elsewhere");
        var panel = source == "live" ? BuildPanel(elsewhere, active) : Resources.Load<SceneObject>(PanelPath)!.GetComponent<Panel>()!;
        HookLog.Clear();
        return panel;
    }

    [Theory]
    [InlineData("live")]
    [InlineData("registered")]
    public void A_copy_remaps_inside_references_and_shares_outside_ones(string source)
    {
        var template = Setup(source);

        var copy = EngineObject.Instantiate(template)!;

        var caption = copy.Node.GetChild(0).Owner.GetComponent<Recorder>()!;
        Assert.Same(caption, copy.Caption);
        Assert.Equal(new[] { caption, copy }, copy.Parts);
        // Equal contents are not enough: sharing one array would let a change to the copy's parts
        // reach the template.
        Assert.NotSame(template.Parts, copy.Parts);
        Assert.Same(Art, copy.Art);
        Assert.Same(elsewhere, copy.Elsewhere);
        Assert.Equal(7, copy.Saved);
        Assert.Equal(5, copy.Runtime);
    }

    [Theory]
    [InlineData("live")]
    [InlineData("registered")]
    public void References_held_in_serializable_structs_are_remapped_like_any_other(string source)
    {
        var template = Setup(source);

        var copy = EngineObject.Instantiate(template)!;

        var caption = copy.Node.GetChild(0).Owner.GetComponent<Recorder>()!;
        Assert.Same(caption, copy.Pinned.Target);
        Assert.Same(elsewhere, copy.Pinned.Outside);
        Assert.Equal(3, copy.Pinned.Weight);
        // Exactly one link also shows that the list was neither left empty nor filled twice.
        var link = Assert.Single(copy.Links);
        Assert.Same(copy, link.Target);
        Assert.Equal(4, link.Weight);
    }

    [Theory]
    [InlineData("live")]
    [InlineData("registered")]
    public void An_active_copy_is_named_clone_and_woken_before_instantiate_returns(string source)
    {
        var template = Setup(source);

        var copy = EngineObject.Instantiate(template.Owner)!;

        Assert.Equal("Panel(Clone)", copy.Name);
        Assert.Equal("Caption", copy.Node.GetChild(0).Owner.Name);
        // Each object gets Awake and OnEnable together, parent before child. The log is read here
        // because the next Instantiate adds its own calls.
        Assert.Equal(new[] { "Panel(Clone).Awake", "Panel(Clone).OnEnable", "Caption.Awake", "Caption.OnEnable" }, HookLog.Calls);
        Assert.Equal("Panel(Clone)(Clone)", EngineObject.Instantiate(copy)!.Name);
    }

    [Theory]
    [InlineData("live")]
    [InlineData("registered")]
    public void An_inactive_template_gives_an_inactive_copy_that_wakes_on_activation(string source)
    {
        var template = Setup(source, active: false);

        var copy = EngineObject.Instantiate(template.Owner)!;
        // Running frames shows that the passing of time does not wake an inactive copy; activation
        // does, within the SetActive call below.
        fx!.Steps(2);

        Assert.False(copy.ActiveSelf);
        Assert.Empty(HookLog.Calls);

        copy.SetActive(true);
        Assert.Equal(new[] { "Panel(Clone).Awake", "Panel(Clone).OnEnable", "Caption.Awake", "Caption.OnEnable" }, HookLog.Calls);
    }

    [Fact]
    public void A_template_loaded_by_path_is_inert_and_outside_every_scene()
    {
        var template = Setup("registered");

        // On a live object this toggle would run hooks; on the registered template it must leave
        // the log empty.
        template.Owner.SetActive(false);
        template.Owner.SetActive(true);
        fx!.Steps(3);

        Assert.Empty(HookLog.Calls);
        Assert.Same(template.Owner, Resources.Load<SceneObject>(PanelPath));
        Assert.Null(Scenes.FindFirst<Panel>(includeInactive: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_under_a_parent_keeps_its_local_pose_unless_a_world_pose_is_given(bool worldPose)
    {
        var template = Setup("live");
        template.Node.LocalPosition = new Vector3(1f, 2f, 3f);
        var parent = Obj("Parent").Node;
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.LocalScale = new Vector3(2f, 2f, 2f);

        var copy = worldPose
            ? EngineObject.Instantiate(template.Owner, new Vector3(4f, 4f, 4f), Quaternion.Identity, parent)!
            : EngineObject.Instantiate(template.Owner, parent)!;

        Assert.Same(parent, copy.Node.Parent);
        // The local pose goes through the parent: 10 + 2*1 = 12, 0 + 2*2 = 4 and 0 + 2*3 = 6. A
        // world pose is reached exactly, whatever the parent's offset and scale.
        Near.Equal(worldPose ? new Vector3(4f, 4f, 4f) : new Vector3(12f, 4f, 6f), copy.Node.Position);
    }
}
