/*
 * Gathers what a vehicle part works with: Awake looks up the car, body and collider under the
 * owner, and callers then feed in an acceleration and an auto flag, which are only stored here.
 */
namespace Arcade.Game;

/// <summary>A vehicle part that keeps its car, body and collider at hand and an acceleration it is given; it drives nothing itself.</summary>
public class DrivingBehaviour : TransformBehaviour
{
    protected CarBehaviour? m_car;
    protected RigidBody3D? m_rigidbody;
    protected BoxCollider? m_collider;
    protected RoadAttachPointBehaviour? m_attachPoint;
    protected float fAcceleration;
    protected bool isAuto;
    protected readonly List<CarBehaviour> m_contacts = new();

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_car = Owner.GetComponentInChildren<CarBehaviour>();
        m_rigidbody = Owner.GetComponentInChildren<RigidBody3D>();
        m_collider = Owner.GetComponentInChildren<BoxCollider>();
    }

    /// <summary>
    /// Adds to the stored value instead of replacing it: calls with 2 and then -0.5 leave 1.5.
    /// </summary>
    public void Acceleration(float a) => fAcceleration += a;

    public float GetAcceleration() => fAcceleration;

    public void Auto(bool auto) => isAuto = auto;

    public bool IsRoad() => m_attachPoint != null;

    protected override void OnTriggerExit(Collider other)
    {
        if (other == null || other.Owner.Layer != Layer.nCar) return;
        // Searches upward because the collider may sit on a child object of the car.
        var car = other.GetComponentInParent<CarBehaviour>();
        if (car != null) m_contacts.Remove(car);
    }
}
