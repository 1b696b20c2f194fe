/*
 * Builds the full-screen popup for a treasure box. Popup lays out the shines, the fountains, the
 * chest and one view for each kind of prize, then gives them to LootboxPopup, which receives a tap
 * anywhere on the screen and decides what comes next. Item and Amount make the repeated parts. The
 * prize views share the same spot in the middle, so they are meant to be shown in turn.
 */
namespace Tumbrook.Content;

/// <summary>The treasure box, which gives up its contents one at a time.</summary>
public static class LootboxContent
{
    public static SceneObject Popup()
    {
        // Item hands out the icon in its view but not the frame, so the frame is fetched by its
        // name here.
        var weapon = Item("Weapon", out var weaponView, framed: true).Out("Frame", out Image frame);
        // The banner is a child of this item, so it is hidden along with it, yet it is handed over
        // separately so that it can be switched by itself.
        var completed = Item("Completed", out var completedView)
            .With(Ui.Tag(Tone.Green, "LOOT_COMPLETED", 320, 60).Pin(Anchor.Center, 0, 260).Out(out SceneObject banner));
        // Listed from back to front. The side fountains lean inward: 90 is straight up, so 60 on
        // the left tilts right and 120 on the right tilts left. The blue and purple glows start
        // inactive, unlike the gold rays.
        var popup = Ui.Popup(
            Ui.Rays(1100, Palette.Gold.WithAlpha(0.3f)).Out(out SceneObject basic),
            Ui.Glow(900, Palette.Blue.WithAlpha(0.6f)).Inactive().Out(out SceneObject rare),
            Ui.Glow(1200, Palette.Purple.WithAlpha(0.7f)).Inactive().Out(out SceneObject epic),
            Ui.Label(TextStyle.Hero.OneLine()).CenterAt(Anchor.Center, 0, 420, 1400, 110).Out(out Text title),
            LootEffects.Fountain().Out(out ParticleSystem centre),
            LootEffects.Fountain(24, direction: 60).PinCenter(Anchor.Center, -700, -300).Out(out ParticleSystem left),
            LootEffects.Fountain(24, direction: 120).PinCenter(Anchor.Center, 700, -300).Out(out ParticleSystem right),
            Ui.Picture(Art.Get("loot/chest-closed")).Named("Chest").Sized(480, 440).Out(out Image chest),
            Ui.Glow(1400, Color.White).Out(out Image light),
            weapon,
            Item("Machine", out var machine),
            Item("Cosmetic", out var cosmetic),
            Item("Booster", out var booster),
            completed,
            Ui.Column(24).Named("Shards").Out(out SceneObject shards),
            Amount().Out(out Text reward),
            Amount().Out(out Text energy),
            Ui.Label(TextStyle.Heading).CenterAt(Anchor.Center, 0, -430, 1200, 70).Blinking().Out(out Text hint)
        );
        energy.sprites = [Art.Get("currencies/key")];
        // The shard rows and tiles are passed as templates, since their number isn't known here. A
        // row is 780 wide, room for three slots of 260, and the column that receives the rows
        // keeps them 24 apart.
        return popup
            .Tinted(Palette.Well.WithAlpha(0.98f))
            .OnClickAnywhere<LootboxPopup>(box => box.TapAnywhereAction())
            .AsPopup(
                new LootboxPopup
                {
                    titleText = title,
                    actionText = hint,
                    chestImage = chest,
                    unlockLight = light,
                    basicShine = basic,
                    rareShine = rare,
                    epicShine = epic,
                    centerParticles = centre,
                    leftParticles = left,
                    rightParticles = right,
                    weapon = weaponView,
                    weaponBG = frame,
                    machine = machine,
                    cosmetic = cosmetic,
                    booster = booster,
                    shardUnlock = completedView,
                    shardUnlockTitle = banner,
                    shardsContainer = shards,
                    shardHorizontalList = new(() => Ui.Row(0).Sized(3 * LootTiles.SlotWidth, 300)),
                    shardTemplate = new(LootTiles.Shard),
                    rewardText = reward,
                    energyText = energy,
                }
            );
    }

    static UiRect Item(string name, out LootboxPopup.ItemView view, bool framed = false)
    {
        // The icon is caught before any frame is put round it, so the view refers to the prize's
        // picture in both cases. With a frame, an icon of 280 sits inside one of 360; without, the
        // icon is 340.
        var picture = Ui.Icon("question", framed ? 280 : 340).Out(out Image icon);
        if (framed)
            picture = Ui.Icon("weapons/frame", 360).Named("Frame").With(picture);
        var item = Ui.Box(
            name,
            picture.Pin(Anchor.Center, 0, 40),
            Ui.Label(TextStyle.Heading).CenterAt(Anchor.Center, 0, -240, 1300, 160).Out(out Text caption)
        );
        view = new(item, icon, caption);
        return item;
    }

    static UiRect Amount() => Ui.Label(TextStyle.Heading.Sized(130).OneLine()).Sized(1400, 200);
}
