namespace Tumbrook.Game;

/// <summary>The kinds of weapon. The numbers are saved, so they never change.</summary>
public enum WeaponType
{
    Spikes = 0,
    Laser = 1,
    PhaseEngine = 2,
    PhaseSabers = 3,
    StunGun = 4,
    C4Drone = 5,
    Rocket = 6,
    RollerMines = 7,
    FlameThrower = 8,

    /// <summary>No weapon: the placeholder that fills a slot while it is locked.</summary>
    Cargo = 9,
    PhaseBall = 10,
    Lance = 11,
    CarpetBomb = 12,
    Shockwave = 13,
    Shotgun = 14,
    MachineGun = 15,
    PortableBlackHole = 16,
    DiscBlades = 17,
    Dash = 18,
    Overdrive = 19,
    PlasmaGun = 20,
    StaticDischarge = 21,
    Slam = 22,
    Mortar = 23,
}
