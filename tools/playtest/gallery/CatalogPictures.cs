/*
 * Draws the catalog as two sheets of captioned tiles, and films no menu for the trails but rolls a
 * boulder wearing each one. Sheet lays the tiles from WeaponTile or OtherTiles over the hub, while
 * Rolling has Wear equip a trail and a pilot as a hill game is prepared. Both kinds read the
 * catalog through the game's singletons, so they do it inside the function that starts the game.
 */
namespace Tumbrook.Playtest;

/// <summary>Everything in the catalog as the game draws it, and each trail behind a rolling boulder.</summary>
sealed class CatalogPictures : PictureSet
{
    public override IEnumerable<Picture> Pictures() =>
        [
            Sheet("catalog/weapons", () => WeaponController.instance.weapons.Select(WeaponTile)),
            Sheet("catalog/others", OtherTiles),
            Rolling("frost", "penguin"),
            Rolling("fire", "viking"),
            Rolling("slime", "dinosaur"),
            Rolling("hearts", "granny"),
            Rolling("stars", "golden"),
            Rolling("rainbow", "cat"),
        ];

    /// <summary>
    /// Takes a function rather than finished tiles, so that the catalog is read after the hub is
    /// up, not when the list of pictures is built.
    /// </summary>
    static Picture Sheet(string name, Func<IEnumerable<UiRect>> tiles) =>
        Picture.Of(
            name,
            setup =>
            {
                var game = TestGame.AtHub(setup: setup);
                // The high sorting order puts the sheet in front of canvases with a lower one.
                Scene.Add(
                    Ui.Cover(Color.Hex(0x46307E))
                        .With(new Canvas { sortingOrder = 1000 })
                        .With(Ui.Grid(296, 250, 10, [.. tiles()]))
                );
                return game.Run(0.4f);
            }
        );

    static UiRect WeaponTile(WeaponVariable weapon)
    {
        // Legendary weapons and rarer get the container of the galaxy tier, the others that of
        // tier 1.
        var frame = Ui.Picture(
            weapon.GetInventoryContainer(weapon.rarity >= WeaponRarity.Legendary ? Weapon.GALAXY_WEAPON_TIER_NUMBER : 1)
        );
        frame.RequireComponent<Image>().color = weapon.bgColor;
        return Tile(weapon.itemName, frame.Sized(190, 190).With(Ui.Picture(weapon.inventoryIcon).Fill(22)));
    }

    /// <summary>
    /// A cosmetic without an icon still gets its tile, with a white square above its name.
    /// </summary>
    static IEnumerable<UiRect> OtherTiles() =>
        [
            .. WeaponController
                .LoadAllMachineVariableTemplates()
                .Select(machine => Tile(machine.machineName, machine.chassis)),
            .. WeaponController.instance.machineStats.Select(stat => Tile(stat.statName, stat.icon)),
            .. CosmeticLoader
                .instance.lists.SelectMany(list => list.GetItems())
                .Select(item => Tile(item.name, item.icon ?? Sprite.White)),
        ];

    static UiRect Tile(string caption, Sprite sprite) => Tile(caption, Ui.Picture(sprite).Sized(190, 190));

    /// <summary>
    /// The caption also names the box.
    /// </summary>
    static UiRect Tile(string caption, UiRect picture) =>
        Ui.Box(caption, picture.Pin(Anchor.Top), Ui.Label(TextStyle.Small.Sized(26)).Says(caption).BottomBand(50));

    /// <summary>
    /// The name holds only the trail, so "frost" with "penguin" gives "catalog/trail-frost"; a
    /// second entry with the same trail would share it.
    /// </summary>
    static Picture Rolling(string trail, string pilot) =>
        Picture.Of(
            "catalog/trail-" + trail,
            setup =>
            {
                var game = TestGame.OnHill(
                    "slope 400 120",
                    prepare: () => Wear((CosmeticType.Particles, trail), (CosmeticType.Pilot, pilot)),
                    setup: setup
                );
                return game.Run(6);
            }
        );

    static void Wear(params (CosmeticType type, string id)[] items)
    {
        // The query is lazy, so each item is added and equipped before the next is added; a null
        // from AddCosmetic is dropped by OfType and nothing is equipped for it.
        foreach (
            var item in items
                .Select(item => CosmeticLoader.instance.AddCosmetic(item.type, item.id))
                .OfType<CosmeticItem>()
        )
            CosmeticLoader.instance.Equip(item);
    }
}
