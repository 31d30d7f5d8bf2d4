/*
 * Checks the life of an object from the Destroy call to the end. Destroy only marks it; the flush,
 * late in a frame, runs OnDisable and OnDestroy, and from then on the object compares equal to
 * null and its engine members throw. Tests therefore call Destroy and then step the fixture before
 * they look at the result. HookLog is shared and is cleared where earlier hooks would blur the
 * expected order.
 */
using System.Collections;
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Core;

public sealed class DestructionTests
{
    [Fact]
    public void A_marked_object_stays_alive_and_found_until_the_flush_then_reads_as_none()
    {
        using var fx = new EngineFixture();
        // The first frame runs before A exists, so A's Start falls in the frame under test.
        fx.RunFirstFrame();
        var a = Rec("A");
        var obj = a.Owner;
        bool aliveInLateUpdate = false;
        a.When = (self, hook) =>
        {
            if (hook == "Update") EngineObject.Destroy(self.Owner);
            // LateUpdate comes after the Update that asked for destruction, so this sees the
            // object marked but not yet flushed.
            if (hook == "LateUpdate") aliveInLateUpdate = self.Owner != null && Scenes.FindFirst<Recorder>() == self;
        };
        HookLog.Clear();

        fx.Step();

        Assert.True(aliveInLateUpdate);
        Assert.Equal(new[] { "Start", "Update", "LateUpdate", "OnDisable", "OnDestroy" }, HookLog.Of("A"));
        // The variable still holds a reference; the engine's own equality reports a destroyed
        // object as null.
        Assert.True(obj == null);
        Assert.True(a == null);
        Assert.False(obj);
        Assert.False(EngineObject.IsAlive(obj));
        Assert.Null(Scenes.FindFirst<Recorder>(includeInactive: true));
    }

    public static TheoryData<string> EngineMembers => new()
    {
        "Node", "SetActive", "ActiveInHierarchy", "AddComponent", "GetComponent", "Layer",
        "Position", "Parent", "ChildCount", "SetParent", "Owner", "Enabled", "StartRoutine",
    };

    /// <summary>
    /// Touches one member by name. Each name in EngineMembers needs a case here, since an unmatched
    /// name does nothing and the expected exception never comes.
    /// </summary>
    static void Use(string member, SceneObject obj, Transform node, Recorder rec)
    {
        switch (member)
        {
            case "Node": _ = obj.Node; break;
            case "SetActive": obj.SetActive(false); break;
            case "ActiveInHierarchy": _ = obj.ActiveInHierarchy; break;
            case "AddComponent": obj.AddComponent<Recorder>(); break;
            case "GetComponent": obj.GetComponent<Recorder>(); break;
            case "Layer": _ = obj.Layer; break;
            case "Position": _ = node.Position; break;
            case "Parent": _ = node.Parent; break;
            case "ChildCount": _ = node.ChildCount; break;
            case "SetParent": node.SetParent(null); break;
            case "Owner": _ = rec.Owner; break;
            case "Enabled": rec.Enabled = false; break;
            case "StartRoutine": rec.StartRoutine(Empty()); break;
        }
    }

    static IEnumerator Empty() { yield break; }

    [Theory, MemberData(nameof(EngineMembers))]
    public void Engine_members_of_a_destroyed_object_throw(string member)
    {
        using var fx = new EngineFixture();
        var rec = Rec("A");
        var obj = rec.Owner;
        // Fetched while the object is alive, because reading Node afterwards would throw by itself
        // and hide what the node's members do.
        var node = obj.Node;
        EngineObject.Destroy(obj);
        fx.Step();

        Assert.Throws<DestroyedObjectException>(() => Use(member, obj, node, rec));
    }

