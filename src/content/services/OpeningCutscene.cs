/*
 * Builds the opening scene around one eight-second clip. Each helper creates its piece and adds
 * that piece's keys and sounds to the shared clip, so the whole story keeps one clock, and the
 * clip goes to the Animator only after all helpers have run. The clip's end, a click on the
 * backdrop and the skip button all lead to the same loader's StartLoad.
 */
namespace Tumbrook.Content;

/// <summary>The few seconds of story before a new player's first run. Any click, Space or Escape skips it.</summary>
public static class OpeningCutscene
{
    // The story's beats, in seconds.
    const float ZombiesRise = 1.9f;
    /// <summary>
    /// The beats must stay in rising order, as keys below are offsets from them; moving one beat
    /// shifts the captions, movements and sounds tied to it.
    /// </summary>
    const float MountainWakes = 4;
    const float Roll = 6;
    const float End = 8;

    const float SlopeDegrees = -5;
    const float BoulderSize = 300;
    const float BoulderStartX = -220;
    const float BoulderEndX = 1700;

    public static IEnumerable<SceneObject> Build()
    {
        // Loading must wait for StartLoad, so it does not run on start.
        var loader = new SceneLoader { forceTumbrook = true, runOnStart = false };
        var story = new Clip(End).Call(End, loader.StartLoad);
        // Turning the whole box lets its pieces use coordinates along the slope: the boulder rolls
        // downhill by changing x alone. The slope picture is centred at -288 and 600 high, so its
        // top lies at 12, just above the pieces' ground level of 0. It comes last in the list,
        // after the zombies that wait beneath it.
        var hill = Ui.Box(
                "Hill",
                Avalanche(story),
                Zombie(story, "simple", x: 240, order: 0),
                Zombie(story, "strong", x: 490, order: 1),
                Zombie(story, "jumping", x: 740, order: 2),
                Boulder(story),
                Ui.Picture(Art.Get("story/slope")).CenterAt(Anchor.Center, 0, -288, 3200, 600)
            )
            .CenterAt(Anchor.Bottom, 0, 270, 0, 0)
            .Rotated(SlopeDegrees);
        var skip = Ui.Button(Tone.Blue, "SKIP_LABEL", 300, 88).Pin(Anchor.BottomRight, -Ui.Margin, Ui.Margin);

        yield return Ui.Screenful("Opening")
            .With(
                TitleCard.Backdrop().With(new Button { onClick = loader.StartLoad }),
                hill,
                Caption(story, "STORY_QUIET", 0.2f, ZombiesRise),
                Caption(story, "STORY_ZOMBIES", ZombiesRise, MountainWakes),
                Caption(story, "STORY_AVALANCHE", MountainWakes, Roll),
                Caption(story, "STORY_ROLL", Roll, End),
                skip.OnKey(Key.Space, Key.Escape).OnClick(loader.StartLoad)
            )
            .With(loader, Animator.Playing(story));
        // It lives on into the main scene, whose own copy then gives way.
        yield return FoundationContent.Sound();
    }

    static UiRect Caption(Clip story, string id, float from, float until)
    {
        var caption = Ui.Label(TextStyle.Title.Sized(76), id).CenterAt(Anchor.Top, 0, -170, 1700, 200);
        // Pops in slightly too large, settles, holds, then shrinks away. The first caption, from
        // 0.2 to 1.9, peaks at 0.38, settles at 0.5 and starts to shrink at 1.75. A caption needs
        // more than 0.45 seconds or its keys fall out of order.
        story.Scale(caption, (from, 0), (from + 0.18f, 1.08f), (from + 0.3f, 1), (until - 0.15f, 1), (until, 0));
        return caption.Scaled(0);
    }

