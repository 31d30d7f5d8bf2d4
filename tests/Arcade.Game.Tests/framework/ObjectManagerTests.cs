/*
 * Exercises the object pools on an otherwise empty scene with one manager and one inactive
 * template. Pull takes a copy out of the pool named after the template, Push puts it back under
 * that pool's holder, and ReservePush does so after a delay. The helpers Pool and Holder read the
 * manager's static dictionary, so the tests can tell a copy that is waiting from one that is
 * handed out. The later tests destroy copies or the manager itself and check that no dead object
 * comes out.
 */
namespace Arcade.Game.Tests.Framework;

/// <summary>The object pools on a manager of their own, over an inactive template "Spark".</summary>
public sealed class ObjectManagerTests : IDisposable
{
    /// <summary>
    /// Four frames make one second, so the delays below fall on whole frames.
    /// </summary>
    const double Frame = 0.25;

    readonly LogCapture log = new();
    readonly HeadlessHost host;
    readonly SceneObject template;

    public ObjectManagerTests()
    {
        host = EngineHost.CreateHeadless(TestGame.EmptyScenes(1));
        host.Step(Frame);
        new SceneObject("ObjectManager").AddComponent<ObjectManager>();
        template = new SceneObject("Spark");
        template.SetActive(false);
    }

    public void Dispose()
    {
        // The host goes first, so anything logged while it shuts down still has the capture in
        // place.
        host.Dispose();
        log.Dispose();
    }

    static List<SceneObject> Pool(string name) => ObjectManager.objectPool[name].Instaces;

    static Transform Holder(string name) => ObjectManager.objectPool[name].Parent;

    [Fact]
    public void The_first_pull_makes_the_holder_and_two_copies_and_hands_out_one()
    {
        var pulled = ObjectManager.Pull(template)!;

        var holder = Holder("Spark");
        Assert.Equal("Spark", holder.Owner.Name);
        Assert.Same(ObjectManager.Instance!.Node, holder.Parent);
        // The copy handed out stays under the holder, so the holder has two children while the
        // pool lists only one.
        Assert.Equal(2, holder.ChildCount);
        Assert.Single(Pool("Spark"));
        Assert.Equal(("Spark", false), (pulled.Name, pulled.ActiveSelf));
        Assert.Same(holder, pulled.Node.Parent);
        Assert.DoesNotContain(pulled, Pool("Spark"));
    }

    [Fact]
    public void Pull_hands_out_the_oldest_copy_first_and_makes_one_more_when_the_pool_is_empty()
    {
        ObjectManager.NewTemplate(template, 3);
        // The pool shrinks with each pull, so its order is copied beforehand.
        var made = Pool("Spark").ToList();

        var pulled = new[] { ObjectManager.Pull(template), ObjectManager.Pull(template), ObjectManager.Pull(template) };
        var extra = ObjectManager.Pull(template);

        Assert.Equal(made, pulled);
        Assert.True(extra != null && !made.Contains(extra));
        Assert.Empty(Pool("Spark"));
    }

    [Fact]
    public void Pushing_the_same_copy_twice_keeps_one_entry_put_away_inactive_under_the_holder()
    {
        var pulled = ObjectManager.Pull(template)!;
        // The copy is moved away and switched on so that Push has something to undo in both
        // respects.
        pulled.Node.SetParent(null);
        pulled.SetActive(true);

        ObjectManager.Push(pulled);
        ObjectManager.Push(pulled);

        // Compared by reference so that only this very object counts, whatever equality the engine
        // type defines.
        Assert.Equal(1, Pool("Spark").Count(o => ReferenceEquals(o, pulled)));
        Assert.Equal(2, Pool("Spark").Count);
        Assert.False(pulled.ActiveSelf);
        Assert.Same(Holder("Spark"), pulled.Node.Parent);
    }

