namespace Tumbrook.Game;

/// <summary>What a mission asks for. The numbers are saved, so they never change.</summary>
public enum MissionType
{
    Jump = 0,
    KillZombie = 1,
    CompleteLevel = 2,
    UpgradeWeapon = 3,
    ChallengeLevel = 4,
    HiddenChests = 5,
    SlamBuilding = 6,
    BeatLevel = 7,
    KillLance = 8,
    KillZombiesQuick = 9,
    KillStunGun = 10,
    KillFlamethrower = 11,
    KillDropBomb = 12,
    DestroyCrates = 13,
    CompleteRace = 14,
    WatchAds = 15,
    UnlockWeapons = 16,
}
