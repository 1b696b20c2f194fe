namespace Tumbrook.Content;

/// <summary>Stacks, barrels, glass and things that throw the boulder. Those made of blocks take <c>of=</c> and a material.</summary>
static class ObstaclePieces
{
    static float block => BlockShape.Block.size.X;

    /// <summary><c>crates WIDTH</c>: a pyramid of blocks, 0.8 each, on level ground.</summary>
    [SetPiece("crates")]
    static void Crates(Placement at)
    {
        int width = at.options.Whole(0, 3);
        Blueprint.Place(
            at,
            width * block,
            BlockMaterial.Wood,
            plan =>
            {
                for (int row = 0; row < width; row++)
                {
                    foreach (float x in Placement.Row(width - row, block + 0.04f))
                        plan.Lay(BlockShape.Block, x, row * block);
                }
            }
        );
    }

    /// <summary><c>wall HEIGHT thick=1</c>, in blocks, on level ground. A jump clears 2.</summary>
    [SetPiece("wall")]
    static void Wall(Placement at)
    {
        var (height, thickness) = (at.options.Whole(0, 3), at.options.Whole("thick", 1));
        Blueprint.Place(
            at,
            thickness * block,
            BlockMaterial.Wood,
            plan =>
            {
                foreach (float x in Placement.Row(thickness, block))
                    plan.Column(x, 0, height);
            }
        );
    }

    /// <summary><c>block</c>: a single one, on any slope.</summary>
    [SetPiece("block")]
    static void Block(Placement at) => Blueprint.Place(at, 0, BlockMaterial.Wood, plan => plan.Column(0, 0, 1));

    /// <summary><c>dominoes COUNT</c>: planks on end, 1.3 apart, on level ground.</summary>
    [SetPiece("dominoes")]
    static void Dominoes(Placement at)
    {
        const float Gap = 1.3f;
        int count = at.options.Whole(0, 5);
        Blueprint.Place(
            at,
            count * Gap,
            BlockMaterial.Wood,
            plan =>
            {
                foreach (float x in Placement.Row(count, Gap))
                    plan.Post(x, 0);
            }
        );
    }

    /// <summary><c>barrels COUNT</c>: a row, 1.8 apart, in which each sets off the next; on any straight slope.</summary>
    [SetPiece("barrels")]
    static void Barrels(Placement at)
    {
        int count = at.options.Whole(0, 1);
        Blueprint.Place(
            at,
            0,
            BlockMaterial.Wood,
            plan =>
            {
                foreach (float x in Placement.Row(count, 1.8f))
                    plan.Barrel(x, 0);
            }
        );
    }

    /// <summary><c>barrel-dump</c>: three barrels under a shelter, with crates and a guard; 7 wide, on level ground.</summary>
    [SetPiece("barrel-dump")]
    static void BarrelDump(Placement at) =>
        Blueprint.Place(
            at,
            7,
            BlockMaterial.Wood,
            plan =>
            {
                plan.Barrel(-0.4f, 0);
                plan.Barrel(0, plan.Barrel(0.4f, 0));
                float roof = plan.Frame(0, 0);
                plan.Zombie(-0.6f, roof);
                plan.Column(0.8f, roof, 1);
                plan.Column(-2.2f, 0, 1);
                plan.Column(2.2f, 0, 3);
                plan.Column(3.05f, 0, 2);
            }
        );

    /// <summary><c>panes COUNT gap=2.5</c>: sheets of glass that cost no speed, on any slope.</summary>
    [SetPiece("panes")]
    static void Panes(Placement at)
    {
        foreach (float offset in Placement.Row(at.options.Whole(0, 1), at.options.Positive("gap", 2.5f)))
            at.Add(Blocks.Pane(), at.At(offset), at.AngleAt(offset));
    }

    /// <summary><c>kicker</c>: a fixed timber ramp, 5 long and 1.4 high, on any straight slope.</summary>
    [SetPiece("kicker")]
    static void Kicker(Placement at) =>
        at.Add(
            new SceneObject("Kicker", tag: Tags.Hill, layer: Layers.Hill)
            {
                new SpriteRenderer { sprite = Art.Get("blocks/kicker"), sortingOrder = -1 },
                new EdgeCollider
                {
                    points =
                    [
                        new(-3.4f, -0.12f),
                        new(-2.5f, 0),
                        new(-1.2f, 0.27f),
                        new(0.05f, 0.59f),
                        new(1.3f, 0.98f),
                        new(2.5f, 1.42f),
                        new(2.5f, -0.1f),
                    ],
                    friction = 1,
                },
            },
            at.position,
            at.AngleAt()
        );

    /// <summary><c>cannon angle=15 speed=30</c>: the shot breaks all that it meets for two seconds.</summary>
    [SetPiece("cannon")]
    static void Cannon(Placement at)
    {
        at.Add(Cannons.Build(at.options.Number("angle", 15), at.options.Positive("speed", 30)), at.position);
        at.AddAlwaysOn(new SceneObject("CannonMarker") { new EdgeIndicator() }, at.At(0, 1));
    }
}
