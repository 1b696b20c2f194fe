using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tumbrook.Desktop;

/// <summary>Holds a texture for each page of the atlas.</summary>
sealed class GpuTextures(GraphicsDevice device) : ITextureStore, IDisposable
{
    /// <summary>
    /// Textures take their pixels from arrays only, so native pixels pass through one array, a band of rows at a time:
    /// a sprite of a screen's size goes up in a dozen bands, and the array is made once.
    /// </summary>
    const int BandBytes = 1 << 19;

    readonly Dictionary<AtlasPage, Texture2D> _textures = [];
    byte[]? _band;

    public Texture2D this[AtlasPage page] =>
        _textures.GetValueOrDefault(page) ?? (_textures[page] = new Texture2D(device, page.width, page.height));

    public void Write(AtlasPage page, int x, int y, int width, int height, nint pixels)
    {
        var texture = this[page];
        var band = _band ??= new byte[BandBytes];
        int rowBytes = 4 * width;
        int rowsInBand = Math.Max(1, band.Length / rowBytes);
        if (rowBytes > band.Length)
            band = new byte[rowBytes];
        for (int top = 0; top < height; top += rowsInBand)
        {
            int rows = Math.Min(rowsInBand, height - top);
            Marshal.Copy(pixels + top * rowBytes, band, 0, rows * rowBytes);
            texture.SetData(0, new Xna.Rectangle(x, y + top, width, rows), band, 0, rows * rowBytes);
        }
    }

    public void Drop(AtlasPage page)
    {
        if (_textures.Remove(page, out var texture))
            texture.Dispose();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            texture.Dispose();
    }
}
