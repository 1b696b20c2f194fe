using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tumbrook.Desktop;

/// <summary>A native window with a GPU set up for the game's pictures.</summary>
public abstract class GpuWindow : Xna.Game
{
    public const string Title = "Tumbrook";

    protected GpuWindow(WindowSize size)
    {
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.width,
            PreferredBackBufferHeight = size.height,
            // A depth or stencil buffer stops the software rasteriser from skipping hidden pixels: a picture that has
            // masks is drawn off the screen instead.
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
        };
        Window.Title = Title;
        IsMouseVisible = true;
    }

    protected Xna.GraphicsDeviceManager graphics { get; }

    /// <summary>Makes a window, turning the many ways in which that can fail into one.</summary>
    /// <exception cref="NoDisplayException">There is no screen, or it cannot draw with OpenGL.</exception>
    protected static T Open<T>(Func<T> create)
        where T : GpuWindow
    {
        if (!Sdl.HasDisplay())
            throw new NoDisplayException("Tumbrook needs a display, and none could be opened.");
        NativeHeap.KeepLargeBlocksApart();
        try
        {
            var window = create();
            window.graphics.ApplyChanges();
            return window;
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            throw new NoDisplayException($"Tumbrook needs OpenGL, which this display does not offer: {error.Message}");
        }
    }
}

/// <summary>No window can be opened; the message is one line for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
