namespace Tumbrook.Game;

/// <summary>The picture beside a mission: what it asks for, or the very weapon that it asks the player to find.</summary>
public sealed class MissionIcons(IReadOnlyDictionary<MissionType, Sprite> byType, Sprite fallback)
{
    public Sprite For(Mission mission) =>
        mission is WeaponUnlockMission unlock && WeaponController.GetWeapon(unlock.weaponToUnlock) is { } weapon
            ? weapon.GetInventoryIcon(1)
            : byType.GetValueOrDefault(mission.missionType, fallback);
}
