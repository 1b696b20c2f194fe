namespace Tumbrook.Game;

/// <summary>Pairs a kind of weapon with an object that stands for it.</summary>
public sealed record GameWeapon(int weaponIndex, SceneObject gameObj);
