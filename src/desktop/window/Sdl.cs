using System.Reflection;
using System.Runtime.InteropServices;

namespace Tumbrook.Desktop;

/// <summary>The few calls into SDL, the window library under MonoGame, that MonoGame does not pass on.</summary>
static class Sdl
{
    const string Library = "SDL2";
    const uint VideoSubsystem = 0x20;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event happened);

    public enum EventType : uint
    {
        Window = 0x200,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }

    /// <summary>Without a screen SDL falls back on a driver that shows nothing, which would leave a game nobody can see.</summary>
    public static bool HasDisplay() =>
        (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
        && InitSubSystem(VideoSubsystem) == 0
        && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    /// <summary>The density of the screen that a window is on, if the system gives a believable one.</summary>
    public static float? DpiOf(nint window) =>
        GetDisplayDpi(GetWindowDisplayIndex(window), out _, out float across, out _) == 0 && across is > 50 and < 700
            ? across
            : null;

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static extern nint CreateSurface(
        nint pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    static extern int InitSubSystem(uint flags);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    static extern int GetWindowDisplayIndex(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayDPI")]
    static extern int GetDisplayDpi(int display, out float diagonal, out float across, out float down);

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    // These are the names under which MonoGame ships it, so both get the same loaded copy.
    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        if (name != Library)
            return 0;
        string file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return NativeLibrary.Load(file, assembly, searchPath);
    }

    /// <summary>The fields of SDL's event union that the game reads.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        public const byte LeftButton = 1;

        [FieldOffset(0)]
        public readonly EventType type;

        [FieldOffset(12)]
        public readonly WindowChange change;

        [FieldOffset(16)]
        public readonly byte button;

        [FieldOffset(20)]
        public readonly int x;

        [FieldOffset(24)]
        public readonly int y;

        [FieldOffset(32)]
        public readonly float wheel;
    }
}
