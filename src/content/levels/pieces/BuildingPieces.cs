namespace Tumbrook.Content;

/// <summary>Houses, towers and bridges. Each takes <c>of=</c> Wood, Stone, Metal, Ice or Glass, and needs level ground.</summary>
static class BuildingPieces
{
    const float Bay = Blueprint.Bay;

    /// <summary><c>hut</c>: one room and its tenant, 3 wide.</summary>
    [SetPiece("hut")]
    static void Hut(Placement at) =>
        Blueprint.Place(
            at,
            Bay,
            BlockMaterial.Wood,
            plan =>
            {
                plan.Roof(0, plan.Room(0, 0));
                plan.Zombie(0.2f, 0);
            }
        );

    /// <summary><c>cottage</c>: two storeys with a crate at the door, 5 wide.</summary>
    [SetPiece("cottage")]
    static void Cottage(Placement at) =>
        Blueprint.Place(
            at,
            5,
            BlockMaterial.Wood,
            plan =>
            {
                plan.Roof(0.5f, plan.Storey(0.5f, plan.Room(0.5f, 0)));
                plan.Lay(BlockShape.Block, -1.7f, 0, BlockMaterial.Wood);
                plan.Zombie(0.7f, 0);
            }
        );

    /// <summary><c>lodge</c>: a tall house between a porch and a shed, 10 wide.</summary>
    [SetPiece("lodge")]
    static void Lodge(Placement at) =>
        Blueprint.Place(
            at,
            3 * Bay,
            BlockMaterial.Wood,
            plan =>
            {
                plan.Zombie(-Bay, plan.Frame(-Bay, 0));
                plan.Roof(0, plan.Storey(0, plan.Room(0, 0)));
                plan.Roof(Bay, plan.Room(Bay, 0));
                plan.Zombie(0.2f, 0);
                plan.Column(Bay, 0, 2, BlockMaterial.Wood);
                plan.Coin(-Bay, 0.9f);
            }
        );

    /// <summary><c>street HOUSES</c>: terraced houses of changing height, 3.6 wide each.</summary>
    [SetPiece("street")]
    static void Street(Placement at)
    {
        const float Plot = Bay + 0.4f;
        int houses = at.options.Whole(0, 3);
        Blueprint.Place(
            at,
            houses * Plot,
            BlockMaterial.Wood,
            plan =>
            {
                foreach (var (house, x) in Placement.Row(houses, Plot).Index())
                {
                    float y = plan.Room(x, 0);
                    for (int storey = 0; storey < (house * 2 + 1) % 3; storey++)
                        y = plan.Storey(x, y);
                    plan.Roof(x, y);
                    if (house % 2 == 0)
                        plan.Zombie(x + 0.2f, 0);
                    else
                        plan.Coin(x, 0.9f);
                }
            }
        );
    }

    /// <summary><c>tower STOREYS</c>: open frames, 2.3 high each, under a lookout; 3 wide.</summary>
    [SetPiece("tower")]
    static void Tower(Placement at)
    {
        int storeys = at.options.Whole(0, 2);
        Blueprint.Place(
            at,
            Bay,
            BlockMaterial.Wood,
            plan =>
            {
                float y = 0;
                for (int storey = 0; storey < storeys; storey++)
                {
                    if (storey % 2 == 0)
                        plan.Lay(BlockShape.Block, 0, y, BlockMaterial.Wood);
                    else
                        plan.Coin(0, y + 1);
                    y = plan.Frame(0, y);
                }
                plan.Battlements(0, y);
                plan.Zombie(0, y);
            }
        );
    }

    /// <summary><c>high-rise STOREYS</c>: a stack of closed storeys on a vault with a barrel in it; 3 wide.</summary>
    [SetPiece("high-rise")]
    static void HighRise(Placement at)
    {
        int storeys = at.options.Whole(0, 3);
        Blueprint.Place(
            at,
            Bay,
            BlockMaterial.Stone,
            plan =>
            {
                plan.Barrel(0, 0);
                float y = plan.Vault(0, 0);
                for (int storey = 0; storey < storeys; storey++)
                    y = plan.Lay(BlockShape.Beam, 0, plan.Storey(0, y));
                plan.Roof(0, y);
            }
        );
    }

