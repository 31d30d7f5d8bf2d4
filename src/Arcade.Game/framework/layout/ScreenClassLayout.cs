namespace Arcade.Game;

/// <summary>
/// What the layout components that adapt to the screen shape share: the choice of the screen class, tested in the
/// order standard, wide, tablet, near-square, and the application of a class's values, where a zero keeps what the
/// scene set.
/// </summary>
public static class ScreenClassLayout
{
    /// <summary>0 standard, 1 wide, 2 tablet, 3 near-square; -1 when the screen belongs to no class.</summary>
    public static int Choose()
    {
        if (DeviceManager.StandardScreen) return 0;
        if (DeviceManager.GalaxyScreen) return 1;
        if (DeviceManager.GalaxyTabScreen) return 2;
        if (DeviceManager.IpadScreen) return 3;
        return -1;
    }

    /// <summary>Each given component, the current one where the value is 0.</summary>
    public static Vector2 Merge(Vector2 current, Vector2 value)
        => new(value.x != 0f ? value.x : current.x, value.y != 0f ? value.y : current.y);

    public static bool Given(Vector2 value) => value.x != 0f || value.y != 0f;

    /// <summary>Scale, size and the four margins; the position is the caller's.</summary>
    public static void ApplyShape(Transform transform, RectTransform? rect, float scale, Vector2 size, Vector2 offsetHorizontal, Vector2 offsetVertical)
    {
        if (scale != 0f) transform.LocalScale = new Vector3(scale, scale, scale);
        if (rect == null) return;
        if (Given(size)) rect.SizeDelta = Merge(rect.SizeDelta, size);
        if (offsetHorizontal.x != 0f) rect.Left(offsetHorizontal.x);
        if (offsetHorizontal.y != 0f) rect.Right(offsetHorizontal.y);
        if (offsetVertical.x != 0f) rect.Top(offsetVertical.x);
        if (offsetVertical.y != 0f) rect.Bottom(offsetVertical.y);
    }
}
