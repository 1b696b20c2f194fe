namespace Tumbrook.Content;

/// <summary>Set pieces that tell the player something.</summary>
static class LessonPieces
{
    enum SignKind
    {
        Onward,
        Jump,
        Danger,
    }

    /// <summary>No jump clears a zone of this height.</summary>
    const float ZoneHeight = 80;

    /// <summary><c>sign onward|jump|danger</c></summary>
    [SetPiece("sign")]
    static void Sign(Placement at)
    {
        string kind = at.options.Choice<SignKind>(0).ToString();
        at.Add(Markers.Picture($"{kind}Sign", $"levels/sign-{kind.ToLowerInvariant()}").Scaled(1.2f), at.position);
    }

    /// <summary><c>prompt TEXT_ID seconds=3</c>: a line of advice.</summary>
    [SetPiece("prompt")]
    static void Prompt(Placement at) =>
        at.Add(
            Zone(
                "Prompt",
                1,
                new OnScreenPromptTrigger
                {
                    localizationId = at.options.Text(0),
                    duration = at.options.Positive("seconds", 3),
                }
            ),
            at.position
        );

    /// <summary><c>jump-lesson width=10</c>: slows the game and asks for a jump while the boulder crosses it.</summary>
    [SetPiece("jump-lesson")]
    static void JumpLesson(Placement at)
    {
        var slowMo = new SlowMoTrigger
        {
            type = SlowMoTrigger.SlowMoType.WhileInCollider,
            timeScale = 0.35f,
            slowdownTransitionDuration = 0.25f,
            enableCinematicMode = false,
            minSlowmoSpeed = 5,
        };
        var prompt = new OnScreenPromptTrigger
        {
            type = OnScreenPromptTrigger.TriggerType.WhileInCollider,
            localizationId = "TUTORIAL_SWIPE_UP",
            cooldownJump = true,
            linkedSlowmoTrigger = slowMo,
        };
        at.Add(Zone("JumpLesson", at.options.Positive("width", 10), slowMo, prompt), at.position);
    }

    /// <summary><c>slow-motion seconds=2</c>: a moment in letterbox.</summary>
    [SetPiece("slow-motion")]
    static void SlowMotion(Placement at) =>
        at.Add(
            Zone(
                "SlowMotion",
                1,
                new SlowMoTrigger { duration = at.options.Positive("seconds", 2), slowdownTransitionDuration = 0.2f }
            ),
            at.position
        );

    /// <summary><c>weapon-gift WEAPON</c>: a parcel that mounts a weapon. For the tutorial only, and no more than there are open slots.</summary>
    [SetPiece("weapon-gift")]
    static void WeaponGift(Placement at)
    {
        var type = at.options.Choice<WeaponType>(0);
        var trigger = new WeaponEquipTrigger { weaponType = type, key = $"TUTORIAL_WEAPON_{type}" };
        var parcel = new SceneObject("Parcel")
        {
            new SceneObject("Glow", scale: new Vector2(3))
            {
                new SpriteRenderer
                {
                    sprite = Art.Get("levels/glow"),
                    color = Color.Hex(0xFFF09A),
                    layer = DrawLayer.Pickups,
                },
            },
            new SceneObject("Box")
            {
                new SpriteRenderer
                {
                    sprite = Art.Get("levels/weapon-gift"),
                    layer = DrawLayer.Pickups,
                    sortingOrder = 1,
                },
            },
        };
        var bob = new Clip(1.2f, loops: true).Position(parcel, (0, 0, 1.1f), (0.6f, 0, 1.5f), (1.2f, 0, 1.1f));
        at.Add(
            Zone("WeaponGift", 1, trigger, Animator.Playing(bob), new GiftParcel { trigger = trigger, parcel = parcel })
                .With(parcel),
            at.position
        );
    }

    /// <summary><c>lesson TITLE_ID TEXT_ID art=NAME spotlight=WEAPON level=1</c>: stops the game for a page, then for a press of the weapon's button.</summary>
    [SetPiece("lesson")]
    static void Lesson(Placement at)
    {
        var options = at.options;
        var page = new ModalPopup.PopupInfo
        {
            titleLocId = options.Text(0),
            descriptionLocId = options.Text(1),
            image = Art.Get(options.Text("art")),
        };
        var trigger = new ModalTrigger(
            [page],
            options.Whole("level", 1),
            stopTimeOnPopup: true,
            options.Has("spotlight"),
            options.Choice<WeaponType>("spotlight", default(WeaponType))
        );
        at.Add(Zone("Lesson", 1, trigger), at.position);
    }

    static SceneObject Zone(string name, float width, params ReadOnlySpan<Component> triggers) =>
        new SceneObject(name)
        {
            new BoxCollider { size = new(width, ZoneHeight), isTrigger = true },
        }.With(triggers);
}
