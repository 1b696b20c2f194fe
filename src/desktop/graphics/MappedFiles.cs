using System.Globalization;
using System.Runtime.InteropServices;

namespace Tumbrook.Desktop;

/// <summary>Lets go of the pages of the program's file and of its libraries' files that loading read and play does not.</summary>
/// <remarks>
/// Code and read-only data are mapped from their files, and a page once read stays in the process's resident memory
/// for as long as its file stays mapped, whether it is used again or not. Starting and loading run much that play never
/// runs again: the runtime unpacking its type data, the art and the levels being read, the sounds built, the graphics
/// driver compiling its shaders with a compiler library of its own. At the start of a run some 90 MB of the process were
/// such pages, of which a minute of play used less than half.
///
/// Only pages that still hold what their file holds are let go, so nothing is lost: a mapping that can be written, or
/// any of whose pages was ever written, keeps all of them. The program's own file stays mapped for as long as it runs, so
/// its pages are merely unmapped: they stay in the system's file cache, and a page needed again costs a fault of a few
/// microseconds. A library could be unloaded, and something else mapped in its place, between the look and the letting
/// go, so its pages are handed to the system to reclaim, which never discards what has no file behind it.
/// </remarks>
static class MappedFiles
{
    const int Unmap = 4,
        Reclaim = 21;

    public static void LetGoOfUnused()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            string? program = Environment.ProcessPath;
            Mapping? mapping = null;
            foreach (string line in File.ReadLines("/proc/self/smaps"))
            {
                if (Mapping.Read(line) is { } next)
                {
                    mapping?.LetGo(program);
                    mapping = next;
                }
                else if (mapping is not null && line.StartsWith("Anonymous:", StringComparison.Ordinal))
                    mapping.isWritten = !line.AsSpan("Anonymous:".Length).Trim().SequenceEqual("0 kB");
            }
            mapping?.LetGo(program);
        }
        catch (Exception missing)
            when (missing
                    is IOException
                        or UnauthorizedAccessException
                        or DllNotFoundException
                        or EntryPointNotFoundException
            )
        {
            // Another system, or one that hides the process's own map: the pages stay, which is no fault.
        }
    }

    /// <summary>One range of the process's memory, as the system's map of it describes it.</summary>
    sealed class Mapping(nint start, nuint length, string path, bool isReadOnlyCopy)
    {
        /// <summary>Whether any page of it was written, and so differs from the file.</summary>
        public bool isWritten = true;

        /// <summary>A range's header line: its addresses, permissions, offset, device, file number and path.</summary>
        public static Mapping? Read(string line)
        {
            string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 5 || fields[0].IndexOf('-') is not (> 0 and var dash) || fields[0].EndsWith(':'))
                return null;
            if (
                !ulong.TryParse(fields[0].AsSpan(0, dash), NumberStyles.HexNumber, null, out ulong start)
                || !ulong.TryParse(fields[0].AsSpan(dash + 1), NumberStyles.HexNumber, null, out ulong end)
            )
                return null;
            string path = fields.Length == 6 ? fields[5].Trim() : "";
            // Private and read-only: "r--p" or "r-xp".
            bool isReadOnlyCopy = fields[1] is ['r', '-', _, 'p'];
            return new Mapping((nint)start, (nuint)(end - start), path, isReadOnlyCopy);
        }

        public void LetGo(string? program)
        {
            if (!isReadOnlyCopy || isWritten || !path.StartsWith('/'))
                return;
            if (path == program)
            {
                _ = Advise(start, length, Unmap);
                return;
            }
            // A library held loaded for the moment, and still the one that owns the range, cannot have left it.
            nint library = path.Contains(".so", StringComparison.Ordinal) ? Open(path, Lazy | OnlyIfLoaded) : 0;
            try
            {
                bool isHeld = library != 0 && Owns(start) && Owns(start + (nint)length - 1);
                _ = Advise(start, length, isHeld ? Unmap : Reclaim);
            }
            finally
            {
                if (library != 0)
                    _ = Close(library);
            }
        }

        bool Owns(nint address)
        {
            if (Find(address, out var found) == 0 || found.file == 0)
                return false;
            // The linker names a library as it was asked for, the map by the file it found.
            nint real = RealPath(found.file, 0);
            try
            {
                return real != 0 && Marshal.PtrToStringUTF8(real) == path;
            }
            finally
            {
                Free(real);
            }
        }
    }

    const int Lazy = 1,
        OnlyIfLoaded = 4;

    /// <summary>What the dynamic linker says of an address: the file of the library that holds it, and more.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Found
    {
        public nint file;
        public nint @base;
        public nint symbol;
        public nint symbolAddress;
    }

    [DllImport("libdl.so.2", EntryPoint = "dlopen")]
    static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int how);

    [DllImport("libdl.so.2", EntryPoint = "dlclose")]
    static extern int Close(nint library);

    [DllImport("libdl.so.2", EntryPoint = "dladdr")]
    static extern int Find(nint address, out Found found);

    [DllImport("libc.so.6", EntryPoint = "realpath")]
    static extern nint RealPath(nint path, nint into);

    [DllImport("libc.so.6", EntryPoint = "free")]
    static extern void Free(nint block);

    [DllImport("libc.so.6", EntryPoint = "madvise")]
    static extern int Advise(nint start, nuint length, int advice);
}
