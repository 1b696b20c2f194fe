namespace Tumbrook.Content;

/// <summary>What a kill looks like.</summary>
static class ZombieEffects
{
    public static SceneObject Kill()
    {
        var stars = Particles.Debris(4, 0.4f, "fx/star");
        stars.startColor = Color.Hex(0xFFD338);
        return new("ParticlesKill")
        {
            Particles.Puffs(Color.Hex(0xC9F283), 5, 0.9f),
            Particles.Flash("fx/impact", Color.White, 2.4f, seconds: 0.16f),
            Onward(Particles.Debris(9, 0.34f, "zombies/goo", "zombies/goo", "zombies/bone")),
            Onward(stars),
            new DisableByTime { time = 1.2f },
        };
    }

    public static SceneObject FrozenKill() =>
        new("ParticlesKillFrozen")
        {
            Particles.Puffs(Color.Hex(0xB5ECFF), 5, 1),
            Onward(Particles.Debris(14, 0.42f, "blocks/ice-chunk", "blocks/ice-chip")),
            Particles.Twinkles(Color.White, 6, 1),
            new DisableByTime { time = 1.2f },
        };

    /// <summary>Its first particle system throws the hat.</summary>
    public static SceneObject Stumble()
    {
        var hat = Particles.Debris(1, 0.3f, "zombies/simple-hat").Aimed(40, 30);
        (hat.startSize, hat.startSpeed, hat.startRotation, hat.lifetime) = (0.8f, (11, 16), 0, 1.1f);
        return new("ZombieStumble")
        {
            hat,
            Particles.Flash("fx/impact", Color.White, 1.8f, seconds: 0.12f),
            new DisableByTime { time = 1.2f },
        };
    }

    /// <summary>The coins paid, which float up and on so as to stay in the moving view.</summary>
    public static SceneObject RewardText()
    {
        const float Seconds = 0.8f;
        var number = new SceneObject("Number")
        {
            new WorldText { fontSize = 52, color = Color.Hex(0xFFD338) },
        };
        return new("ZombieReward")
        {
            number,
            Animator.Playing(
                new Clip(Seconds)
                    .Position(number, (0, 0.5f, 1), (0.35f, 3.6f, 2), (Seconds, 6, 2.2f))
                    .Scale(number, (0, 0.3f), (0.12f, 1.25f), (0.25f, 1), (0.62f, 1), (Seconds, 0))
            ),
            new DisableByTime { time = Seconds },
        };
    }

    /// <summary>Throws a burst the way that the boulder goes, or the camera would leave it behind unseen.</summary>
    public static ParticleSystem Onward(ParticleSystem burst)
    {
        burst.startSpeed = (5, 15);
        return burst.Aimed(50, 100);
    }
}
