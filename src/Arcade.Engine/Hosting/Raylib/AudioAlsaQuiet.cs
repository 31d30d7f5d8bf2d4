using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Keeps ALSA from printing its dozen lines of configuration errors while Raylib looks for a sound card
/// on a machine that has none: we report the missing device once ourselves.
/// </summary>
internal static unsafe class AudioAlsaQuiet
{
    private const string Library = "libasound.so.2";

    /// <summary>Runs the action with ALSA's error printing switched off, where ALSA is present.</summary>
    public static void While(Action action)
    {
        var setHandler = FindSetHandler(out IntPtr library);
        if (setHandler == null)
        {
            action();
            return;
        }
        setHandler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>)&Ignore);
        try { action(); }
        finally
        {
            setHandler(IntPtr.Zero);
            NativeLibrary.Free(library);
        }
    }

    private static delegate* unmanaged[Cdecl]<IntPtr, int> FindSetHandler(out IntPtr library)
    {
        library = IntPtr.Zero;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out library)) return null;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out IntPtr export))
            return (delegate* unmanaged[Cdecl]<IntPtr, int>)export;
        NativeLibrary.Free(library);
        return null;
    }

    // ALSA passes printf-style arguments after these; a handler that prints nothing can leave them unread.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
