using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tumbrook.Desktop;

/// <summary>Holds a texture for each page of the atlas.</summary>
sealed class GpuTextures(GraphicsDevice device) : ITextureStore, IDisposable
{
    readonly Dictionary<AtlasPage, Texture2D> _textures = [];

    public Texture2D this[AtlasPage page] =>
        _textures.GetValueOrDefault(page) ?? (_textures[page] = new Texture2D(device, page.width, page.height));

    public void Write(AtlasPage page, int x, int y, int width, int height, byte[] pixels) =>
        this[page].SetData(0, new Xna.Rectangle(x, y, width, height), pixels, 0, 4 * width * height);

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
