/*
 * Compares copies of a template registered as warm with copies of one registered cold, both built
 * by BuildPanel. Start opens the host and clears the hook log; tests then run a few frames so that
 * the spare exists, and watch Spares.Has and Spares.Count as they instantiate and load scenes.
 * AssertWholeCopy, Shape and Ids check a copy's references, hierarchy and identity. Later tests
 * cover a change of host, the memory a particle effect takes as it opens, and warm paths that have
 * no usable template.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.ScenesTests;

/// <summary>
/// Warm templates: instantiating one hands out the spare made at the last scene load, and the result must be
/// indistinguishable from a fresh clone of a cold template built the same way.
/// </summary>
public sealed class WarmTemplateTests : IDisposable
{
    const string WarmPath = "Views/Warm";
    const string ColdPath = "Views/Cold";
    static readonly TextAsset Art = new("art", "shared");
    EngineFixture? fx;
    SceneObject? elsewhere;

    public void Dispose() => fx?.Dispose();

    /// <summary>The start scene holds the outside object; two more empty scenes are there to be loaded.</summary>
    EngineFixture Start(bool registerWarm = true)
    {
        // BuildPanel reads the outside object when it runs, so the panel can only be built
        // properly once the Startup builder has set that field.
        fx = new EngineFixture(config => config.RegisterResources = r =>
            {
                r.Template(ColdPath, BuildPanel);
                if (registerWarm) r.Template(WarmPath, BuildPanel, warm: true);
            },
            Scene("Startup", () => elsewhere = Obj("Elsewhere")), Scene("Second", static () => { }), Scene("Third", static () => { }));
        HookLog.Clear();
        return fx;
    }

    /// <summary>A panel pointing at its own caption, at a shared asset and at an outside object, with an inactive child.</summary>
    SceneObject BuildPanel()
    {
        var panel = Add<Panel>("Panel");
        var caption = Rec("Caption", panel.Owner);
        // An inactive grandchild lets the tests check that a copy keeps its inactive state and
        // runs no hooks for it.
        Rec("Hidden", caption.Owner).Owner.SetActive(false);
        panel.Caption = caption;
        panel.Parts = new[] { caption, panel };
        panel.Art = Art;
        panel.Elsewhere = elsewhere;
        panel.Pinned = new Link { Target = caption, Outside = elsewhere, Weight = 3 };
        panel.Links.Add(new Link { Target = panel, Weight = 4 });
        panel.Saved = 7;
        // Copies are expected to show 5 here, not 9: this value is not carried over.
        panel.Runtime = 9;
        return panel.Owner;
    }

    static SceneObject Template(string path) => Resources.Load<SceneObject>(path)!;

    /// <summary>
    /// Goes through the current runtime, so after a second Start it reads the new host's spares.
    /// </summary>
    static TemplateSpares Spares => EngineRuntime.Current.Resources.Spares;

    /// <summary>
    /// Expects the references BuildPanel set: those inside the panel must point into the copy,
    /// while the asset and the outside object stay shared.
    /// </summary>
    static void AssertWholeCopy(Panel copy, SceneObject? elsewhere)
    {
        var caption = copy.Node.GetChild(0).Owner.GetComponent<Recorder>()!;
        Assert.Same(caption, copy.Caption);
        Assert.Equal(new Recorder[] { caption, copy }, copy.Parts);
        Assert.Same(caption, copy.Pinned.Target);
        Assert.Same(elsewhere, copy.Pinned.Outside);
        Assert.Same(copy, Assert.Single(copy.Links).Target);
        Assert.Same(Art, copy.Art);
        Assert.Same(elsewhere, copy.Elsewhere);
        Assert.Equal(7, copy.Saved);
        Assert.Equal(5, copy.Runtime);
    }

    /// <summary>
    /// Walks depth first and gives one line per object, showing its own active flag beside the
    /// effective one, which also depends on its parents.
    /// </summary>
    static IEnumerable<string> Shape(SceneObject o)
    {
        yield return o.Name + " self=" + o.ActiveSelf + " live=" + o.ActiveInHierarchy + " parent=" + (o.Node.Parent == null ? "-" : o.Node.Parent.Owner.Name);
        for (int i = 0; i < o.Node.ChildCount; i++)
            foreach (var line in Shape(o.Node.GetChild(i).Owner)) yield return line;
    }

    /// <summary>
    /// Collects the ids of the object, its components and its descendants, so that two hierarchies
    /// can be tested for overlap.
    /// </summary>
    static IEnumerable<int> Ids(SceneObject o)
    {
        yield return o.InstanceId;
        foreach (var c in o.components) yield return c.InstanceId;
        for (int i = 0; i < o.Node.ChildCount; i++)
            foreach (int id in Ids(o.Node.GetChild(i).Owner)) yield return id;
    }

    [Theory]
    [InlineData(ColdPath, false)]
    [InlineData(WarmPath, false)]
    [InlineData(ColdPath, true)]
    [InlineData(WarmPath, true)]
    public void A_warm_copy_gets_the_hooks_hierarchy_and_references_of_a_fresh_one(string path, bool underParent)
    {
        Start().Steps(2);
        var template = Template(path);
        var parent = underParent ? Obj("Parent").Node : null;
        // Made after the spare but before the copy is requested. If a spare kept its place from
        // when it was made, the panel would start and update ahead of this object.
        Rec("Between");
        HookLog.Clear();
        // Confirms that the warm rows really take a spare and the cold rows really clone, since
        // the later assertions are the same for both.
        Assert.Equal(path == WarmPath, Spares.Has(template));

        var copy = EngineObject.Instantiate(template, parent)!;

        Assert.False(Spares.Has(template));
        // "Hidden" is absent because it is inactive.
        Assert.Equal(new[] { "Panel(Clone).Awake", "Panel(Clone).OnEnable", "Caption.Awake", "Caption.OnEnable" }, HookLog.Calls);
        Assert.Equal(new[]
        {
            "Panel(Clone) self=True live=True parent=" + (underParent ? "Parent" : "-"),
            "Caption self=True live=True parent=Panel(Clone)",
            "Hidden self=False live=False parent=Caption",
        }, Shape(copy));
        Assert.Equal(Scenes.GetActive(), copy.Scene);
        AssertWholeCopy(copy.GetComponent<Panel>()!, elsewhere);
        Assert.Empty(Ids(copy).Intersect(Ids(template)));

        HookLog.Clear();
        fx!.Step();
        // A copy sorts after everything made before it was instantiated, however early it was made ready.
        Assert.Equal(new[] { "Between", "Panel(Clone)", "Caption" }, HookLog.WhoGot("Start"));
        Assert.Equal(new[] { "Between", "Panel(Clone)", "Caption" }, HookLog.WhoGot("Update"));
    }

    [Fact]
    public void A_spare_is_inert_and_in_no_scene_until_it_is_taken()
    {
        Start().Steps(3);

        Assert.True(Spares.Has(Template(WarmPath)));
        Assert.Empty(HookLog.Calls);
        // Inactive objects are included in the search, so the spare is outside the scenes rather
        // than merely switched off.
        Assert.Empty(Scenes.FindAll<Panel>(includeInactive: true));
    }

    [Fact]
    public void The_spare_is_made_again_at_the_next_scene_load_and_not_before()
    {
        Start().Steps(2);
        var template = Template(WarmPath);
        EngineObject.Instantiate(template);

        // Frames alone do not bring the spare back, however many pass.
        fx!.Steps(5);
        Assert.False(Spares.Has(template));

        Scenes.LoadAsync(1);
        fx.Steps(2);
        Assert.True(Scenes.GetByBuildIndex(1).IsLoaded);
        Assert.True(Spares.Has(template));
    }

    [Fact]
    public void A_load_that_completes_on_the_frame_that_took_the_spare_leaves_the_next_one_for_a_later_load()
    {
        Start().Steps(2);
        var template = Template(WarmPath);
        bool opened = false;
        Rec("Opener").When = (_, hook) =>
        {
            // Takes the spare once, from inside the frame in which the load also completes.
            if (hook != "Update" || opened) return;
            opened = true;
            EngineObject.Instantiate(template);
        };
        Scenes.LoadAsync(1);

        fx!.Step();
        Assert.True(Scenes.GetByBuildIndex(1).IsLoaded);
        Assert.Single(HookLog.WhoGot("Awake"), "Panel(Clone)");
        // The load is done, yet no new spare was made in the frame that used the old one; the next
        // load makes it.
        Assert.False(Spares.Has(template));

        Scenes.LoadAsync(2);
        fx.Steps(2);
        Assert.True(Spares.Has(template));
    }

    [Fact]
    public void A_warm_path_instantiated_twice_in_one_frame_gives_the_spare_then_a_fresh_copy()
    {
        Start().Steps(2);
        var template = Template(WarmPath);
        // No frame runs between the two calls, so the second finds no spare and has to clone.
        HookLog.Clear();

        var first = EngineObject.Instantiate(template)!.GetComponent<Panel>()!;
        Assert.False(Spares.Has(template));
        var second = EngineObject.Instantiate(template)!.GetComponent<Panel>()!;

        Assert.NotSame(first, second);
        AssertWholeCopy(first, elsewhere);
        AssertWholeCopy(second, elsewhere);
        Assert.Equal(2, HookLog.WhoGot("Awake").Count(n => n == "Panel(Clone)"));
        Assert.Equal(2, HookLog.WhoGot("Awake").Count(n => n == "Caption"));
        // The two copies share no id, so neither was built out of the other's objects.
        Assert.Empty(Ids(first.Owner).Intersect(Ids(second.Owner)));
    }

    [Fact]
    public void A_new_host_starts_without_the_spares_of_the_last_one()
    {
        Start().Steps(2);
        Assert.Equal(1, Spares.Count);
        // Disposed by hand because the next Start overwrites the field, and the class's Dispose
        // reaches just the latest host.
        fx!.Dispose();

        // With no warm path registered here, a spare counted below could only have come from the
        // first host.
        Start(registerWarm: false).Steps(2);

        Assert.Equal(0, Spares.Count);
        var copy = EngineObject.Instantiate(Template(ColdPath))!.GetComponent<Panel>()!;
        AssertWholeCopy(copy, elsewhere);
    }

    /// <summary>A spray whose pool is sized on its first play: the spare has it ready, a fresh copy makes it then.</summary>
    static SceneObject BuildSpray()
    {
        var spray = new SceneObject("Spray").AddComponent<ParticleSystem>();
        spray.Main.MaxParticles = 400;
        spray.Main.Loop = false;
        spray.Emission.RateOverTime = 0f;
        // One burst of 400 at time zero, with no steady emission and no loop, fills the pool at
        // once, so the count after one frame is exactly 400.
        spray.Emission.Bursts = new[] { new ParticleBurst(0f, 400) };
        return spray.Owner;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_warm_particle_effect_opens_without_making_its_pool_and_plays_like_a_fresh_one(bool warm)
    {
        fx = new EngineFixture(config => config.RegisterResources = r => r.Template("Effects/Spray", BuildSpray, warm),
            Scene("Startup", static () => { }), Scene("Second", static () => { }));
        fx.Steps(2);
        var template = Template("Effects/Spray");
        // This copy uses up the first spare and gets one-time costs out of the way before memory
        // is measured. The load that follows makes a new spare in the warm case.
        EngineObject.Instantiate(template);
        Scenes.LoadAsync(1);
        fx.Steps(2);

        // The count covers this thread alone, so work on other threads does not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var copy = EngineObject.Instantiate(template)!.GetComponent<ParticleSystem>()!;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        fx.Step();

        Assert.True(copy.IsPlaying);
        Assert.Equal(400, copy.ParticleCount);
        // A warm copy may allocate up to 1024 bytes. A fresh one must pass 400 * 16 = 6400, which
        // leaves a wide gap between the two cases.
        if (warm) Assert.InRange(allocated, 0, 1024);
        else Assert.True(allocated > 400 * 16, "a fresh copy makes its pool as it opens");
    }

    [Theory]
    [InlineData("Views/Nowhere")]
    [InlineData("Views/Faulty")]
    public void A_warm_path_with_no_template_behind_it_makes_no_spare_and_breaks_no_load(string path)
    {
        fx = new EngineFixture(config => config.RegisterResources = r =>
            {
                // The faulty template is registered in both rows but is warm in its own row alone.
                // In the other row, Warm names a path with no template.
                r.Template("Views/Faulty", static () => throw new InvalidOperationException("broken view"), warm: path == "Views/Faulty");
                r.Warm(path);
            },
            Scene("Startup", static () => Obj("Keeper")), Scene("Second", static () => Obj("Other")));

        Scenes.LoadAsync(1);
        fx.Steps(2);

        Assert.True(Scenes.GetByBuildIndex(1).IsLoaded);
        Assert.Equal(0, Spares.Count);
        // This also passes when no error was logged; an error that was logged must come from the
        // faulty builder.
        Assert.All(fx.Errors, e => Assert.Contains("broken view", e));
    }
}
