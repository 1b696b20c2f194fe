namespace Tumbrook.Content;

/// <summary>The sockets round the boulder, and how a weapon sits in one. A slot's origin is the boulder's centre, and its x axis points outward.</summary>
public static class Mounts
{
    /// <summary>From the boulder's centre to a socket's, in units.</summary>
    public const float SocketDistance = 0.52f;

    /// <summary>To a weapon's base, which the rim of the chassis just hides.</summary>
    const float WeaponDistance = 0.62f;

    /// <summary>The order of drawing within the boulder, from the back.</summary>
    public enum Depth
    {
        Dust,
        Streaks,
        Exhaust,
        Spear,
        Chassis,
        Shading,
        Cockpit,
        PilotSuit,
        PilotHead,
        Glass,
        SocketMask,
        SocketColour,
        SocketRim,
        Cargo,
    }

    public static SpriteRenderer Layered(Depth depth, Sprite? sprite = null) =>
        new()
        {
            sprite = sprite,
            layer = DrawLayer.Player,
            sortingOrder = (int)depth,
        };

    public static SceneObject Slot()
    {
        var slot = new BoulderWeaponSlot
        {
            slotMask = Layered(Depth.SocketMask),
            slotBG = Layered(Depth.SocketColour, Art.Get("machines/socket-lamp")),
            slotOutline = Layered(Depth.SocketRim),
        };
        return new SceneObject("Slot")
        {
            slot,
            new SceneObject("Socket", new(SocketDistance, 0)) { slot.slotMask, slot.slotBG, slot.slotOutline },
        };
    }

    /// <summary>What fills a locked slot: a crate strapped over the socket.</summary>
    public static SceneObject Cargo() =>
        new("Cargo", new(SocketDistance, 0)) { Layered(Depth.Cargo, Art.Get("weapons/mounts/cargo")) };

    /// <summary>Puts a weapon on its slot object, along with the sprite that the catalog gives its tier.</summary>
    public static SceneObject Mounting(this SceneObject slotObject, BaseWeapon weapon)
    {
        // Behind the ground, which a weapon digs into once a turn.
        weapon.weaponSpriteRenderer = new() { layer = DrawLayer.Scenery, sortingOrder = int.MaxValue };
        slotObject.Add(new SceneObject("Sprite", new(WeaponDistance, 0)) { weapon.weaponSpriteRenderer });
        return slotObject.With(weapon);
    }
}
