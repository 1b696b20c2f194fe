using System.Runtime.InteropServices;

namespace Tumbrook.Desktop;

/// <summary>Keeps the C library's allocator from holding on to memory that the graphics driver has given back.</summary>
/// <remarks>
/// Once a large block has been freed, the allocator on Linux raises the size from which it maps blocks apart, and serves
/// the next large ones from its own heap. The driver's textures and uploads then leave holes there that the process
/// never returns, and a long session grows by a few megabytes a minute. A fixed size keeps large blocks mapped apart, so
/// that freeing one returns it.
///
/// Painting sprites on the pool's threads gives each of them a heap of its own, and what the painter frees there stays
/// with the process until something asks for it back: some 5 MB at the peak of a run.
/// </remarks>
static class NativeHeap
{
    /// <summary>The allocator's setting for the size from which blocks are mapped apart, and its usual value.</summary>
    const int MapThresholdSetting = -3,
        MapThreshold = 128 * 1024;

    static bool _isSet;

    public static void KeepLargeBlocksApart()
    {
        if (_isSet || !OperatingSystem.IsLinux())
            return;
        _isSet = true;
        try
        {
            _ = SetOption(MapThresholdSetting, MapThreshold);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways, which is no fault.
        }
    }

    /// <summary>Hands back to the system the free memory that every one of the allocator's heaps holds.</summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint keptAtTop);

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int setting, int value);
}
