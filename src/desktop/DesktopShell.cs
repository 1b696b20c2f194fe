using System.ComponentModel;
using System.Diagnostics;
using TextCopy;

namespace Tumbrook.Desktop;

/// <summary>The system's clipboard and default browser. A desktop that lacks one costs a warning, not the game.</summary>
sealed class DesktopShell : IShell
{
    string _ownClipboard = "";

    public string clipboard
    {
        get
        {
            UseClipboard(() => _ownClipboard = ClipboardService.GetText() ?? "");
            return _ownClipboard;
        }
        set
        {
            _ownClipboard = value;
            UseClipboard(() => ClipboardService.SetText(value));
        }
    }

    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning("No browser could be started: " + error.Message);
        }
    }

    // The library reports a missing clipboard tool with a plain Exception.
    static void UseClipboard(Action use)
    {
        try
        {
            use();
        }
        catch (Exception error)
        {
            Log.Warning("The system clipboard is not available: " + error.Message);
        }
    }
}
