/*
 * Runs Xvfb as a child process, through which tests drive a program with xdotool and read the
 * picture from the server's frame buffer file. That file lies in a temporary folder owned by the
 * instance, so Dispose ends the server before it deletes the folder.
 */
using System.Runtime.InteropServices;

namespace Tumbrook.Tests;

/// <summary>An X server of the test's own, with a keyboard and a mouse to use and pixels to read.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tumbrook-screen-");
    readonly RunningProgram _server;
    readonly int _pixelCount;

    public VirtualScreen(int width, int height)
    {
        _pixelCount = width * height;
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-fbdir",
            _folder.FullName,
            "-screen",
            "0",
            $"{width}x{height}x24",
        ];
        _server = new RunningProgram("Xvfb", display: null, arguments);
        // The server picks a display itself and, because of "-displayfd 1", prints its number to
        // standard output; a line "7" becomes the display ":7".
        _server.WaitUntil(() => !_server.output.IsEmpty, "a display number");
        display = $":{_server.output.First()}";
    }

    public static bool isInstalled => IsOnPath("Xvfb") && IsOnPath("xdotool");

    public string display { get; }

    /// <summary>Runs xdotool.</summary>
    public void Do(string command)
    {
        // The command is split at every space, so no single argument may contain one.
        using var tool = new RunningProgram("xdotool", display, command.Split(' '));
        Assert.Equal(0, tool.WaitForExit());
    }

    /// <summary>How many different colours the screen shows.</summary>
    public int CountColors()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        // The pixels are the last part of the dump, four bytes each, so 800 by 450 takes the final
        // 1,440,000 bytes and leaves out the header before them.
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(4 * _pixelCount))).ToArray().Distinct().Count();
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
