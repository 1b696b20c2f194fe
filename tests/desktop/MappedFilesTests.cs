/*
 * Maps the running program's own file twice through libc, once only to read and once to write and
 * then protect, and checks what MappedFiles.LetGoOfUnused does to each range. The read range must
 * lose its resident pages and still yield the file's bytes, while the written one must keep a byte
 * that the file does not hold. Residency is read from the smaps file of the process, so the test
 * runs on Linux only.
 */
using System.Runtime.InteropServices;
using Tumbrook.Desktop;

namespace Tumbrook.Tests;

public sealed class MappedFilesTests
{
    const int PageSize = 4096;
    /// <summary>
    /// Write and Private can share a value because they go to different parameters of mmap, the
    /// protection and the kind of mapping.
    /// </summary>
    const int Read = 1,
        Write = 2,
        Private = 2;

    [Fact]
    public void Letting_go_drops_the_program_file_s_pages_that_were_read_and_keeps_every_page_written()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Reads the Linux map of the process.");
        // The program's own file is the one whose pages are dropped outright, with nothing asked of the system.
        string program = Environment.ProcessPath!;
        // Rounds down to whole pages, at most 16: a file of 10,000 bytes gives 10,000 / 4096 = 2
        // pages, or 8192 bytes. The test writes at offset PageSize, so it needs at least two
        // pages.
        int length = (int)Math.Min(new FileInfo(program).Length, 16 * PageSize) / PageSize * PageSize;
        byte[] content = new byte[length];
        using (var stream = File.OpenRead(program))
            stream.ReadExactly(content);
        using var file = File.OpenHandle(program);
        int handle = (int)file.DangerousGetHandle();
        nint read = Map(0, (nuint)length, Read, Private, handle, 0);
        // Written while it could be, then made read-only, as a library's relocated data is.
        nint written = Map(0, (nuint)length, Read | Write, Private, handle, 0);
        Assert.True(read > 0 && written > 0);
        try
        {
            Assert.Equal(content, Copy(read, length));
            // The complement differs from the file's byte whatever that is, so a page wrongly
            // reloaded from the file would show.
            byte mark = (byte)~content[PageSize];
            Marshal.WriteByte(written, PageSize, mark);
            Assert.Equal(0, Protect(written, (nuint)length, Read));
            Assert.True(ResidentKilobytes(read) > 0);

            MappedFiles.LetGoOfUnused();

            // Must come before the next Copy, which reads the pages back in and makes them
            // resident again.
            Assert.Equal(0, ResidentKilobytes(read));
            Assert.Equal(content, Copy(read, length));
            byte[] expected = [.. content];
            expected[PageSize] = mark;
            Assert.Equal(expected, Copy(written, length));
        }
        finally
        {
            _ = Unmap(read, (nuint)length);
            _ = Unmap(written, (nuint)length);
        }
    }

    static byte[] Copy(nint start, int length)
    {
        byte[] copy = new byte[length];
        Marshal.Copy(start, copy, 0, length);
        return copy;
    }

    /// <summary>How much of the range that starts at <paramref name="start"/> is resident, as the system's map says.</summary>
    static int ResidentKilobytes(nint start)
    {
        // A range's entry opens with its start address in lower-case hex and a dash, so 0x7f00
        // gives "7f00-". The first Rss line after that header belongs to the range.
        string header = $"{start:x}-";
        bool isIt = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.StartsWith(header, StringComparison.Ordinal))
                isIt = true;
            else if (isIt && line.StartsWith("Rss:", StringComparison.Ordinal))
                return int.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim());
        }
        throw new InvalidOperationException("The range is not in the map.");
    }

    [DllImport("libc.so.6", EntryPoint = "mmap")]
    static extern nint Map(nint at, nuint length, int protection, int how, int file, nint offset);

    [DllImport("libc.so.6", EntryPoint = "mprotect")]
    static extern int Protect(nint start, nuint length, int protection);

    [DllImport("libc.so.6", EntryPoint = "munmap")]
    static extern int Unmap(nint start, nuint length);
}
