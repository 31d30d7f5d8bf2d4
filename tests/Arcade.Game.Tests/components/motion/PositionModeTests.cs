/*
 * Checks where translate components write their result: world position, local position or the
 * anchored position of a rectangle transform. MotionHost.Add creates the object with or without
 * interfaceObject, ON starts the move, and two frames of 0.125 s complete the usual 0.25 s.
 * Reading back through Read tells the modes apart, because the parent's offset makes world and
 * local values differ.
 */
namespace Arcade.Game.Tests.Components.Motion;

/// <summary>Which position a move writes, including anchored moves on objects that have no rectangle transform.</summary>
public sealed class PositionModeTests : IDisposable
{
    public enum Written { World, Local, Anchored }

    /// <summary>
    /// The z is 0 so that the same value can also be compared with a two-dimensional anchored
    /// position.
    /// </summary>
    static readonly Vector3 Target = new(1f, 2f, 0f);

    readonly MotionHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Anchoring counts only on an interface object. On a plain one isAnchored is ignored, and
    /// isLocal decides between local and world.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, Written.World)]
    [InlineData(false, false, true, Written.Local)]
    [InlineData(true, true, false, Written.Anchored)]
    [InlineData(false, true, false, Written.World)]
    [InlineData(false, true, true, Written.Local)]
    public void A_translate_writes_the_position_of_its_mode(bool interfaceObject, bool isAnchored, bool isLocal, Written written)
    {
        var parent = new SceneObject("row");
        // With the parent at x 10, a world x of 1 is a local x of -9, so writing the wrong one
        // fails the test.
        parent.Node.Position = new Vector3(10f, 0f, 0f);
        var move = MotionHost.Add<TranslateBehaviour>("cell", interfaceObject);
        move.Node.SetParent(parent.Node, false);
        move.isAnchored = isAnchored;
        move.isLocal = isLocal;
        move.ON(Target, 0.25f, EndAction.NOTHING);

        host.Steps(2);

        Assert.Empty(host.Errors);
        Assert.Equal(Target, move.GetPosition());
        Assert.Equal(Target, Read(move, written));
    }

    /// <summary>
    /// Half way, 0.5 is squared to 0.25 and squared again to 0.0625 before the sine. Raising it
    /// once would give 4·sin(π/8) ≈ 1.53 instead of about 0.39.
    /// </summary>
    [Fact]
    public void An_anchored_translate_eases_the_anchored_position_with_the_exponent_raised_twice()
    {
        var move = MotionHost.Add<AnchoredTranslateBehaviour>("icon", interfaceObject: true);
        var rect = (RectTransform)move.Node;
        move.ON(new Vector2(4f, -2f), 0.25f, 2f, 0f);

        host.Steps(1);
        Assert.Equal(4f * 0.0980171f, rect.AnchoredPosition.x, 4); // 4·sin((0.5²)²·π/2)

        host.Steps(1);
        Assert.Equal(new Vector2(4f, -2f), rect.AnchoredPosition);
        Assert.False(move.IsAction());
    }

    /// <summary>
    /// Without a rectangle transform the move still runs its time and calls back once. At zero
    /// duration it finishes without calling back.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0f)]
    public void An_anchored_translate_on_a_plain_transform_moves_nothing_and_still_completes(float duration)
    {
        var move = MotionHost.Add<AnchoredTranslateBehaviour>("marker");
        var start = new Vector3(3f, 3f, 3f);
        move.Node.Position = start;
        int calls = 0;
        move.SetCallback((w, l) => calls++, null, null);
        move.ON(new Vector2(4f, -2f), duration, 2f, 0f);

        host.Steps(2);

        Assert.Empty(host.Errors);
        Assert.Equal(start, move.Node.Position);
        Assert.False(move.IsAction());
        Assert.Equal(duration > 0f ? 1 : 0, calls);
    }

    /// <summary>
    /// The anchored case casts the node, so it may be asked for only on an object created with
    /// interfaceObject.
    /// </summary>
    static Vector3 Read(TranslateBehaviour move, Written written) => written switch
    {
        Written.World => move.Node.Position,
        Written.Local => move.Node.LocalPosition,
        _ => ((RectTransform)move.Node).AnchoredPosition,
    };
}
