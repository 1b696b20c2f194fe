namespace Tumbrook.Platform;

/// <summary>The GPU's side of the atlas. Called on the main thread only.</summary>
public interface ITextureStore
{
    /// <summary>
    /// Writes premultiplied RGBA rows, top first, into a page, making its texture if need be. The 4 x width x height
    /// bytes at <paramref name="pixels"/>, in native memory, are read during the call only.
    /// </summary>
    void Write(AtlasPage page, int x, int y, int width, int height, nint pixels);

    /// <summary>Frees a page's texture.</summary>
    void Drop(AtlasPage page);
}
