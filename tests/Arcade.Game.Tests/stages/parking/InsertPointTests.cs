/*
 * Checks an insert point, which builds a line of cars from a template child and releases one per
 * Insert call. Point lays the holder out under an inactive root, sets nCount before the hooks run
 * and steps two frames so the line exists. Tests call Insert with or without enough time between
 * calls.
 */
namespace Arcade.Game.Tests.Stages.Parking;

/// <summary>The line of cars behind an insert point, released one at a time.</summary>
public class InsertPointTests : IDisposable
{
    readonly ParkingRig rig = new();

    public void Dispose() => rig.Dispose();

    InsertPointBehaviour Point(int count, bool template)
    {
        InsertPointBehaviour? point = null;
        rig.Field(root =>
        {
            var holder = ContentKit.Child(root, "Insert");
            holder.Node.LocalPosition = ParkingRig.At(0f, 5f);
            if (template) CarModel.Build(holder, CarColor.RED);
            point = holder.AddComponent<InsertPointBehaviour>();
            point.nCount = count;
        }, stage: true);
        rig.Step(2);
        return point!;
    }

    /// <summary>
    /// Destroyed cars compare equal to null and templates are inactive, so both drop out of the
    /// static registry's list here.
    /// </summary>
    static List<CarBehaviour> Live() => CarBehaviour.cars.Where(c => c != null && c.Owner.ActiveInHierarchy).ToList();

    [Fact]
    public void Three_cars_line_up_two_apart_behind_the_point_and_it_goes_after_the_third_release()
    {
        var point = Point(3, true);
        // The point stands at z 5 and each car 2 further back: 5, 5 - 2 = 3, 5 - 4 = 1.
        Assert.Equal(new[] { 5f, 3f, 1f }, Live().Select(c => MathF.Round(c.GetPosition().z, 3)));

        for (int i = 0; i < 3; i++)
        {
            point.Insert();
            rig.Seconds(0.35f);
        }

        // The comparison goes through the engine's own equality, under which a destroyed object
        // equals null.
        Assert.True(point == null);
        Assert.All(Live(), c => Assert.True(c.GetComponent<RigidBody3D>()!.IsKinematic));
        Assert.True(StageBehaviour.Get()!.IsPlay());
    }

    [Fact]
    public void Releases_closer_than_the_interval_let_one_car_go()
    {
        var point = Point(3, true);

        point.Insert();
        rig.Step();
        point.Insert();

        // One frame is shorter than the release interval, so the second call is ignored: two of
        // three cars remain, and one has received a rigid body.
        Assert.Equal(2, point.Count());
        Assert.Single(Live(), c => c.GetComponent<RigidBody3D>() != null);
    }

    [Fact]
    public void A_point_without_a_car_template_warns_and_lines_up_nothing()
    {
        var point = Point(2, false);

        point.Insert();
        rig.Step();

        Assert.Empty(Live());
        Assert.Equal(1, rig.Warnings("Insert point Insert"));
        Assert.Equal(0, rig.Log.Errors);
    }
}
