namespace Arcade.Engine;

/// <summary>A trigger collider and another collider it overlaps; when both are triggers the lower id comes first.</summary>
internal readonly struct TriggerPair
{
    public TriggerPair(Collider trigger, Collider other)
    {
        Trigger = trigger;
        Other = other;
    }

    public Collider Trigger { get; }
    public Collider Other { get; }

    public static int Compare(in TriggerPair a, in TriggerPair b)
    {
        int c = a.Trigger.InstanceId.CompareTo(b.Trigger.InstanceId);
        return c != 0 ? c : a.Other.InstanceId.CompareTo(b.Other.InstanceId);
    }
}
