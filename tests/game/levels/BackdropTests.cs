namespace Tumbrook.Tests;

public sealed class BackdropTests
{
    /// <summary>In screen pixels, the spacing of the points that are checked.</summary>
    const int Spacing = 8;

    [Theory]
    [InlineData(LevelManager.Theme.Snow)]
    [InlineData(LevelManager.Theme.SnowSunset)]
    [InlineData(LevelManager.Theme.GreenHills)]
    [InlineData(LevelManager.Theme.Scrapyard)]
    [InlineData(LevelManager.Theme.GreenIceHills)]
    [InlineData(LevelManager.Theme.CherryBlossoms)]
    [InlineData(LevelManager.Theme.SandyDesert)]
    [InlineData(LevelManager.Theme.Lava)]
    public void The_backdrop_leaves_out_only_what_the_ground_and_nearer_layers_hide_and_skips_blending_only_where_solid(
        LevelManager.Theme theme
    )
    {
        using var game = TestGame.OnLevelText(
            $"""
            theme {theme}
            goal Sprint
            avalanche 0.001
            stretch "Hill"
            reward coins=1
            slope 60 14
            flat 12
            slope 30 2
            cliff 6
            slope 60 12
            stretch "Run-out"
            reward coins=1
            slope 100 20
            """
        );
        foreach (float seconds in new[] { 0.5f, 2.5f, 2.5f })
        {
            game.HoldFor(Key.D, seconds);
            Assert.Empty(Uncovered(out float sky, out var unblended));
            Assert.True(unblended.all > 0, "the sky and the solid parts are drawn without blending");
            Assert.Equal(0, unblended.seeThrough);
            // Drawn whole down to where the landscape always covers it, the sky would fill 0.69 of the screen.
            Assert.InRange(sky, 0.2f, 0.67f);
        }
    }

    /// <summary>The points of the screen that neither the ground nor an opaque part of the backdrop covers.</summary>
    /// <param name="sky">How much of the screen the sky fills.</param>
    /// <param name="unblended">The corners drawn without blending, and those of them where the picture is not solid.</param>
    static List<Vector2> Uncovered(out float sky, out (int all, int seeThrough) unblended)
    {
        var size = Display.renderSize;
        var points = new List<Vector2>();
        for (float y = Spacing / 2; y < size.Y; y += Spacing)
        for (float x = Spacing / 2; x < size.X; x += Spacing)
            points.Add(new Vector2(x, y));

        // Below the surface of open ground, nothing behind it shows.
        var camera = Camera.main!;
        var grounds = Scene.FindAll<SplineTerrain>().FindAll(ground => ground.isActiveAndEnabled && !ground.isClosed);
        points.RemoveAll(point =>
        {
            var world = camera.ScreenToWorldPoint(point);
            return grounds.Exists(ground => IsBelow(ground, world));
        });

        // Each part of the backdrop is drawn on its own, the rest being sent to a camera that shows nothing.
        var elsewhere = new Camera();
        Scene.Add(new SceneObject("Elsewhere") { elsewhere }.Inactive());
        var all = Scene.FindAll<Renderer>();
        var cameras = all.ConvertAll(renderer => renderer.camera);
        (sky, unblended) = (0, (0, 0));
        try
        {
            foreach (var shown in all.Where(renderer => renderer is SkyLayer or ParallaxLayer && renderer.enabled))
            {
                foreach (var renderer in all)
                    renderer.camera = renderer == shown ? null : elsewhere;
                var list = new DrawList();
                RenderScene.current.Draw(list);
                if (shown is SkyLayer)
                    sky += Area(list) / (size.X * size.Y);
                float solid = shown switch
                {
                    SkyLayer => 1,
                    ParallaxLayer { period: null, opacity: >= 1 } layer => layer.sprite.solidBelow,
                    _ => 0,
                };
                points.RemoveAll(point => IsOpaqueAt(list, point, solid));
                var (corners, seeThrough) = Unblended(list, solid);
                unblended = (unblended.all + corners, unblended.seeThrough + seeThrough);
            }
        }
        finally
        {
            foreach (var (renderer, owner) in all.Zip(cameras))
                renderer.camera = owner;
        }
        return points;
    }

    /// <summary>
    /// The corners of triangles drawn without blending, and those of them that are translucent or lie above the solid
    /// share of their picture.
    /// </summary>
    static (int all, int seeThrough) Unblended(DrawList list, float solidBelow)
    {
        var (vertices, indices) = (list.vertices, list.indices);
        var (all, seeThrough) = (0, 0);
        foreach (var batch in list.batches.Where(batch => batch.state.isOpaque))
        {
            for (int i = batch.firstIndex; i < batch.endIndex; i++, all++)
            {
                var corner = vertices[indices[i]];
                seeThrough += (corner.color >> 24) < 255 || corner.uv.Y > solidBelow + 1e-4f ? 1 : 0;
            }
        }
        return (all, seeThrough);
    }

    static bool IsBelow(SplineTerrain ground, Vector2 world)
    {
        var outline = ground.outline;
        for (int i = 0; i + 1 < outline.Length; i++)
        {
            var (a, b) = outline[i].X <= outline[i + 1].X ? (outline[i], outline[i + 1]) : (outline[i + 1], outline[i]);
            if (b.X > a.X && world.X >= a.X && world.X <= b.X)
                return world.Y < float.Lerp(a.Y, b.Y, (world.X - a.X) / (b.X - a.X));
        }
        return false;
    }

    /// <summary>Whether a triangle covers the point where its sprite is solid, the sprite being solid below that share.</summary>
    static bool IsOpaqueAt(DrawList list, Vector2 point, float solidBelow)
    {
        var (vertices, indices) = (list.vertices, list.indices);
        for (int i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            float whole = Cross(b.position - a.position, c.position - a.position);
            if (whole == 0)
                continue;
            float u = Cross(c.position - b.position, point - b.position) / whole;
            float v = Cross(a.position - c.position, point - c.position) / whole;
            float w = 1 - u - v;
            if (u < 0 || v < 0 || w < 0 || (a.color >> 24) < 255)
                continue;
            if (u * a.uv.Y + v * b.uv.Y + w * c.uv.Y <= solidBelow)
                return true;
        }
        return false;
    }

    static float Area(DrawList list)
    {
        var (vertices, indices) = (list.vertices, list.indices);
        float area = 0;
        for (int i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].position,
                vertices[indices[i + 1]].position,
                vertices[indices[i + 2]].position
            );
            area += MathF.Abs(Cross(b - a, c - a)) / 2;
        }
        return area;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
