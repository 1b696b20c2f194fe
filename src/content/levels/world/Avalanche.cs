/*
 * Build makes a trigger wall with a rumbling sound and hangs seven heaps on it, one for each look
 * that Doomwall has a slot for. Heap puts mounds, billows and spray on separate ground riders and
 * collects their movements in one looping clip of two seconds. The heaps start inactive, so one
 * shows only after it is activated. Tints and swept-up sprites are all that tell the heaps apart.
 */
namespace Tumbrook.Content;

/// <summary>Builds the avalanche: a heap with a face, billows that roll before it, and whatever it has swept up.</summary>
public static class Avalanche
{
    /// <summary>How the avalanche looks in a theme.</summary>
    /// <param name="tint">Multiplies the snow-white art.</param>
    /// <param name="sweptUp">The sprite, in <c>art/avalanche</c>, that sticks out of its top.</param>
    sealed record Look(Color tint, string sweptUp);

    /// <summary>
    /// Mounds behind the front one; the loop counts from 4 down to 0, which makes five in all.
    /// </summary>
    const int TrailingMounds = 4;
    const float MoundSpacing = 5.5f;

    public static SceneObject Build()
    {
        // Starts silent but playing, and is handed to AvalancheApproach as well as added to the
        // wall.
        var rumble = new AudioSource
        {
            clip = Sounds.Get("avalanche"),
            loop = true,
            playOnEnable = true,
            volume = 0,
        };
        // Far off until its first frame puts it behind the boulder.
        var wall = new SceneObject("Avalanche", new Vector2(-1000, 0))
        {
            new BoxCollider
            {
                // Centred on -1.5 and 3 wide, the trigger spans X from -3 to 0, so its front edge
                // lies on the wall's origin. Its height reaches 100 units up and down.
                size = new(3, 200),
                offset = new(-1.5f, 0),
                isTrigger = true,
            },
            new DoomwallInstantDestroy
            {
                normalDeathCondition = DeathCondition.Avalanche,
                zombieWallDeathCondition = DeathCondition.Avalanche,
            },
            rumble,
        };
        // Adds the heap to the wall and returns it, so that Doomwall's slot refers to the same
        // object.
        SceneObject Dress(uint tint, string sweptUp) => wall.Add(Heap(new Look(Color.Hex(tint), sweptUp)));
        var chase = new Doomwall
        {
            startDelay = 2,
            rightBehindPlayerXOffset = 12,
            doomwallMoveSpeed = new("DoomwallMoveSpeed", 7.5f),
            checkpointModifier = new("DoomwallCheckpointModifier", 0.08f),
            snow = Dress(0xFFFFFF, "pine"),
            grass = Dress(0xD99A5B, "oak"),
            graveyard = Dress(0xB9A79A, "tyre"),
            cherryblossom = Dress(0xFFC6E0, "blossom"),
            desert = Dress(0xFFD980, "cactus"),
            greenice = Dress(0xB0FFE0, "crystal"),
            lava = Dress(0xFF8A35, "cinder"),
        };
        // The approach needs both the sound and the finished chase, so these two come last.
        return wall.With(chase, new AvalancheApproach { rumble = rumble, wall = chase });
    }

