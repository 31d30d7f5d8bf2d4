namespace Arcade.Engine;

/// <summary>The primary pointer: the first touch while any touch is active or ended this frame, else mouse button 0.</summary>
public static class Pointer
{
    public static PointerState Primary
    {
        get
        {
            if (Input.TouchCount > 0)
            {
                var t = Input.GetTouch(0);
                bool ended = t.Phase == TouchPhase.Ended || t.Phase == TouchPhase.Canceled;
                return new PointerState(t.Phase == TouchPhase.Began, !ended, ended, t.Position);
            }
            return new PointerState(Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), Input.MousePosition);
        }
    }
}
