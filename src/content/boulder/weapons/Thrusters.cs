/*
 * Builds the dash, overdrive and slam as templates, each a scene object with its weapon component
 * mounted and its own particles. File registers the three builders by name. Each builder takes
 * stock effects and overwrites some of their settings, so a change to a stock effect shows here
 * only where no override follows.
 */
namespace Tumbrook.Content;

/// <summary>The weapons that move the boulder itself: the dash, the overdrive and the slam.</summary>
public static class Thrusters
{
    public static void File(AssetIndex assets)
    {
        assets.AddWeapon("Dash", Dash);
        assets.AddWeapon("Overdrive", Overdrive);
        assets.AddWeapon("Slam", Slam);
    }

    static SceneObject Dash()
    {
        // Flash leaves its burst of one in place, so the rate adds to it: 20 a second for 0.45
        // seconds is about nine more chevrons.
        ParticleSystem chevrons = Particles
            .Flash("fx/dot", Color.White, 1.7f, seconds: 0.4f)
            .Showing("chevron")
            .Level();
        (chevrons.rate, chevrons.duration, chevrons.sizeOverLife) = (20, 0.45f, Particles.Shrink);
        chevrons.layer = DrawLayer.Pickups;
        ParticleSystem feathers = Particles.Debris(9, 0.6f, "shots/feather");
        (feathers.gravity, feathers.drag) = (3, 3);
        return new SceneObject("Dash").Mounting(new DashWeapon()).Flourishing("dash", chevrons, feathers);
    }

    static SceneObject Overdrive()
    {
        ParticleSystem fire = BoulderEffects.Flames(1.5f).Streaming(55).Aimed(165, 25).Carried();
        (fire.startSpeed, fire.startRotation, fire.gravity, fire.layer) = ((7, 11), (60, 85), -4, DrawLayer.Pickups);
        // The flourish below must hold this same object that is added as a child. It starts
        // inactive.
        SceneObject aura = new SceneObject("Aura", active: false)
        {
            Shots.Wake(Color.Hex(0x41436E), 1, rate: 22),
            fire,
            Particles.Sparks(Shots.Gold, 1, 9).Streaming(35),
        }.Upright();
        return new SceneObject("Overdrive")
        {
            aura,
            new WeaponFlourish { sound = "overdrive", aura = aura },
        }.Mounting(new OverdriveWeapon());
    }

    static SceneObject Slam()
    {
        // Flash sets no speed, so the 26 here is what makes the hammer travel; the zero spread
        // keeps it on one line.
        ParticleSystem hammer = Particles.Flash("fx/dot", Color.White, 3, seconds: 0.4f).Showing("hammer");
        (hammer.startSpeed, hammer.drag, hammer.layer) = (26, 14, DrawLayer.Pickups);
        return new SceneObject("Slam")
            .Mounting(new SlamWeapon())
            .Flourishing(
                "slam_dive",
                hammer.Aimed(90, 0).Level().Carried(),
                Particles.Sparks(Shots.Violet, 14, 16).Aimed(90, 50)
            );
    }
}
