using System.Runtime.InteropServices;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Counts mouse button presses as the windowing layer reports them. Raylib keeps only the button state
/// after each event poll, so a press and release that arrive in the same poll (a touchpad tap, a fast
/// click) leave no trace there; this listens in front of raylib's own button callback and passes every
/// event on to it. Where the callback cannot be reached, presses come from the polled state only.
/// </summary>
internal static unsafe class GlfwButtonPresses
{
    const int Press = 1;

    // The hook stays for the life of the window library; only the presses not yet taken belong to a run.
    static delegate* unmanaged<nint, int, int, int, void> previous;
    static int pressed;
    static readonly RunState.Token reset = RunState.Register(static () => pressed = 0);

    /// <summary>Hooks the open window's button callback; false (and nothing changed) where that is not possible.</summary>
    public static bool Install()
    {
        if (!OperatingSystem.IsLinux()) return false;
        nint window = (nint)Rl.GetWindowHandle();
        if (window == 0) return false;
        nint setter = FindSetter();
        if (setter == 0) return false;
        var set = (delegate* unmanaged<nint, nint, nint>)setter;
        nint ours = (nint)(delegate* unmanaged<nint, int, int, int, void>)&OnButton;
        nint before = set(window, ours);
        // Hooked twice, the window would hand our own callback back as the one to pass events on to.
        if (before != ours) previous = (delegate* unmanaged<nint, int, int, int, void>)before;
        pressed = 0;
        return true;
    }

    /// <summary>Whether that button was pressed since the last call for it.</summary>
    public static bool TakePressed(int button)
    {
        int bit = 1 << button;
        bool was = (pressed & bit) != 0;
        pressed &= ~bit;
        return was;
    }

    [UnmanagedCallersOnly]
    static void OnButton(nint window, int button, int action, int mods)
    {
        if (action == Press && (uint)button < 31) pressed |= 1 << button;
        if (previous != null) previous(window, button, action, mods);
    }

    static nint FindSetter()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Rl).Assembly, null, out nint library)) return 0;
        if (!NativeLibrary.TryGetExport(library, "GetWindowHandle", out nint exported)) return 0;
        LoadedObject info;
        if (dladdr(exported, &info) == 0 || info.Path == 0 || info.Base == 0) return 0;
        string? path = Marshal.PtrToStringUTF8(info.Path);
        if (path is null) return 0;
        long? offset = ElfSymbols.Find(path, "glfwSetMouseButtonCallback");
        return offset is > 0 ? info.Base + (nint)offset.Value : 0;
    }

    [DllImport("libc", EntryPoint = "dladdr")]
    static extern int dladdr(nint address, LoadedObject* info);
}
