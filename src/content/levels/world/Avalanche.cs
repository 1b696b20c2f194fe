namespace Tumbrook.Content;

/// <summary>The avalanche's template.</summary>
public static class Avalanche
{
    public static SceneObject Build()
    {
        var wall = new SceneObject("Avalanche", new Vector2(-1000, 0))
        {
            new BoxCollider
            {
                size = new(8, 200),
                offset = new(-4, 0),
                isTrigger = true,
            },
            new DoomwallInstantDestroy
            {
                normalDeathCondition = DeathCondition.Avalanche,
                zombieWallDeathCondition = DeathCondition.Avalanche,
            },
        };
        SceneObject Look(string name) => wall.Add(new SceneObject(name, active: false));
        return wall.With(
            new Doomwall
            {
                startDelay = 2,
                rightBehindPlayerXOffset = 12,
                doomwallMoveSpeed = new("DoomwallMoveSpeed", 7.5f),
                checkpointModifier = new("DoomwallCheckpointModifier", 0.1f),
                snow = Look("snow"),
                grass = Look("grass"),
                graveyard = Look("graveyard"),
                cherryblossom = Look("cherryblossom"),
                desert = Look("desert"),
                greenice = Look("greenice"),
                lava = Look("lava"),
            }
        );
    }
}
