namespace Tumbrook.Game;

/// <summary>Lights one lamp on the drone for each hit that it can still take.</summary>
public sealed class BossHitLamps : Component
{
    static readonly Color _spent = Color.Hex(0x41436E);

    public required DroneBoss boss;
    public required SpriteRenderer[] lamps;

    protected override void Update()
    {
        for (int i = 0; i < lamps.Length; i++)
            lamps[i].color = i < boss.hp ? Color.White : _spent;
    }
}