    static UiRect Boulder(Clip story)
    {
        var shell = Piece("machines/standard", BoulderSize / 160);
        var boulder = Ui.Box(
                "Boulder",
                shell,
                Piece("machines/cockpit", 1.9f),
                Piece("pilots/suit", 1.9f),
                Piece("pilots/default", 1.9f)
            )
            .CenterAt(Anchor.Center, BoulderStartX, BoulderSize / 2 - 8, 0, 0);
        // Height of the centre while on the ground, 300 / 2 - 8 = 142. It matches the starting
        // position above, so the first key causes no jump.
        float y = BoulderSize / 2 - 8;
        // Rolling without slipping: the angle is the distance travelled divided by the radius.
        // From -220 to 1700 that is -1920 / 150 = -12.8 radians, about -733 degrees, a little over
        // two turns.
        float Turn(float x) => (BoulderStartX - x) / (BoulderSize / 2) * Maths.RadToDeg;

        const float WoundUp = BoulderStartX - 70;
        // A hop when the mountain wakes, a pull back of 70, then the roll. Position and rotation
        // share the keys at 5.6, 6 and 8 seconds so that the shell turns as it travels. Only the
        // shell rotates, which keeps the pilot upright.
        story
            .Position(
                boulder,
                (MountainWakes + 0.3f, BoulderStartX, y),
                (MountainWakes + 0.5f, BoulderStartX, y + 110),
                (MountainWakes + 0.7f, BoulderStartX, y),
                (Roll - 0.4f, BoulderStartX, y),
                (Roll, WoundUp, y),
                (End, BoulderEndX, y)
            )
            .Rotation(shell, (Roll - 0.4f, 0), (Roll, Turn(WoundUp)), (End, Turn(BoulderEndX)));
        return boulder;
    }

    static UiRect Zombie(Clip story, string kind, float x, int order)
    {
        const float Size = 1.6f;
        UiRect Limb(string part, float left, float up) => Piece($"zombies/{kind}-{part}", Size).At(left, up);

        // Joint heights come from the art, so kinds of different size still fit together. A leg 50
        // pixels high would put the hip at 50 * 1.6 * 0.8 = 64.
        float hip = Art.Get($"zombies/{kind}-leg").pixelSize.Y * Size * 0.8f;
        float neck = hip + Art.Get($"zombies/{kind}-body").pixelSize.Y * Size * 0.75f;
        var zombie = Ui.Box(
                "Zombie",
                Limb("leg", 18, hip * 0.6f),
                Limb("leg", -18, hip * 0.6f),
                Limb("body", 0, (hip + neck) / 2),
                Limb("head", -6, neck + 62),
                Limb("arm", -46, neck - 34).Rotated(-75)
            )
            .CenterAt(Anchor.Center, x, -500, 0, 0);

        float rises = ZombiesRise + 0.3f * order;
        // Timed to the passing boulder. At an even pace it covers 995 units a second from -290, so
        // at 6.62, 6.79 and 6.96 it is near 327, 496 and 665, close to the zombies at 240, 490 and
        // 740.
        float struck = Roll + 0.62f + 0.17f * order;
        // The key at the moment of impact repeats the standing position; without it the zombie
        // would drift towards its flight as soon as it had risen.
        story
            .Position(
                zombie,
                (rises, x, -500),
                (rises + 0.3f, x, 40),
                (rises + 0.45f, x, 0),
                (struck, x, 0),
                (struck + 0.01f, x + 20, 30),
                (End, x + 700, 1300)
            )
            .Rotation(
                zombie,
                (rises, 0),
                (rises + 0.9f, 7),
                (rises + 1.7f, -6),
                (rises + 2.6f, 7),
                (struck, 0),
                (End, -620)
            )
            .Call(rises + 0.1f, () => SoundManager.PlaySound($"zombie_{order + 1}"))
            .Call(struck, () => SoundManager.PlaySound($"smash{order + 1}"));
        return zombie;
    }

    static UiRect Avalanche(Clip story)
    {
        var avalanche = Ui.Box(
                "Avalanche",
                Piece("avalanche/mound", 1.2f).At(-1350, 40),
                Piece("avalanche/mound", 1.1f).At(-640, 20),
                Piece("avalanche/mound", 0.95f),
                Piece("avalanche/eyes", 1.2f).At(130, 200),
                Piece("avalanche/mouth", 1.1f).At(130, 10)
            )
            .CenterAt(Anchor.Center, -1900, 130, 0, 0);
        // Rushes in from the left, creeps only 60 units while the boulder gets ready, then surges
        // after it from 6.4 seconds on.
        story
            .Position(
                avalanche,
                (MountainWakes, -1900, 130),
                (MountainWakes + 0.8f, -860, 130),
                (Roll + 0.4f, -800, 130),
                (End, 300, 130)
            )
            .Call(MountainWakes, () => SoundManager.PlaySound("story_rumble"));
        return avalanche;
    }

    /// <summary>
    /// Centres a picture on its parent's origin at a multiple of its pixel size, so the boulder's
    /// parts stack without offsets.
    /// </summary>
    static UiRect Piece(string art, float scale)
    {
        var sprite = Art.Get(art);
        return Ui.Picture(sprite).CenterAt(Anchor.Center, 0, 0, sprite.pixelSize.X * scale, sprite.pixelSize.Y * scale);
    }
}
