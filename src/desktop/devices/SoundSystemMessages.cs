using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// The sound library reaches the speakers through the system's ALSA library, which prints every complaint to the standard
/// error stream: some thirty-five lines on a machine without a sound card, where the app only needs to say once that it
/// plays silently. ALSA's own handler for them is replaced by one that drops them.
/// </summary>
internal static unsafe class SoundSystemMessages
{
    private const string AlsaLibrary = "libasound.so.2";
    private const string SetHandler = "snd_lib_error_set_handler";

    /// <summary>Before the sound device is opened. The library stays loaded, so the sound library finds it with the handler set.</summary>
    public static void Silence()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(AlsaLibrary, out var alsa)
            || !NativeLibrary.TryGetExport(alsa, SetHandler, out var setHandler)
        )
            return;
        var set = (delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>,
            int>)setHandler;
        set(&Drop);
    }

    /// <summary>
    /// ALSA's handler also takes the format's arguments, which are left unread: on the platforms that it runs on, a function
    /// that takes fewer arguments than it is called with ignores the rest.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format) { }
}
