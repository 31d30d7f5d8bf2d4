/*
 * Checks the node hierarchy's maths: points, directions and vectors through a parent chain, writes
 * to the world pose, reparenting, LookAt and the stored world matrix. Child builds the parent and
 * child that most of the tests share, and the expected numbers follow from that pose. Each test
 * opens an EngineFixture before it creates an object, so Child has to be called after the fixture
 * exists.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Core;

public sealed class TransformTests
{
    /// <summary>A child under a parent at (1, 2, 3), yawed 90° and scaled 2; the child sits at (0, 0, 1), pitched 90°, scaled (1, 1, −1).</summary>
    static Transform Child()
    {
        var parent = Obj("Parent").Node;
        parent.LocalPosition = new Vector3(1f, 2f, 3f);
        parent.LocalRotation = Quaternion.Euler(0f, 90f, 0f);
        parent.LocalScale = new Vector3(2f, 2f, 2f);
        var child = Obj("Child", parent.Owner).Node;
        child.LocalPosition = new Vector3(0f, 0f, 1f);
        child.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        child.LocalScale = new Vector3(1f, 1f, -1f);
        return child;
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 3f, 2f, 3f)]
    [InlineData(0f, 0f, 1f, 3f, 4f, 3f)]
    [InlineData(1f, 0f, 0f, 3f, 2f, 1f)]
    [InlineData(0f, 1f, 0f, 5f, 2f, 3f)]
    public void Points_go_through_the_whole_chain_and_back(float px, float py, float pz, float wx, float wy, float wz)
    {
        using var fx = new EngineFixture();
        var child = Child();
        var local = new Vector3(px, py, pz);

        // For local (1, 0, 0) the child's scale and pitch change nothing, its offset gives (1, 0,
        // 1), the parent's scale (2, 0, 2), the yaw (2, 0, -2) and the parent's position (3, 2,
        // 1).
        var world = child.TransformPoint(local);

        Near.Equal(new Vector3(wx, wy, wz), world);
        Near.Equal(local, child.InverseTransformPoint(world));
    }

    [Fact]
    public void Directions_ignore_scale_and_vectors_carry_it_neither_moves()
    {
        using var fx = new EngineFixture();
        var child = Child();

        Near.Equal(new Vector3(0f, -1f, 0f), child.TransformDirection(Vector3.Forward));
        // Back is (0, 0, -1): the child's scale flips it to (0, 0, 1), the pitch turns that to (0,
        // -1, 0) and the parent's scale doubles it. The direction above skips both scales, so
        // Forward gets there without a flip.
        Near.Equal(new Vector3(0f, -2f, 0f), child.TransformVector(Vector3.Back));
        Near.Equal(Vector3.Back, child.InverseTransformVector(new Vector3(0f, -2f, 0f)));
        Near.Equal(new Vector3(3f, 2f, 3f), child.Position);
    }

    [Fact]
    public void Setting_the_world_pose_under_a_parent_reads_back_and_reparenting_keeps_it()
    {
        using var fx = new EngineFixture();
        var child = Child();
        var rotation = Quaternion.Euler(10f, 20f, 30f);

        child.Position = new Vector3(-4f, 5f, 6f);
        child.Rotation = rotation;
        Near.Equal(new Vector3(-4f, 5f, 6f), child.Position);
        Near.SameRotation(rotation, child.Rotation);

        // The one-argument form has to keep the world pose, so the local pose must absorb the
        // offset, yaw and scale the parent used to add.
        child.SetParent(null);
        Near.Equal(new Vector3(-4f, 5f, 6f), child.Position);
        Near.SameRotation(rotation, child.Rotation);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target_and_ignores_its_own_position()
    {
        using var fx = new EngineFixture();
        var node = Obj("Eye").Node;
        node.Position = new Vector3(1f, 1f, 1f);

        node.LookAt(new Vector3(5f, 1f, 5f));
        Near.Equal(new Vector3(1f, 0f, 1f).Normalized, node.Forward);

        var before = node.Rotation;
        // A target at the node's own position gives no direction to face, so the rotation must
        // stay as it was.
        node.LookAt(node.Position);
        Near.SameRotation(before, node.Rotation);
    }

    public static TheoryData<string> ChainChanges => new() { "parent moved", "grandparent turned", "grandparent scaled", "reparented", "moved itself", "parent unparented" };

    /// <summary>The world matrix is kept between reads; any change up the chain must show in the next read.</summary>
    [Theory]
    [MemberData(nameof(ChainChanges))]
    public void The_world_matrix_follows_every_change_up_the_chain(string change)
    {
        using var fx = new EngineFixture();
        var child = Child();
        var parent = child.Parent!;
        var grandparent = Obj("Grandparent").Node;
        parent.SetParent(grandparent, false);
        var other = Obj("Other").Node;
        other.LocalPosition = new Vector3(-4f, 0f, 7f);
        var point = new Vector3(0.5f, -1f, 2f);
        // This read makes the node store its matrix before the change. Without it the first read
        // would come after the change, and a stale matrix could not show up.
        _ = child.LocalToWorldMatrix;
        // Each name in ChainChanges needs its own case here, since an unmatched name would change
        // nothing and still pass.
        switch (change)
        {
            case "parent moved": parent.LocalPosition += new Vector3(0f, 5f, 0f); break;
            case "grandparent turned": grandparent.LocalRotation = Quaternion.Euler(30f, 0f, 10f); break;
            case "grandparent scaled": grandparent.LocalScale = new Vector3(1f, 3f, 1f); break;
            case "reparented": child.SetParent(other, false); break;
            case "moved itself": child.LocalPosition = new Vector3(2f, 2f, 2f); break;
            case "parent unparented": parent.SetParent(null, false); break;
        }
        Near.Equal(child.TransformPoint(point), child.LocalToWorldMatrix.MultiplyPoint3x4(point));
    }
}
