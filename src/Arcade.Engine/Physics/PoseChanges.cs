namespace Arcade.Engine;

/// <summary>Tells whether a transform's world pose may have changed since a stamp, from the stamps up its chain.</summary>
internal static class PoseChanges
{
    /// <summary>
    /// True when the transform or an ancestor was written after <paramref name="since"/>. The one write
    /// a body's own write-back left on <paramref name="own"/> does not count. An interface rect always
    /// counts: its pose follows its parent's rect, which leaves no stamp.
    /// </summary>
    public static bool Since(Transform node, long since, Transform? own = null, long ownStamp = 0)
    {
        for (Transform? t = node; t is not null; t = t.parent)
        {
            if (t is RectTransform) return true;
            if (t.stamp > since && !(ReferenceEquals(t, own) && t.stamp == ownStamp)) return true;
        }
        return false;
    }
}
