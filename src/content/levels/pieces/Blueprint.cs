namespace Tumbrook.Content;

/// <summary>Lays out one building. Places are world units from the middle of its foot, and name a piece's underside.</summary>
/// <remarks>Each method returns the height of what it has laid, so that the next piece can go on top.</remarks>
public sealed class Blueprint(BlockMaterial material, bool isSnowy)
{
    /// <summary>The width of a room, and of the beam that covers it.</summary>
    public const float Bay = 3.2f;

    const float PostOffset = 1.25f;

    public SceneObject root { get; } = new("Building") { new BuildingManager() };

    /// <summary>Puts a building into a level, to be built when its segment goes live.</summary>
    /// <param name="width">The level ground that it needs; 0 stands it on any slope.</param>
    /// <param name="usual">Its material, unless the level gives one with <c>of=</c>.</param>
    public static void Place(Placement at, float width, BlockMaterial usual, Action<Blueprint> layOut)
    {
        if (width > 0)
            at.RequireLevelGround(width);
        var material = at.options.Choice<BlockMaterial>("of", usual);
        bool isSnowy =
            at.level.theme
            is LevelManager.Theme.Snow
                or LevelManager.Theme.SnowSunset
                or LevelManager.Theme.GreenIceHills;
        var building = new Template(() =>
        {
            var blueprint = new Blueprint(material, isSnowy);
            layOut(blueprint);
            return blueprint.root;
        });
        at.Add(
            new SceneObject(at.options.keyword) { new BuildingSpawner { buildingLibrary = [building] } },
            at.position,
            at.AngleAt()
        );
    }

    /// <summary>A piece that lies flat and loose.</summary>
    public float Lay(BlockShape shape, float x, float y, BlockMaterial? of = null)
    {
        Add(shape, x, y + shape.footing, of);
        return y + shape.size.Y;
    }

    /// <summary>A plank on its end.</summary>
    public float Post(float x, float y, BlockMaterial? of = null)
    {
        Add(BlockShape.Plank, x, y + BlockShape.Plank.size.X / 2, of).sceneObject.Rotated(90);
        return y + BlockShape.Plank.size.X;
    }

    public float Column(float x, float y, int blocks, BlockMaterial? of = null)
    {
        for (int i = 0; i < blocks; i++)
            y = Lay(BlockShape.Block, x, y, of);
        return y;
    }

    /// <summary>Two posts under a beam.</summary>
    public float Frame(float x, float y, BlockMaterial? of = null)
    {
        Post(x - PostOffset, y, of);
        return Lay(BlockShape.Beam, x, Post(x + PostOffset, y, of), of);
    }

    /// <summary>A frame with a back wall.</summary>
    public float Room(float x, float y) => WithBackWall(x, y, Frame(x, y));

    /// <summary>A room between two columns of blocks.</summary>
    public float Vault(float x, float y)
    {
        const int Blocks = 3;
        float offset = (Bay - BlockShape.Block.size.X) / 2 - 0.1f;
        Column(x - offset, y, Blocks);
        return WithBackWall(x, y, Lay(BlockShape.Beam, x, Column(x + offset, y, Blocks)));
    }

    /// <summary>A closed storey with windows. It and a roof hang together, and come down as one.</summary>
    public float Storey(float x, float y)
    {
        Add(BlockShape.Panel, x, y + BlockShape.Panel.footing).allowBuildingJoints = true;
        return y + BlockShape.Panel.size.Y;
    }

    public float Roof(float x, float y, BlockMaterial? of = null)
    {
        var roof = Add(BlockShape.Roof, x, y + BlockShape.Roof.footing, of);
        roof.allowBuildingJoints = true;
        AddSnow(roof, "blocks/roof-snow");
        return y + BlockShape.Roof.size.Y;
    }

    /// <summary>A brick at each end of a beam.</summary>
    public void Battlements(float x, float y)
    {
        foreach (float offset in Placement.Row(2, Bay - BlockShape.Brick.size.X))
            AddSnow(Add(BlockShape.Brick, x + offset, y + BlockShape.Brick.footing), "blocks/brick-snow");
    }

    public float Barrel(float x, float y)
    {
        root.Add(Blocks.Barrel().At(x, y + Blocks.BarrelSize.Y / 2));
        return y + Blocks.BarrelSize.Y;
    }

    public void Zombie(float x, float y, ZombieKind kind = ZombieKind.Simple) =>
        root.Add(Ragdolls.Spawner(kind).At(x, y));

    public void Coin(float x, float y, bool isBig = false) => root.Add(Pickups.CoinSpawner(isBig).At(x, y));

    Destructible Add(BlockShape shape, float x, float y, BlockMaterial? of = null)
    {
        var piece = root.Add(Blocks.Piece(of ?? material, shape).At(x, y)).RequireComponent<Destructible>();
        // Welded all through, a building would skid off in one piece and never fall.
        piece.allowBuildingJoints = false;
        return piece;
    }

    void AddSnow(Destructible piece, string art)
    {
        if (isSnowy)
            piece.sceneObject.Add(WorldContent.Picture(art));
    }

    /// <summary>Hangs a back wall from the beam that has just been laid.</summary>
    float WithBackWall(float x, float floor, float top)
    {
        var ceiling = root.children[^1].RequireComponent<Destructible>();
        float height = top - floor - BlockShape.Beam.size.Y;
        root.Add(WorldContent.Picture(Blocks.ArtOf(material, "room"), order: -1).At(x, floor).Scaled(1, height / 2))
            .Add(
                new BackWall
                {
                    ceiling = ceiling,
                    ruin = floor == 0 ? Art.Get(Blocks.ArtOf(material, "ruin")) : null,
                    debrisPath = Blocks.DebrisPath(material),
                }
            );
        return top;
    }
}
