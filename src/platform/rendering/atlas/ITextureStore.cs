namespace Tumbrook.Platform;

/// <summary>The GPU's side of the atlas. Called on the main thread only.</summary>
public interface ITextureStore
{
    /// <summary>
    /// Writes premultiplied RGBA rows, top first, into a page, making its texture if need be. Only the first
    /// 4 x width x height bytes of <paramref name="pixels"/> are read, and none of them are kept after the call.
    /// </summary>
    void Write(AtlasPage page, int x, int y, int width, int height, byte[] pixels);

    /// <summary>Frees a page's texture.</summary>
    void Drop(AtlasPage page);
}