    /// <summary><c>keep STOREYS</c>: a stone tower, 2.7 a storey, with powder below and treasure above; 3 wide.</summary>
    [SetPiece("keep")]
    static void Keep(Placement at)
    {
        int storeys = at.options.Whole(0, 2);
        Blueprint.Place(at, Bay, BlockMaterial.Stone, plan => RaiseKeep(plan, 0, storeys));
    }

    /// <summary><c>fort</c>: two keeps and a hall with a strong zombie, 10 wide.</summary>
    [SetPiece("fort")]
    static void Fort(Placement at) =>
        Blueprint.Place(
            at,
            3 * Bay,
            BlockMaterial.Stone,
            plan =>
            {
                RaiseKeep(plan, -Bay, storeys: 1);
                plan.Roof(0, plan.Storey(0, plan.Room(0, 0)));
                plan.Zombie(0, 0, ZombieKind.Strong);
                RaiseKeep(plan, Bay, storeys: 2);
            }
        );

    /// <summary><c>greenhouse BAYS</c>: glass rooms full of coins, 3.2 wide each.</summary>
    [SetPiece("greenhouse")]
    static void Greenhouse(Placement at)
    {
        int bays = at.options.Whole(0, 2);
        Blueprint.Place(
            at,
            bays * Bay,
            BlockMaterial.Glass,
            plan =>
            {
                foreach (float x in Placement.Row(bays, Bay))
                {
                    plan.Roof(x, plan.Storey(x, plan.Room(x, 0)));
                    plan.Coin(x - 0.5f, 0.8f);
                    plan.Coin(x + 0.5f, 0.8f);
                }
            }
        );
    }

    /// <summary><c>bridge SPANS</c>: a trestle, 3.2 a span, with zombies on its deck to bring down.</summary>
    [SetPiece("bridge")]
    static void Bridge(Placement at)
    {
        int spans = at.options.Whole(0, 3);
        Blueprint.Place(
            at,
            spans * Bay + 0.4f,
            BlockMaterial.Wood,
            plan =>
            {
                float deck = 0;
                foreach (float x in Placement.Row(spans + 1, Bay))
                    deck = plan.Post(x, 0);
                foreach (float x in Placement.Row(spans, Bay))
                {
                    plan.Zombie(x, plan.Lay(BlockShape.Beam, x, deck));
                    plan.Coin(x, 0.8f);
                }
            }
        );
    }

    /// <summary><c>scaffold BAYS</c>: frames that step up to as many storeys, each bay 3.2 wide with a load on top.</summary>
    [SetPiece("scaffold")]
    static void Scaffold(Placement at)
    {
        int bays = at.options.Whole(0, 2);
        Blueprint.Place(
            at,
            bays * Bay,
            BlockMaterial.Wood,
            plan =>
            {
                foreach (var (bay, x) in Placement.Row(bays, Bay).Index())
                {
                    float y = 0;
                    for (int storey = 0; storey <= Math.Min(bay, 2); storey++)
                        y = plan.Frame(x, y);
                    plan.Zombie(x - 0.5f, y);
                    if (bay % 2 == 0)
                        plan.Lay(BlockShape.Block, x + 0.8f, y, BlockMaterial.Wood);
                    else
                        plan.Barrel(x + 0.8f, y);
                }
            }
        );
    }

    static void RaiseKeep(Blueprint plan, float x, int storeys)
    {
        plan.Barrel(x, 0);
        float y = 0;
        for (int storey = 0; storey < storeys; storey++)
        {
            if (storey == 1)
                plan.Coin(x, y + 1.1f, isBig: true);
            y = plan.Vault(x, y);
        }
        plan.Battlements(x, y);
        plan.Zombie(x, y);
    }
}
