/*
 * Holds what GarageScreen needs in order to teach: four trigger conditions and a hand that acts
 * out dragging a weapon. The conditions are made by field initialisers and then hung on objects
 * under root by the constructor, which also builds the hand and its vignette. File is called apart
 * from any instance and registers the pages that two of the triggers name.
 */
namespace Tumbrook.Content;

/// <summary>A garage's lessons: their triggers and pages, and the hand that shows how to equip.</summary>
sealed class GarageLessons
{
    /// <summary>
    /// Used at both ends, as the trigger's path and, behind "Tutorials/", as the asset's name, so
    /// the two cannot drift apart.
    /// </summary>
    const string LossPages = "GarageLoss";
    const string SlotPages = "GarageSlotSoon";

    public readonly TutorialConditions buy = Trigger("TUTORIAL_BUY_WEAPON", "");
    public readonly TutorialConditions slotSoon = Trigger("TUTORIAL_SLOT_SOON", SlotPages);
    public readonly TutorialConditions loss = Trigger("TUTORIAL_LOSS", LossPages);
    public readonly TutorialConditions loseStreak = Trigger("TUTORIAL_LOSE_STREAK", "");
    public readonly TutorialHandEquip hand;
    public readonly UiRect root;

    public GarageLessons()
    {
        var vignette = new UiRect("Vignette")
        {
            new Image { sprite = Art.Get("garage/vignette"), raycastTarget = false },
        };
        var finger = Ui.Hand(HandAnimator.StartAnimation.None).Out(out HandAnimator animator);
        // Made the first sibling so that the carried weapon is drawn behind the hand that holds
        // it.
        finger
            .Add(Ui.Icon("weapons/mounts/cargo").Scaled(GarageBoulder.Zoom).Out(out Image carried))
            .SetAsFirstSibling();
        root = Ui.Box(
            "Lessons",
            vignette.Inactive().Grouped(out var vignetteGroup),
            Ui.Box("EquipHand", finger).Inactive().Grouped(out var group),
            new SceneObject("BuyLesson", active: false) { buy },
            new SceneObject("SlotLesson") { slotSoon },
            new SceneObject("LossLesson") { loss },
            new SceneObject("LoseStreakLesson") { loseStreak }
        );
        // Transparent as well as inactive, so the hand does not flash at full strength if it is
        // activated before its fade begins.
        group.alpha = 0;
        hand = group.sceneObject.Add(
            new TutorialHandEquip
            {
                group = group,
                hand = animator,
                weapon = carried,
                vignette = vignetteGroup,
                targetVignetteAlpha = 0.8f,
                dragDuration = 0.9f,
                fadeDuration = 0.25f,
            }
        );
    }

    public static void File(AssetIndex assets)
    {
        // Registers a function, so the page is built when the asset is asked for and not at
        // registration.
        assets.Add("Tutorials/" + LossPages, () => Page("GARAGE_LOSS", "upgrade"));
        assets.Add("Tutorials/" + SlotPages, () => Page("GARAGE_SLOT", "weapons/mounts/cargo"));
    }

    /// <summary>Bobs in place, and so goes on doing it however often it is hidden.</summary>
    public static UiRect PointingHand(float x, float y) =>
        Ui.Icon("ui/effects/hand", 140).Named("Hand").PinCenter(Anchor.Center, x, y).Bobbing(24);

    /// <summary>The garage itself decides when these are due and when they are done.</summary>
    static TutorialConditions Trigger(string key, string pages) =>
        new()
        {
            key = key,
            popupInfoPath = pages,
            showType = TutorialConditions.ShowType.None,
            setKeyOnClose = false,
        };

    /// <summary>
    /// One id gives both texts: GARAGE_LOSS becomes GARAGE_LOSS_TITLE and GARAGE_LOSS_BODY, and
    /// both keys must exist.
    /// </summary>
    static ModalInfo Page(string id, string icon) =>
        new()
        {
            info =
            [
                new()
                {
                    titleLocId = id + "_TITLE",
                    descriptionLocId = id + "_BODY",
                    image = Ui.IconArt(icon),
                },
            ],
        };
}
