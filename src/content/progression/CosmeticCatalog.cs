/*
 * Registers the pilot sprites, the trail templates and the two skin lists with the asset index.
 * Two tables drive it all: a pilot id leads to its sprites, name key and list entry, and a trail
 * id is paired with the function that builds its ribbon and sprinkles. File and Pilot both ask
 * SuitOf for the suit, so the sprite filed and the path in the skin agree. The art and path names
 * are made from the ids, so renaming an id means renaming its art and texts.
 */
namespace Tumbrook.Content;

/// <summary>The pilots and the trails. Every pilot is two sprites, a head and a suit, on one square the size of the cockpit.</summary>
public static class CosmeticCatalog
{
    const string DefaultId = "default";
    const string CommonSuit = "suit";

    /// <summary>A little narrower than the boulder, in units.</summary>
    const float TrailWidth = 1.05f;

    static readonly IReadOnlyList<string> _pilotIds =
    [
        DefaultId,
        "viking",
        "granny",
        "penguin",
        "cat",
        "robot",
        "dinosaur",
        CosmeticLoader.GOLD_SKIN_ID,
    ];

    /// <summary>
    /// Each id also names the trail's picture, as in "trails/frost", and its text, TRAIL_FROST. The
    /// default trail is absent because it has no template; File adds it to the skin list only. The
    /// builders are functions, so no art is fetched when this table is set up.
    /// </summary>
    static readonly IReadOnlyList<(string id, Func<SceneObject> build)> _trails =
    [
        ("frost", () => Trail(0x7FF0FF, 0x38B2FF, Sprinkles("trails/flake", gravity: 1.5f, 0xFFFFFF, 0x8FDDFF))),
        ("fire", () => Trail(0xFFD338, 0xFF5650, Sprinkles("fx/flame", gravity: -5, 0xFFD338, 0xFF8429, 0xFF5650))),
        ("slime", () => Trail(0x9BDB52, 0x35A32B, Sprinkles("trails/bubble", gravity: 6, 0x74DB36, 0xC9F283))),
        (
            "hearts",
            () => Trail(0xFF5FAE, 0xFFB3DB, Sprinkles("trails/heart", gravity: -3, 0xFF5FAE, 0xFF5650, 0xFFB3DB))
        ),
        ("stars", () => Trail(0xB765FF, 0x38B2FF, Sprinkles("fx/star", gravity: 0, 0xFFD338, 0xFFF09A, 0xFFFFFF))),
        ("rainbow", Rainbow),
    ];

    public static void File(AssetIndex assets)
    {
        // Pilots without a suit of their own share the common one, so Distinct is needed to file
        // that sprite once. Heads and suits go under the same path and are told apart by the
        // "-suit" ending or the common name.
        foreach (string sprite in _pilotIds.Concat(_pilotIds.Select(SuitOf)).Distinct())
            assets.Add(CosmeticType.Pilot.GetResourcePath() + sprite, () => Art.Get("pilots/" + sprite));
        foreach (var (id, build) in _trails)
            assets.AddTemplate(CosmeticType.Particles.GetResourcePath() + id, build);

        // Filed, not rebuilt with the scene, so that a "new" mark lasts until the garage has shown it.
        assets.Add(
            nameof(PilotSkinList),
            () => new PilotSkinList { items = [.. _pilotIds.Select(Pilot)], defaultSuitAssetPaths = [CommonSuit] }
        );
        // The default comes first, then the trails in table order.
        assets.Add(
            nameof(ParticleSkinList),
            () =>
                new ParticleSkinList { items = [TrailSkin(DefaultId), .. _trails.Select(trail => TrailSkin(trail.id))] }
        );
    }

    /// <summary>
    /// For "viking" this gives "viking-suit" if that art exists and "suit" if not, so adding the
    /// art is enough to give a pilot its own suit.
    /// </summary>
    static string SuitOf(string pilot) => Art.Exists($"pilots/{pilot}-suit") ? pilot + "-suit" : CommonSuit;

    static PilotSkin Pilot(string id) =>
        new()
        {
            id = id,
            nameLocId = "PILOT_" + id.ToUpperInvariant(),
            isDefault = id == DefaultId,
            helmetPath = id,
            isDefaultSuit = SuitOf(id) == CommonSuit,
            suit = [SuitOf(id)],
        };

    /// <summary>
    /// The default takes a branch of its own for trailPath, since no template is filed under its
    /// id; it still needs a picture and a text like the rest.
    /// </summary>
    static ParticleSkin TrailSkin(string id) =>
        new(Art.Get("trails/" + id))
        {
            id = id,
            nameLocId = "TRAIL_" + id.ToUpperInvariant(),
            isDefault = id == DefaultId,
            trailPath = id == DefaultId ? "" : id,
        };

    /// <summary>
    /// The ribbon goes from 0.85 opacity at the head to fully clear at the tail, while narrowing
    /// from TrailWidth to 0.1.
    /// </summary>
    static SceneObject Trail(uint head, uint tail, ParticleSystem sprinkles) =>
        new("Trail") { Ribbon(Color.Hex(head, 0.85f), Color.Hex(tail, 0), endWidth: 0.1f), sprinkles };

    static SceneObject Rainbow()
    {
        // White leaves the band's own colours untinted, and an end width equal to the start keeps
        // the stripes from narrowing. The sprite is set afterwards because Ribbon takes none.
        var ribbon = Ribbon(Color.White, Color.White.WithAlpha(0), endWidth: TrailWidth);
        ribbon.sprite = Art.Get("trails/rainbow-band");
        return new("Trail") { ribbon, Sprinkles("fx/twinkle", gravity: 0, 0xFFFFFF, 0xFFF09A) };
    }

    /// <summary>
    /// The gradient's first key is at 0.45, so the head colour holds for nearly half the ribbon and
    /// only then fades to the tail.
    /// </summary>
    static TrailRenderer Ribbon(Color head, Color tail, float endWidth) =>
        new()
        {
            time = 0.55f,
            startWidth = TrailWidth,
            endWidth = endWidth,
            startColor = head,
            colorGradient = new((0.45f, head), (1, tail)),
            layer = DrawLayer.Pickups,
        };

    /// <summary>
    /// Drawn on the ribbon's layer but with sorting order 1, which keeps the sprinkles above it.
    /// The colours are a palette for the particles, so any number may be passed.
    /// </summary>
    static ParticleSystem Sprinkles(string art, float gravity, params uint[] colours) =>
        new ParticleSystem
        {
            sprites = [Art.Get(art)],
            palette = Array.ConvertAll(colours, colour => Color.Hex(colour)),
            radius = 0.6f,
            startSpeed = (0.3f, 1.4f),
            startSize = (0.25f, 0.5f),
            startRotation = (-25, 25),
            lifetime = (0.5f, 0.9f),
            gravity = gravity,
            sizeOverLife = Particles.Shrink,
            layer = DrawLayer.Pickups,
            sortingOrder = 1,
        }.Streaming(rate: 24);
}