    [Fact]
    public void Name_id_hash_and_text_still_work_after_destruction()
    {
        using var fx = new EngineFixture();
        var rec = Rec("A");
        var obj = rec.Owner;
        // Taken before destruction to show that the values don't change, so an object used as a
        // key in a hash table can still be found.
        int id = obj.InstanceId, hash = obj.GetHashCode();
        Assert.Equal("A (SceneObject)", obj.ToString());
        Assert.Equal("A (Recorder)", rec.ToString());

        EngineObject.Destroy(obj);
        fx.Step();

        Assert.Equal("A", obj.Name);
        Assert.Equal(id, obj.InstanceId);
        Assert.Equal(hash, obj.GetHashCode());
        Assert.Equal("null", obj.ToString());
        Assert.Equal("null", rec.ToString());
        // One is a SceneObject and the other a Recorder; they are equal only because both now
        // count as null.
        Assert.True(obj == rec, "two destroyed objects compare equal");
    }

    [Fact]
    public void A_subtree_goes_down_parent_first_with_disables_before_destroys_per_object()
    {
        using var fx = new EngineFixture();
        var root = Obj("Root");
        foreach (var label in new[] { "Root.a", "Root.b", "Root.c" }) root.AddComponent<Recorder>().Label = label;
        // Index 2 is Root.c. Being disabled already, it gets no OnDisable later, but it did wake,
        // so it still gets OnDestroy.
        root.GetComponentsInChildren<Recorder>()[2].Enabled = false;
        Rec("Child", root);
        // Nothing under this object ever wakes, so its recorders get neither hook.
        var asleep = Obj("Asleep", root, active: false);
        asleep.AddComponent<Recorder>();
        Rec("Deeper", asleep);
        Rec("Sibling", root);
        HookLog.Clear();

        EngineObject.Destroy(root);
        fx.Step();

        // Disables come first within one object, not across the tree: Root is finished before
        // Child begins. The filter drops the frame hooks that the same step also logs.
        Assert.Equal(new[]
        {
            "Root.a.OnDisable", "Root.b.OnDisable", "Root.a.OnDestroy", "Root.b.OnDestroy", "Root.c.OnDestroy",
            "Child.OnDisable", "Child.OnDestroy",
            "Sibling.OnDisable", "Sibling.OnDestroy",
        }, HookLog.Calls.Where(c => c.EndsWith("OnDisable") || c.EndsWith("OnDestroy")));
    }

    [Fact]
    public void A_destruction_requested_in_on_destroy_is_carried_out_in_the_same_flush()
    {
        using var fx = new EngineFixture();
        var other = Rec("B");
        var a = Rec("A");
        a.When = (_, hook) =>
        {
            if (hook == "OnDestroy") EngineObject.Destroy(other.Owner);
        };
        // Uses up both Start calls, so they stay out of the log checked below.
        fx.Step();
        HookLog.Clear();

        EngineObject.Destroy(a.Owner);
        fx.Step();

        Assert.True(other == null);
        // B still gets its frame hooks, since A's OnDestroy comes after them, and then goes in the
        // same step.
        Assert.Equal(new[] { "Update", "LateUpdate", "OnDisable", "OnDestroy" }, HookLog.Of("B"));
    }

    /// <summary>
    /// Each frame adds 0.25 s × time scale towards the 0.5 s delay. At scale 1 one frame reaches
    /// 0.25 and two reach 0.5, which is enough; at scale 2 one frame does; at scale 0 the time
    /// never comes.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, false)]
    [InlineData(1f, 2, true)]
    [InlineData(2f, 1, true)]
    [InlineData(0f, 8, false)]
    public void A_delayed_destruction_waits_scaled_seconds(float timeScale, int frames, bool destroyed)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var a = Rec("A");
        Time.TimeScale = timeScale;

        EngineObject.Destroy(a.Owner, 0.5f);
        fx.Steps(frames, 0.25);

        Assert.Equal(destroyed, a == null);
    }

    [Fact]
    public void Delayed_destructions_due_together_run_in_request_order()
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var names = new[] { "A", "B", "C" };
        // The delay equals the one step below, so all three fall due in the same frame.
        foreach (var n in names) EngineObject.Destroy(Rec(n).Owner, 0.25f);

        fx.Step(0.25);

        Assert.Equal(names, HookLog.WhoGot("OnDestroy"));
    }
}
