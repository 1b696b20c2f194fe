namespace Tumbrook.Game;

// The slam: the boulder is driven straight down, and blasts what stands round the place where it lands.
public sealed partial class BoulderMotor
{
    /// <summary>The blast hurts once, and shoves zombies for this many physics steps.</summary>
    const int SLAM_BLAST_STEPS = 5;

    /// <summary>The share of its horizontal speed that the boulder keeps.</summary>
    public required FloatVariable pusherSlamXDampen;

    /// <summary>The impulse on each zombie in each step of the blast.</summary>
    public required FloatVariable slamExplosionIntensity;

    public bool isSlamming;

    SlamStrength _slam;

    /// <param name="slamForce">The downward impulse of each physics step until the boulder lands.</param>
    public void Slam(float slamForce, float slamExplosionRange, float slamZombieDamage, float slamDestructibleDamage)
    {
        if (isSlamming)
            return;
        _slam = new SlamStrength(slamForce, slamExplosionRange, slamZombieDamage, slamDestructibleDamage);
        body.angularVelocity = 0;
        body.velocity = new Vector2(pusherSlamXDampen.Value * body.velocity.X, 0);
        DriveDown();
        SoundManager.PlaySound("lazer1", randomPitch: true);
        isSlamming = true;
    }

    void DriveDown() => body.AddImpulse(new Vector2(0, -_slam.force));

    void ContinueSlam()
    {
        if (!isSlamming)
            return;
        if (!boulder.grounded)
        {
            DriveDown();
            return;
        }

        if (boulder.RaycastToGround() is { } ground)
            boulder.animator.SpawnSlamParticles(ground.point, ground.normal.Angle() - 90);
        StartRoutine(Blast(_slam));
        isSlamming = false;
    }

    IEnumerator<Wait> Blast(SlamStrength slam)
    {
        Zombie[] zombies = LevelController.instance.GetZombiesInRadius(boulder.position, slam.radius);
        Destructible[] blocks = LevelController.instance.GetDestructiblesInRadius(boulder.position, slam.radius);
        for (int step = 0; step < SLAM_BLAST_STEPS; step++)
        {
            yield return Wait.PhysicsStep;
            foreach (Zombie zombie in zombies.Where(zombie => zombie.IsAlive()))
            {
                if (step == 0)
                    zombie.TakeDamage(slam.zombieDamage, playHitFlash: true);
                Zombie.ApplyExplosiveForce(zombie, boulder.position, slamExplosionIntensity.Value);
                zombie.ActivateBuildingGroup();
            }
            if (step > 0)
                continue;
            foreach (Destructible block in blocks.Where(block => block.IsAlive()))
                block.ApplyDamage(slam.destructibleDamage);
        }
    }

    readonly record struct SlamStrength(float force, float radius, float zombieDamage, float destructibleDamage);
}