    static SceneObject Heap(Look look)
    {
        var heap = new SceneObject(look.sweptUp, active: false);
        var churn = new Clip(2, loops: true);
        // RideGround sits on a parent of its own, which leaves the child's scale and rotation to
        // the clip.
        SceneObject Riding(float x) => heap.Add(new SceneObject("OnGround", new Vector2(x, 0)) { new RideGround() });

        // The mounds stand behind the ground, which hides their feet on any slope.
        for (int i = TrailingMounds; i >= 0; i--)
        {
            // The front mound stands at -4.3 and the last at -4.3 - 4 * 5.5 = -26.3.
            var mound = Riding(-4.3f - i * MoundSpacing).Add(Snow("mound", look, DrawLayer.Scenery));
            // The sign alternates so that neighbours heave in turn: at half a second an even mound
            // is 0.97 wide and 1.03 high, an odd one the reverse.
            float heave = i % 2 == 0 ? 0.03f : -0.03f;
            churn.Scale(
                mound,
                (0, 1, 1),
                (0.5f, 1 - heave, 1 + heave),
                (1, 1, 1),
                (1.5f, 1 + heave, 1 - heave),
                (2, 1, 1)
            );
            // Order 99 is just below the snow's 100, so the mound hides the foot of the junk. As a
            // child of the mound it heaves along.
            var junk = mound.Add(
                WorldContent
                    .Picture($"avalanche/{look.sweptUp}", DrawLayer.Scenery, order: 99)
                    .At(2.2f, 5.6f)
                    .Scaled(1.3f)
            );
            churn.Rotation(junk, (0, -50), (1, -25), (2, -50));
            if (i == 0)
                AddFace(mound, churn);
        }
        for (int i = 8; i >= 0; i--)
        {
            // The foremost billow is small; the others repeat the sizes 1.05, 1.19 and 1.33 by i %
            // 3.
            float size = i == 0 ? 0.7f : 1.05f + i % 3 * 0.14f;
            var billow = Riding(-0.4f - i * 1.55f)
                .Add(Snow("billow", look, DrawLayer.Foreground).At(0, size * 0.6f).Scaled(size));
            // Neighbours start 70 degrees apart, and a full turn ends on the starting angle, so
            // the loop has no seam: i = 2 goes from 140 to -220.
            churn.Rotation(billow, (0, i * 70), (2, i * 70 - 360));
        }
        Riding(-0.8f).Add(Spray(look));
        return heap.With(Animator.Playing(churn));
    }

    /// <summary>
    /// Adds the features to the mound, so they heave with it, and their movements to the heap's
    /// clip.
    /// </summary>
    static void AddFace(SceneObject mound, Clip churn)
    {
        var eyes = mound.Add(
            WorldContent.Picture("avalanche/eyes", DrawLayer.Scenery, order: 101).At(1.7f, 3.9f).Rotated(-6)
        );
        var mouth = mound.Add(
            WorldContent.Picture("avalanche/mouth", DrawLayer.Scenery, order: 101).At(1.7f, 3.1f).Rotated(-6)
        );
        // The keys at 0.35 and 1.35 hold the mouth open before it snaps to a height of 0.45. It
        // bites twice a loop, as the eyes dip, and the last keys equal the first.
        churn
            .Position(eyes, (0, 1.7f, 4), (0.5f, 1.75f, 3.8f), (1, 1.7f, 4), (1.5f, 1.75f, 3.8f), (2, 1.7f, 4))
            .Scale(
                mouth,
                (0, 1, 1.1f),
                (0.35f, 1, 1.1f),
                (0.5f, 1.1f, 0.45f),
                (1, 1, 1.1f),
                (1.35f, 1, 1.1f),
                (1.5f, 1.1f, 0.45f),
                (2, 1, 1.1f)
            );
    }

    /// <summary>
    /// The art name serves as both the object's name and the file's. Sorting order 100 leaves room
    /// for junk beneath and the face above.
    /// </summary>
    static SceneObject Snow(string art, Look look, DrawLayer layer) =>
        new(art)
        {
            new SpriteRenderer
            {
                sprite = Art.Get($"avalanche/{art}"),
                color = look.tint,
                layer = layer,
                sortingOrder = 100,
            },
        };

    /// <summary>Lumps thrown far ahead, which come into view before the avalanche does.</summary>
    static SceneObject Spray(Look look)
    {
        // Colour, area and speed are set after the Particles calls, so these values have the last
        // word.
        var lumps = Particles.Debris(0, 0.42f, "avalanche/lump").Streaming(16).Aimed(30, 60);
        (lumps.startColor, lumps.area, lumps.startSpeed) = (look.tint, new(1, 4), (10, 19));
        return new("Spray", new Vector2(0, 2.5f)) { lumps };
    }
}
