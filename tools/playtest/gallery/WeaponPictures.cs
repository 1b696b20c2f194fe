/*
 * Makes a strip of four frames for each of Gunner's working weapons, and three more for shots that
 * look different at higher levels or come from a galaxy template. InAction names the picture and
 * defers the work to Firing, which drives the boulder towards the crowd and pulls the trigger.
 * Both consult Staging, one for the time between frames and the other for the place to fire from.
 */
using System.Text.Json;

namespace Tumbrook.Playtest;

/// <summary>Each weapon in action, against a crowd and a house behind it.</summary>
sealed class WeaponPictures : PictureSet
{
    const string OpenSlope = "slope 400 80";
    /// <summary>
    /// Crowd is a separate number and is not worked out from this text, so moving the horde or the
    /// ground before it means changing Crowd too.
    /// </summary>
    const string Targets =
        "slope 40 9\nslope 22 3 | horde 4 at=14\nflat 22 | cottage at=5 | crates 3 of=Stone at=13\nslope 200 40";

    /// <summary>Where the first zombie stands.</summary>
    const float Crowd = 60;

    public override IEnumerable<Picture> Pictures() =>
        [
            .. Gunner.workingWeapons.Select(InAction),
            Picture.Of("weapons/second-looks", setup => Salvo(level: 11, setup)).Strip(4, 0.12f),
            Picture.Of("weapons/third-looks", setup => Salvo(level: 31, setup)).Strip(4, 0.12f),
            Picture.Of("weapons/galaxy-shots", GalaxyShots).Strip(4, 0.12f),
        ];

    /// <summary>
    /// The enum's name turns into kebab case for the path, so RollerMines is saved under
    /// "weapons/roller-mines".
    /// </summary>
    static Picture InAction(WeaponType type) =>
        Picture
            .Of($"weapons/{JsonNamingPolicy.KebabCaseLower.ConvertName($"{type}")}", setup => Firing(type, setup))
            .Strip(4, Staging(type).interval);

    /// <summary>How far before the crowd the weapon is fired, and the seconds between the strip's frames.</summary>
    internal static (float lead, float interval) Staging(WeaponType type) =>
        type switch
        {
            WeaponType.StaticDischarge => (-3.5f, 0.1f),
            WeaponType.Shockwave or WeaponType.Shotgun or WeaponType.StunGun => (4, 0.1f),
            WeaponType.Slam => (8, 0.07f),
            WeaponType.Spikes or WeaponType.PhaseSabers or WeaponType.Lance or WeaponType.PhaseEngine => (4, 0.2f),
            WeaponType.Laser or WeaponType.MachineGun or WeaponType.Dash or WeaponType.Overdrive => (8, 0.18f),
            WeaponType.Mortar or WeaponType.RollerMines or WeaponType.PortableBlackHole => (15, 0.4f),
            WeaponType.PhaseBall => (11, 0.46f),
            WeaponType.C4Drone => (-1, 0.22f),
            _ => (12, 0.2f),
        };

    internal static TestGame Firing(WeaponType type, GameSetup setup)
    {
        TestGame game = TestGame.OnHill(Targets, [type], setup: setup).Hold(Key.D);
        // A lead of 15, as for the Mortar, fires once x passes 45; the negative lead of
        // StaticDischarge waits until 63.5, beyond the first zombie.
        game.RunUntil(() => Boulder.Instance.position.X > Crowd - Staging(type).lead);
        var gunner = new Gunner(game, type);
        // Without this, a cooldown still running could hold the shot back and the strip would show
        // an idle weapon.
        gunner.weapon.ForceResetCooldown();
        return gunner.Trigger().Step(4);
    }

    /// <summary>The weapons whose shots change with their level, all at once.</summary>
    static TestGame Salvo(int level, GameSetup setup)
    {
        WeaponType[] changing = [WeaponType.Rocket, WeaponType.DiscBlades, WeaponType.Mortar, WeaponType.Shotgun];
        TestGame game = TestGame.OnHill(OpenSlope, changing, setup: setup);
        // The level is the one thing that differs between the second and the third looks, 11 and
        // 31.
        TestGame.Mount(changing, level);
        return game.HoldFor(Key.D, 4).Run(0.15f);
    }

    static TestGame GalaxyShots(GameSetup setup)
    {
        TestGame game = TestGame.OnHill(OpenSlope, [WeaponType.Rocket, WeaponType.DiscBlades], setup: setup);
        game.Hold(Key.D).Run(4);
        // Spawns the shots straight from the templates instead of waiting for the weapons to fire
        // them. A launcher without a template is passed over, assignment included.
        foreach (ProjectileWeapon launcher in Scene.FindAll<ProjectileWeapon>())
            launcher.galaxyProjectileTemplate?.Spawn(launcher.spawnOrigin.position).source = launcher;
        return game.Run(0.15f);
    }
}
