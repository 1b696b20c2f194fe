/*
 * Turns an ObtainedList into up to six captions, where a null caption means that the line is
 * hidden. Show sets each entry on every call, so no line stays visible from an earlier showing.
 * The number of captions then decides the panel's width, before the popup opens and the prize
 * sound plays.
 */
namespace Tumbrook.Game;

/// <summary>Lists what the player has just been given. It grants nothing itself.</summary>
public sealed class ItemsObtainedPopup : BasePopup
{
    /// <summary>
    /// The defaults stand for nothing given: null for the weapon and cosmetic, 0 for the amounts.
    /// weaponLevel is read only when there is a weapon.
    /// </summary>
    public sealed record ObtainedList(
        WeaponVariable? weapon = null,
        int weaponLevel = 0,
        int coins = 0,
        int gems = 0,
        int energy = 0,
        CosmeticItem? cosmetic = null,
        int maxEnergy = 0
    );

    /// <summary>One line of the list: what is shown or hidden, and its caption.</summary>
    public sealed record Entry(SceneObject container, Text text);

    const int MaxWeaponLevel = 100;

    /// <summary>The panel, which is <see cref="minWidth"/> wide for up to <see cref="maxNumberObjects"/> entries.</summary>
    public required UiRect card;
    public required int maxNumberObjects;
    public required int minWidth;
    public required int widthPerObject;

    public required Entry weapon;
    public required Image weaponIcon;
    public required Image weaponBG;
    public required PowerDisplay weaponPowerDisplay;
    public required Entry cosmetic;
    public required Image cosmeticIcon;
    public required Entry coins;
    public required Entry gems;
    public required Entry energy;
    public required Entry maxEnergy;

    public void Show(ObtainedList items, Action? onClose = null)
    {
        // Replaced on each call, so an omitted callback clears the one from the showing before.
        _onClose = onClose;
        if (items.weapon is { } definition)
        {
            weaponIcon.sprite = definition.GetInventoryIcon(1);
            weaponBG.sprite = definition.GetInventoryContainer(1);
            weaponPowerDisplay.SetLevel(items.weaponLevel, MaxWeaponLevel);
        }
        cosmeticIcon.sprite = items.cosmetic?.icon;

        (Entry entry, string? caption)[] lines =
        [
            (weapon, items.weapon?.itemName),
            (cosmetic, items.cosmetic?.name),
            (coins, items.coins > 0 ? $"{items.coins}<sprite=0>" : null),
            (energy, items.energy > 0 ? $"{items.energy}" : null),
            (gems, items.gems > 0 ? $"{items.gems}<sprite=1>" : null),
            (maxEnergy, items.maxEnergy > 0 ? $"+{items.maxEnergy}" : null),
        ];
        foreach (var (entry, caption) in lines)
        {
            entry.container.SetActive(caption is not null);
            entry.text.text = caption ?? "";
        }

        // Only entries beyond maxNumberObjects widen the panel. With a limit of 3, a minWidth of
        // 400 and 100 per object, five captions give 2 extra and a width of 600, while two give
        // -1, raised to 0, and stay at 400.
        int numExtra = Math.Max(0, lines.Count(line => line.caption is not null) - maxNumberObjects);
        card.SetSize(Axis.Horizontal, minWidth + widthPerObject * numExtra);
        OpenPopup("items_obtained");
        SoundManager.PlaySound("prize");
    }

    public void Hide() => ClosePopup();
}
