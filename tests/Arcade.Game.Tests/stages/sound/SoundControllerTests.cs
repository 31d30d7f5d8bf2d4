/*
 * Checks which sound components end up in the static fields of the sound controller classes. The
 * fields are filled when the host steps, not when the controller is added, so each test builds its
 * object tree first, steps once and then reads the fields. Because the fields are static, a later
 * controller overwrites what an earlier one published.
 */
namespace Arcade.Game.Tests.Stages.Sound;

/// <summary>A started sound controller publishes the sound components of its named children.</summary>
public class SoundControllerTests : IDisposable
{
    readonly ServiceHost services = new();

    public void Dispose() => services.Dispose();

    /// <summary>
    /// The order must match SoundKit.Effects, since the first test pairs the two by index.
    /// </summary>
    static SoundComponent?[] Published()
        => new[] { SoundControllerBase.Button, SoundControllerBase.Coin, SoundControllerBase.Reload, SoundControllerBase.Shoot, SoundController.Engine };

    [Fact]
    public void The_built_controller_publishes_one_component_per_effect_with_its_clip()
    {
        var controller = SoundKit.BuildSoundController(new SceneObject("Stage"));
        services.Steps(1);

        var published = Published();
        for (int i = 0; i < SoundKit.Effects.Length; i++)
        {
            var (name, clip) = SoundKit.Effects[i];
            Assert.Same(controller.Node.Find(name)!.Owner.GetComponent<SoundComponent>(), published[i]);
            Assert.Equal(clip, published[i]!.clip!.Name);
        }
    }

    [Fact]
    public void A_missing_child_or_a_child_without_a_component_leaves_its_field_none_and_deeper_components_count()
    {
        var root = new SceneObject("SoundController");
        root.AddComponent<SoundController>();
        // Button exists but carries no component, while Reload and Engine have no child at all;
        // all three must read null.
        Child(root, "Button");
        // The component sits one level below Coin and is still found.
        var coin = Child(Child(root, "Coin"), "Voice").AddComponent<SoundComponent>();
        // Shoot is not a direct child of the controller, so its component must not be picked up.
        Child(Child(root, "Group"), "Shoot").AddComponent<SoundComponent>();
        services.Steps(1);

        Assert.Null(SoundControllerBase.Button);
        Assert.Same(coin, SoundControllerBase.Coin);
        Assert.Null(SoundControllerBase.Reload);
        Assert.Null(SoundControllerBase.Shoot);
        Assert.Null(SoundController.Engine);
    }

    [Fact]
    public void A_second_controller_replaces_every_field_and_its_unloaded_components_count_as_none()
    {
        SoundKit.BuildSoundController(new SceneObject("First"));
        services.Steps(1);
        // The array keeps the first controller's components, which the static fields lose once the
        // second one starts.
        var before = Published();

        var second = SoundKit.BuildSoundController(new SceneObject("Second"));
        services.Steps(1);
        var after = Published();

        for (int i = 0; i < after.Length; i++)
        {
            Assert.NotSame(before[i], after[i]);
            Assert.Same(second, after[i]!.Node.Parent!.Owner);
        }
        // Destroys the whole Second object with the controller under it; the following step lets
        // the removal take effect.
        EngineObject.Destroy(second.Node.Parent!.Owner);
        services.Steps(1);
        // Compares with == instead of Assert.Null, so that the engine's equality decides whether a
        // destroyed component counts as null.
        Assert.True(SoundControllerBase.Button == null);
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Node.SetParent(parent.Node, false);
        return child;
    }
}
