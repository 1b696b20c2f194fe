namespace Tumbrook.Playtest;

static class ProvingScene
{
    public static readonly TerrainStyle Snow = new() { crust = Color.White, body = Color.Hex(0x4E58B0) };
}
