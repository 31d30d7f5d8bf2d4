/*
 * Exercises a front component that turns a static object into a falling one and back. Prop()
 * builds a shelf, a prop with the front on it, and a mesh on a child, so searches have to look
 * below the prop. Each test then changes one condition, such as an existing collider or body, and
 * inspects the object tree after OnPhysics or Restore. Only the tests of Restore step the host.
 */
namespace Arcade.Game.Tests.Components.Physics;

/// <summary>The rigid body front adds a free body on demand, fits a collider to the mesh when needed, and puts the object back.</summary>
public class RigidbodyBehaviourTests : IDisposable
{
    static readonly Vector3 Start = new(2f, 5f, 1f);

    readonly TrackingHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A prop under a parent, with a cylinder mesh (a 1 × 2 × 1 box) on a child.</summary>
    static RigidbodyBehaviour Prop()
    {
        var parent = new SceneObject("Shelf");
        parent.Node.Position = new Vector3(0f, 1f, 0f);
        var prop = new SceneObject("Prop");
        prop.Node.SetParent(parent.Node, false);
        // The position is set after the parent and in world space, so under a shelf at height 1
        // the local height is 4. A mix-up of the two spaces would show in the later checks against
        // Start.
        prop.Node.Position = Start;
        prop.Node.Rotation = Quaternion.Euler(0f, 30f, 0f);
        var mesh = new SceneObject("Mesh");
        mesh.Node.SetParent(prop.Node, false);
        mesh.AddComponent<MeshFilter>().Mesh = Mesh.Get(PrimitiveType.Cylinder);
        mesh.AddComponent<MeshRenderer>();
        return prop.AddComponent<RigidbodyBehaviour>();
    }

    [Fact]
    public void A_body_is_added_only_on_demand_and_once()
    {
        var prop = Prop();

        // With false the call only looks for a body; with true it adds one if none is found.
        Assert.Null(prop.Rigidbody(false));
        var body = prop.Rigidbody(true);

        Assert.NotNull(body);
        Assert.Same(body, prop.Owner.GetComponent<RigidBody3D>());
        Assert.Same(body, prop.Rigidbody(true));
    }

    [Fact]
    public void OnPhysics_frees_a_static_object_with_a_box_fitted_to_its_mesh()
    {
        var prop = Prop();

        prop.OnPhysics();

        Assert.NotNull(prop.Owner.GetComponent<RigidBody3D>());
        // The prop leaves its parent but keeps its world position, so physics moves it
        // independently of the shelf.
        Assert.Null(prop.Node.Parent);
        TrackingHost.Near(Start, prop.Node.Position);
        var box = prop.Node.GetChild(0).Owner.GetComponent<BoxCollider>();
        Assert.NotNull(box);
        TrackingHost.Near(new Vector3(1f, 2f, 1f), box!.Size);
    }

    [Fact]
    public void OnPhysics_adds_no_box_to_an_object_with_its_own_collider()
    {
        var prop = Prop();
        // The collider is on the prop and the mesh on the child; one on the prop is enough to keep
        // the child from getting a box.
        prop.Owner.AddComponent<SphereCollider>();

        prop.OnPhysics();

        Assert.NotNull(prop.Owner.GetComponent<RigidBody3D>());
        Assert.Null(prop.Node.GetChild(0).Owner.GetComponent<BoxCollider>());
    }

    [Fact]
    public void OnPhysics_leaves_an_object_alone_when_a_descendant_has_a_body()
    {
        var prop = Prop();
        var below = prop.Node.GetChild(0).Owner.AddComponent<RigidBody3D>();

        prop.OnPhysics();

        // The lookup also finds a body below the prop, which is why OnPhysics adds no second one
        // and does not detach the prop.
        Assert.Same(below, prop.Rigidbody(false));
        Assert.Null(prop.Owner.GetComponent<RigidBody3D>());
        Assert.NotNull(prop.Node.Parent);
    }

    [Fact]
    public void Restore_puts_a_fallen_object_back_at_its_saved_pose_without_a_body()
    {
        var prop = Prop();
        var rotation = prop.Node.Rotation;
        prop.OnPhysics();
        for (int i = 0; i < 10; i++) host.Step();
        // Makes sure the prop has really fallen, or the check after Restore would pass without
        // anything being restored.
        Assert.True(prop.Node.Position.y < Start.y - 0.01f);

        prop.Restore();
        // A frame runs before the checks, so a body left behind would have had time to move the
        // prop again.
        host.Step();

        TrackingHost.Near(Start, prop.Node.Position);
        Assert.True(prop.Node.Rotation == rotation);
        Assert.Null(prop.Owner.GetComponent<RigidBody3D>());
        Assert.Null(prop.Rigidbody(false));
    }

    [Fact]
    public void Restore_leaves_an_object_that_never_had_a_body_without_one()
    {
        var prop = Prop();

        prop.Restore();
        host.Step();

        Assert.Null(prop.Owner.GetComponent<RigidBody3D>());
        Assert.NotNull(prop.Node.Parent);
    }
}
