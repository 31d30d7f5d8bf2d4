/*
 * Checks when Awake and OnEnable reach components, both in the walk over a newly built scene and
 * on a later AddComponent or SetActive. Scenes are built in a callback given to EngineFixture,
 * whose construction already runs the walk, so the hooks have been logged by the time the
 * constructor returns. Recorder components write their hooks to the shared HookLog, and a When
 * callback lets a test change the tree in the middle of the walk.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Core;

public sealed class CreationTests
{
    [Fact]
    public void A_scene_tree_is_complete_before_its_walk_which_runs_pre_order_awake_then_enable_per_component()
    {
        bool sawLaterSibling = false;
        using var fx = new EngineFixture(Scene("Startup", () =>
        {
            var root = Obj("Root");
            var first = root.AddComponent<Recorder>();
            first.Label = "Root.a";
            first.When = (self, hook) =>
            {
                // Child 1 is Right, which is created after this callback is set. Finding its
                // Recorder from the very first Awake shows that no hook runs until the whole tree
                // is built.
                if (hook == "Awake") sawLaterSibling = self.Node.GetChild(1).Owner.GetComponent<Recorder>() != null;
            };
            root.AddComponent<Recorder>().Label = "Root.b";
            Rec("Left", root);
            Rec("Right", root);
        }));

        Assert.True(sawLaterSibling);
        Assert.Equal(new[]
        {
            "Root.a.Awake", "Root.a.OnEnable", "Root.b.Awake", "Root.b.OnEnable",
            "Left.Awake", "Left.OnEnable", "Right.Awake", "Right.OnEnable",
        }, HookLog.Calls);
    }

    [Theory]
    [InlineData("active", true)]
    [InlineData("inactive self", false)]
    [InlineData("inactive parent", false)]
    public void Add_component_wakes_at_once_only_on_an_object_active_in_the_hierarchy(string where, bool wakesAtOnce)
    {
        using var fx = new EngineFixture();
        var parent = Obj("Parent", active: where != "inactive parent");
        var target = Obj("Target", parent, active: where != "inactive self");

        target.AddComponent<Recorder>();
        // The recorder has no label, so its calls are logged under the object's name.
        Assert.Equal(wakesAtOnce ? new[] { "Awake", "OnEnable" } : Array.Empty<string>(), HookLog.Of("Target"));

        // Both are activated whichever one was inactive. In the active case this changes nothing,
        // so the same expected list also shows that the hooks don't run twice.
        parent.SetActive(true);
        target.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, HookLog.Of("Target"));
    }

    [Fact]
    public void A_child_deactivated_by_its_parents_awake_waits_for_activation()
    {
        using var fx = new EngineFixture(Scene("Startup", () =>
        {
            var parent = Rec("Parent");
            var child = Rec("Child", parent.Owner);
            Rec("Grandchild", child.Owner);
            parent.When = (_, hook) =>
            {
                // The walk hasn't reached Child yet, so it must check activity as it goes;
                // Grandchild is passed over with it.
                if (hook == "Awake") child.Owner.SetActive(false);
            };
        }));
        Assert.Equal(new[] { "Parent.Awake", "Parent.OnEnable" }, HookLog.Calls);
        HookLog.Clear();

        // Parent is the only active recorder, so FindFirst returns it and child 0 is Child.
        Scenes.FindFirst<Recorder>()!.Node.GetChild(0).Owner.SetActive(true);

        Assert.Equal(new[] { "Child.Awake", "Child.OnEnable", "Grandchild.Awake", "Grandchild.OnEnable" }, HookLog.Calls);
    }

    [Fact]
    public void A_component_that_deactivates_its_own_object_in_awake_holds_back_the_rest_of_the_object()
    {
        using var fx = new EngineFixture(Scene("Startup", () =>
        {
            var obj = Obj("Obj");
            var first = obj.AddComponent<Recorder>();
            first.Label = "First";
            first.When = (self, hook) =>
            {
                // This runs between First's Awake and its OnEnable, so neither that OnEnable nor
                // any hook of Second follows.
                if (hook == "Awake") self.Owner.SetActive(false);
            };
            obj.AddComponent<Recorder>().Label = "Second";
        }));
        Assert.Equal(new[] { "First.Awake" }, HookLog.Calls);
        HookLog.Clear();

        // The object is inactive, so a plain search would not find it.
        Scenes.FindFirst<Recorder>(includeInactive: true)!.Owner.SetActive(true);

        // First doesn't get a second Awake, so its callback can't switch the object off again.
        Assert.Equal(new[] { "First.OnEnable", "Second.Awake", "Second.OnEnable" }, HookLog.Calls);
    }

    [Fact]
    public void A_component_added_by_an_awake_during_the_walk_is_woken_once()
    {
        using var fx = new EngineFixture(Scene("Startup", () =>
        {
            var host = Obj("Obj").AddComponent<Recorder>();
            host.Label = "Host";
            host.When = (self, hook) =>
            {
                if (hook == "Awake") self.Owner.AddComponent<Recorder>();
            };
        }));

        // The added recorder wakes inside the AddComponent call, before Host's own OnEnable, and
        // logs as Obj for want of a label. The walk must then not wake it again.
        Assert.Equal(new[] { "Host.Awake", "Obj.Awake", "Obj.OnEnable", "Host.OnEnable" }, HookLog.Calls);
    }
}
