namespace Tumbrook.Game;

/// <summary>Marks a button that would let the player try a weapon. It only clicks.</summary>
public sealed class TryWeaponButton : BaseButton;
