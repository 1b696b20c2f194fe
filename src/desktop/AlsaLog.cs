using System.Runtime.InteropServices;

namespace Tumbrook.Desktop;

/// <summary>
/// Sends the Linux sound library's complaints to the game's log. Left alone it prints them to the terminal, eight
/// lines of them on a machine that has no sound card, before the game has said a word.
/// </summary>
static class AlsaLog
{
    // The library passes printf arguments after the format, which are left unread: the format alone names the fault.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Handler(IntPtr file, int line, IntPtr function, int error, IntPtr format);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int SetHandler(IntPtr handler);

    // The library holds on to the pointer for the life of the process, and so must the delegate behind it.
    static readonly Handler _handler = Write;
    static bool _isCaptured;

    /// <summary>Does nothing where the library is missing, as it is off Linux.</summary>
    public static void Capture()
    {
        if (
            _isCaptured
            || !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)
        )
            return;
        Marshal.GetDelegateForFunctionPointer<SetHandler>(export)(Marshal.GetFunctionPointerForDelegate(_handler));
        _isCaptured = true;
    }

    static void Write(IntPtr file, int line, IntPtr function, int error, IntPtr format) =>
        Log.Warning(
            $"[SoundDevice] ALSA {Marshal.PtrToStringUTF8(function)}: {Marshal.PtrToStringUTF8(format)}"
                + (error != 0 ? $" (error {error})" : "")
        );
}
