namespace Tumbrook.Game;

/// <summary>Marks a button that would unlock a weapon. It only clicks.</summary>
public sealed class UnlockWeaponButton : BaseButton;
