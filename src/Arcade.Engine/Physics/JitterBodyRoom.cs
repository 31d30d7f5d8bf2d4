using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Engine;

/// <summary>
/// Jitter keeps each body's contacts, constraints and neighbours in sets and lists that start empty and grow at
/// the body's first touch, which allocates in play the first time a ragdoll falls or a body lands. Room for a
/// typical number is made when the body is created instead.
/// </summary>
internal static class JitterBodyRoom
{
    const int Contacts = 8;
    const int Constraints = 4;
    const int Connections = 8;

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    static extern ref HashSet<Arbiter> ContactSet(JRigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConstraints")]
    static extern ref HashSet<Constraint> ConstraintSet(JRigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    static extern ref List<JRigidBody> ConnectionList(JRigidBody body);

    public static void Reserve(JRigidBody body)
    {
        ContactSet(body).EnsureCapacity(Contacts);
        ConstraintSet(body).EnsureCapacity(Constraints);
        var connections = ConnectionList(body);
        if (connections.Capacity < Connections) connections.Capacity = Connections;
    }
}
