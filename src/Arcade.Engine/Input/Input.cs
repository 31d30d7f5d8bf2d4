namespace Arcade.Engine;

/// <summary>Keys, mouse and touches, polled once per frame; every query in a frame sees the same snapshot.</summary>
public static class Input
{
    static FrameInput S => EngineRuntime.Current.Input;

    public static bool GetKey(KeyCode key) => S.Key(key);
    public static bool GetKeyDown(KeyCode key) => S.KeyDown(key);
    public static bool GetKeyUp(KeyCode key) => S.KeyUp(key);
    /// <summary>Held; true also in the frame it went down.</summary>
    public static bool GetMouseButton(int button) => S.Mouse(button);
    public static bool GetMouseButtonDown(int button) => S.MouseDown(button);
    public static bool GetMouseButtonUp(int button) => S.MouseUp(button);
    public static Vector3 MousePosition => S.MousePosition;
    public static Vector2 MouseScrollDelta => S.Scroll;
    public static int TouchCount => S.TouchCount;
    public static Touch GetTouch(int index) => S.GetTouch(index);

    /// <summary>Also report the left mouse button as finger 0 (for exercising touch paths on the desktop).</summary>
    public static bool TouchFromMouse
    {
        get => S.TouchFromMouse;
        set => S.TouchFromMouse = value;
    }
}
