/*
 * Replays a finished draw list through a vertex and an index buffer that are kept between frames.
 * The public `Play` clears the target, uploads the geometry and sets what the batches share; the
 * private one sets clip, stencil, blending, effect and texture, then draws its range of indices.
 * Positions count upward from the bottom edge, so they are turned over on the way to the screen.
 * Masks are nesting depths in the stencil buffer, so batches must run in list order.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tumbrook.Desktop;

/// <summary>Sends a draw list's triangles to the GPU, batch by batch.</summary>
sealed class BatchPlayer(GraphicsDevice device, GpuTextures textures) : IDisposable
{
    /// <summary>
    /// Twenty bytes a vertex: position in 0 to 7, colour in 8 to 11, texture coordinates in 12 to
    /// 19. The list's vertex type must keep this layout.
    /// </summary>
    static readonly VertexDeclaration _layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );

    readonly SpriteEffect _colorEffect = new(device);

    /// <summary>Colours without sampling a texture, which costs the software rasteriser far less for each pixel.</summary>
    readonly BasicEffect _plainEffect = new(device) { VertexColorEnabled = true, TextureEnabled = false };
    /// <summary>
    /// Pixels with an alpha of 127 or less are discarded, so the transparent parts of a mask's
    /// picture leave the stencil alone.
    /// </summary>
    readonly AlphaTestEffect _maskEffect = new(device) { ReferenceAlpha = 127, VertexColorEnabled = true };
    readonly BlendState _noColor = new() { ColorWriteChannels = ColorWriteChannels.None };
    readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly Dictionary<(StencilUse, int), DepthStencilState> _stencilStates = [];
    DynamicVertexBuffer? _vertices;
    DynamicIndexBuffer? _indices;

    /// <summary>Draws into the device's current target, which has the list's size.</summary>
    public void Play(DrawList list)
    {
        var background = new Xna.Color(list.background.r, list.background.g, list.background.b);
        device.Clear(
            list.usesMasks
                ? ClearOptions.Target | ClearOptions.Stencil | ClearOptions.DepthBuffer
                : ClearOptions.Target,
            background,
            1,
            0
        );
        // Comes after the clear, so that an empty list still paints its background.
        if (list.batches.Count == 0)
            return;

        Load(list);
        var (width, height) = (list.targetSize.X, list.targetSize.Y);
        // Turns y over for an effect whose own projection counts downward: at height 720, y = 100
        // becomes 620.
        _colorEffect.TransformMatrix = Xna.Matrix.CreateScale(1, -1, 1) * Xna.Matrix.CreateTranslation(0, height, 0);
        _maskEffect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, width, 0, height, -1, 1);
        _plainEffect.Projection = _maskEffect.Projection;
        device.RasterizerState = _clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        for (int i = 0; i < list.batches.Count; i++)
            Play(list.batches[i], (int)height);
    }

    public void Dispose()
    {
        // The device and the textures are left out, as they belong to the caller. The buffers are
        // null if nothing was ever drawn.
        GraphicsResource?[] owned =
        [
            _colorEffect,
            _plainEffect,
            _maskEffect,
            _noColor,
            _clipped,
            _vertices,
            _indices,
            .. _stencilStates.Values,
        ];
        foreach (var resource in owned)
            resource?.Dispose();
    }

    void Load(DrawList list)
    {
        var (vertices, indices) = (list.vertices, list.indices);
        // Sized by the array's capacity rather than the count in use, so a list that grows within
        // its array needs no new buffer.
        if (_vertices is null || _vertices.VertexCount < vertices.Count)
        {
            _vertices?.Dispose();
            _vertices = new DynamicVertexBuffer(device, _layout, vertices.Array!.Length, BufferUsage.WriteOnly);
        }
        if (_indices is null || _indices.IndexCount < indices.Count)
        {
            _indices?.Dispose();
            _indices = new DynamicIndexBuffer(
                device,
                IndexElementSize.ThirtyTwoBits,
                indices.Array!.Length,
                BufferUsage.WriteOnly
            );
        }
        // Discard lets the driver hand out fresh memory instead of waiting for the GPU to finish
        // with the last contents.
        _vertices.SetData(vertices.Array, 0, vertices.Count, SetDataOptions.Discard);
        _indices.SetData(indices.Array, 0, indices.Count, SetDataOptions.Discard);
        device.SetVertexBuffer(_vertices);
        device.Indices = _indices;
    }

    void Play(DrawBatch batch, int targetHeight)
    {
        var (page, stencil, maskDepth, clip, isOpaque) = batch.state;
        // Rounding the corners, not the size, lets clips that share an edge meet on the same
        // pixel. With a height of 100, y from 10.4 to 50.6 becomes 10 to 51, so the rectangle
        // starts at 49 and is 41 high.
        var (min, max) = (Vector2.Round(clip.min), Vector2.Round(clip.max));
        device.ScissorRectangle = new Xna.Rectangle(
            (int)min.X,
            targetHeight - (int)max.Y,
            (int)(max.X - min.X),
            (int)(max.Y - min.Y)
        );
        device.DepthStencilState = StencilStateFor(stencil, maskDepth);

        bool isColor = stencil == StencilUse.None;
        device.BlendState =
            !isColor ? _noColor
            : isOpaque ? BlendState.Opaque
            : BlendState.AlphaBlend;
        Effect effect =
            !isColor ? _maskEffect
            : page is null ? _plainEffect
            : _colorEffect;
        effect.CurrentTechnique.Passes[0].Apply();
        // Bound after `Apply`, which may put the effect's own unset texture in this slot.
        device.Textures[0] = page is null ? null : textures[page];
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.firstIndex, batch.indexCount / 3);
    }

    /// <summary>
    /// Drawing passes only where the stencil equals `maskDepth`. A Raise at 0 turns 0 into 1,
    /// content at 1 shows only there, and a Lower at 1 restores 0. Overlapping triangles in one
    /// Raise count once, since the second finds 1 where it needs 0.
    /// </summary>
    DepthStencilState StencilStateFor(StencilUse use, int maskDepth)
    {
        if (use == StencilUse.None && maskDepth == 0)
            return DepthStencilState.None;
        if (_stencilStates.TryGetValue((use, maskDepth), out var known))
            return known;
        // Kept for reuse, because a state object can't be changed once the device has used it.
        return _stencilStates[(use, maskDepth)] = new DepthStencilState
        {
            DepthBufferEnable = false,
            StencilEnable = true,
            StencilFunction = CompareFunction.Equal,
            ReferenceStencil = maskDepth,
            StencilPass = use switch
            {
                StencilUse.Raise => StencilOperation.Increment,
                StencilUse.Lower => StencilOperation.Decrement,
                _ => StencilOperation.Keep,
            },
        };
    }
}