    [Fact]
    public void Pushing_an_object_of_no_pool_makes_an_empty_pool_of_its_name_and_pools_it()
    {
        var stray = new SceneObject("Stray");

        ObjectManager.Push(stray);

        Assert.Same(stray, Assert.Single(Pool("Stray")));
        Assert.Equal(1, Holder("Stray").ChildCount);
        Assert.False(stray.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reserved_push_comes_after_its_delay_and_skips_a_copy_destroyed_meanwhile(bool useRealTime)
    {
        var kept = ObjectManager.Pull(template)!;
        var doomed = ObjectManager.Pull(template)!;
        // With the game clock stopped, the delay can run out only if it is measured in real time.
        Time.TimeScale = useRealTime ? 0f : 1f;

        ObjectManager.ReservePush(kept, 1f, useRealTime);
        ObjectManager.ReservePush(doomed, 1f, useRealTime);
        EngineObject.Destroy(doomed);
        // Three frames are 0.75 seconds, before the one-second delay ends; two more reach 1.25.
        host.StepFrames(3, Frame);
        Assert.DoesNotContain(kept, Pool("Spark"));
        host.StepFrames(2, Frame);

        Assert.Contains(kept, Pool("Spark"));
        // A destroyed engine object compares equal to null, so this finds a dead copy that a plain
        // reference check would miss.
        Assert.True(Pool("Spark").All(o => o != null));
        Assert.Equal(0, log.Errors);
    }

    [Fact]
    public void A_pooled_copy_destroyed_while_it_waits_is_dropped_and_a_live_one_handed_out()
    {
        ObjectManager.NewTemplate(template, 1);
        EngineObject.Destroy(Pool("Spark")[0]);
        // The step lets the destruction take effect while the copy is still listed in the pool.
        host.Step(Frame);

        var pulled = ObjectManager.Pull(template);

        Assert.True(pulled != null);
        // The only entry was dead and was dropped, and the live copy handed out was never left in
        // the pool.
        Assert.Empty(Pool("Spark"));
    }

    [Fact]
    public void After_the_manager_is_destroyed_a_pull_never_hands_out_a_dead_copy()
    {
        ObjectManager.NewTemplate(template, 2);
        EngineObject.Destroy(ObjectManager.Instance!.Owner);
        host.Step(Frame);

        // With no manager there is no holder, so the pull falls back to a plain inactive copy with
        // the template's name.
        var pulled = ObjectManager.Pull(template);
        Assert.True(pulled != null, "a plain copy instead of a dead one");
        Assert.Equal(("Spark", false), (pulled!.Name, pulled.ActiveSelf));
        ObjectManager.Push(pulled);
        host.Step(Frame);

        // The variable still refers to the object; it equals null because the engine has destroyed
        // it.
        Assert.True(pulled == null, "without a manager a pushed copy is destroyed");
        Assert.Null(ObjectManager.Instance);
        Assert.Empty(ObjectManager.objectPool);
        Assert.Equal(1, log.Sink.Count(LogLevel.Warning));
    }

    [Fact]
    public void A_new_manager_after_a_destroyed_one_starts_with_empty_pools()
    {
        ObjectManager.NewTemplate(template, 2);
        EngineObject.Destroy(ObjectManager.Instance!.Owner);
        host.Step(Frame);
        new SceneObject("Another").AddComponent<ObjectManager>();

        var pulled = ObjectManager.Pull(template)!;

        Assert.True(pulled != null);
        // The copy's parent is the holder, and the holder's parent must be the new manager, not
        // the destroyed one.
        Assert.Same(ObjectManager.Instance!.Node, pulled.Node.Parent!.Parent);
        // One entry left means that the pull filled a new pool with two copies, as a first pull
        // does.
        Assert.Single(Pool("Spark"));
    }

    [Fact]
    public void A_list_pushed_back_goes_in_order_and_is_emptied()
    {
        // The first pull makes two copies and the third makes one more, so the pool is empty when
        // the list goes back and must then match its order exactly.
        var list = new List<SceneObject> { ObjectManager.Pull(template)!, ObjectManager.Pull(template)!, ObjectManager.Pull(template)! };
        // A copy is needed because PushList clears the list it is given.
        var order = list.ToList();

        ObjectManager.PushList(list);

        Assert.Empty(list);
        Assert.Equal(order, Pool("Spark"));
    }

    [Fact]
    public void A_second_manager_switches_its_own_object_off_and_a_missing_template_only_warns()
    {
        var second = new SceneObject("Second");
        second.AddComponent<ObjectManager>();

        ObjectManager.NewTemplate(null, 2);
        Assert.Null(ObjectManager.Pull(null));

        Assert.False(second.ActiveSelf);
        Assert.NotSame(second, ObjectManager.Instance!.Owner);
        // One warning comes from each null template, so the second manager switched itself off
        // without logging one.
        Assert.Equal(2, log.Sink.Count(LogLevel.Warning));
    }
}
