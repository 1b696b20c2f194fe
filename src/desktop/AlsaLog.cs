using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Tumbrook.Desktop;

/// <summary>
/// Sends the Linux sound library's complaints to the game's log. Left alone it prints them to the terminal, eight
/// lines of them on a machine that has no sound card, before the game has said a word.
/// </summary>
static partial class AlsaLog
{
    // The library passes printf arguments after the format. On the 64-bit Linux calling conventions, whole numbers and
    // pointers among them arrive just as further parameters would, so a handler that declares a few more can read
    // them; those that a format does not name are never touched.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Handler(
        IntPtr file,
        int line,
        IntPtr function,
        int error,
        IntPtr format,
        IntPtr first,
        IntPtr second,
        IntPtr third,
        IntPtr fourth
    );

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

    static void Write(
        IntPtr file,
        int line,
        IntPtr function,
        int error,
        IntPtr format,
        IntPtr first,
        IntPtr second,
        IntPtr third,
        IntPtr fourth
    ) =>
        Log.Warning(
            $"[SoundDevice] ALSA {Marshal.PtrToStringUTF8(function)}: "
                + Fill(Marshal.PtrToStringUTF8(format) ?? "", [first, second, third, fourth], Marshal.PtrToStringUTF8)
                + (error != 0 ? $" (error {error})" : "")
        );

    /// <summary>
    /// Fills a printf format with its arguments, in order, as far as they go. A conversion of a kind that does not come
    /// as a whole number or a pointer, such as a decimal fraction, is left as it stands.
    /// </summary>
    public static string Fill(string format, IReadOnlyList<IntPtr> arguments, Func<IntPtr, string?> readString)
    {
        int next = 0;
        return Conversion()
            .Replace(
                format,
                match =>
                {
                    char kind = match.Groups["kind"].Value[0];
                    if (kind == '%')
                        return "%";
                    if (next >= arguments.Count || "fFeEgGaA".Contains(kind))
                        return match.Value;
                    long value = arguments[next++];
                    bool isLong = match.Groups["size"].Value is "l" or "ll" or "z" or "j" or "t";
                    return kind switch
                    {
                        's' => value == 0 ? "(null)" : readString((IntPtr)value) ?? "",
                        'c' => ((char)(byte)value).ToString(),
                        'p' => "0x" + value.ToString("x", CultureInfo.InvariantCulture),
                        'u' => (isLong ? (ulong)value : (uint)value).ToString(CultureInfo.InvariantCulture),
                        'x' => (isLong ? value : (uint)value).ToString("x", CultureInfo.InvariantCulture),
                        'X' => (isLong ? value : (uint)value).ToString("X", CultureInfo.InvariantCulture),
                        'o' => Convert.ToString(isLong ? value : (uint)value, 8),
                        _ => (isLong ? value : (int)value).ToString(CultureInfo.InvariantCulture),
                    };
                }
            );
    }

    [GeneratedRegex(@"%[-+ #0]*\d*(\.\d+)?(?<size>hh|h|ll|l|z|j|t)?(?<kind>[diouxXcsp%fFeEgGaA])")]
    private static partial Regex Conversion();
}
