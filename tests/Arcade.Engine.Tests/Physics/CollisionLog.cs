/*
 * Turns collision hooks into log lines and fields that a test can read afterwards. Enter and exit
 * go to the shared hook log, while stays are only counted, as they may recur on every step.
 */
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Physics;

/// <summary>Logs "Who.Enter Other" (Stay, Exit) for each collision hook, and keeps the last contact normal heard.</summary>
public sealed class CollisionLog : ScriptComponent
{
    public int Stays;
    public Vector3 LastNormal;
    public int LastContacts;

    protected override void OnCollisionEnter(Collision collision)
    {
        HookLog.Add(Name + ".Enter " + collision.Collider!.Name);
        Keep(collision);
    }

    protected override void OnCollisionStay(Collision collision)
    {
        Stays++;
        Keep(collision);
    }

    /// <summary>
    /// Exit leaves the contact fields alone, so they still describe the last enter or stay.
    /// </summary>
    protected override void OnCollisionExit(Collision collision) => HookLog.Add(Name + ".Exit " + collision.Collider!.Name);

    void Keep(Collision collision)
    {
        LastContacts = collision.ContactCount;
        // Without contacts the previous normal is kept, while the contact count drops to 0.
        if (collision.ContactCount > 0) LastNormal = collision.GetContact(0).Normal;
    }
}
