/*
 * Checks who owns a renderer's material. Reading Material gives the renderer an instance of its
 * own, and SharedMaterial then returns that instance, while other renderers keep the shared one.
 * Instantiate must respect this: private instances are duplicated and die with their renderer,
 * whereas shared materials stay shared and survive.
 */
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Rendering;

public sealed class MaterialInstanceTests
{
    static MeshRenderer Model(string name, Material shared)
    {
        var renderer = new SceneObject(name).AddComponent<MeshRenderer>();
        renderer.SharedMaterial = shared;
        return renderer;
    }

    [Fact]
    public void Tinting_one_renderers_material_leaves_a_renderer_sharing_it_unchanged()
    {
        using var fx = new EngineFixture();
        var shared = Material.Lit(Color.White);
        var tinted = Model("Tinted", shared);
        var plain = Model("Plain", shared);

        // The getter swaps in the private instance before the colour is set, so the write cannot
        // reach the shared material.
        tinted.Material!.Color = Color.Red;

        Assert.Same(tinted.Material, tinted.SharedMaterial);
        Assert.NotSame(shared, tinted.Material);
        Assert.Same(shared, plain.SharedMaterial);
        Assert.Equal(Color.White, plain.SharedMaterial!.Color);
    }

    [Fact]
    public void A_copy_of_a_renderer_with_its_own_instances_gets_instances_of_its_own()
    {
        using var fx = new EngineFixture();
        var source = Model("Source", Material.Lit(Color.White));
        source.Material!.Color = Color.Red;

        var copy = EngineObject.Instantiate(source)!;
        var copied = copy.SharedMaterial!;
        // The source goes first, and a frame is stepped so its destruction takes effect; a copy
        // still borrowing the source's instance would now hold a dead material.
        EngineObject.Destroy(source.Owner);
        fx.Step();

        Assert.NotSame(source.SharedMaterial, copied);
        // An engine object converts to false once destroyed, so this tests for life, not just for
        // null.
        Assert.True(copied, "the copy's material went down with the source");
        Assert.Equal(Color.Red, copied.Color);
        // The copy already owns its instance, so reading Material must not make another.
        Assert.Same(copied, copy.Material);

        EngineObject.Destroy(copy.Owner);
        fx.Step();
        Assert.False(copied, "the copy's own instance outlived it");
    }

    [Fact]
    public void A_copy_of_a_renderer_on_shared_materials_keeps_sharing_them()
    {
        using var fx = new EngineFixture();
        var shared = Material.Lit(Color.White);
        var source = Model("Source", shared);

        var copy = EngineObject.Instantiate(source)!;
        EngineObject.Destroy(copy.Owner);
        fx.Step();

        Assert.True(shared, "a shared material went down with a copy");
        Assert.Same(shared, source.SharedMaterial);
    }
}
