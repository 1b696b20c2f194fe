/*
 * Links the on-screen controls to the boulder, its weapons and the saved layout options. Start
 * lays the groups out, fills the ability buttons from the weapon slots and has them refilled
 * whenever the inventory's equipment changes. The move buttons call the Press and Release methods,
 * which write straight into BoulderInputController, while lessons reach the vignette through
 * ILessonControls.
 */
namespace Tumbrook.Game;

/// <summary>Owns the run's on-screen buttons: lays them out as the player likes, binds them to the weapons and passes on their push.</summary>
public sealed class PlayerUIControls : Component, ILessonControls
{
    /// <summary>
    /// A saved 1 mirrors the layout. The two keys below hold indexes into the offset arrays.
    /// </summary>
    public const string MIRROR_CONTROLS_KEY = "MIRROR_CONTROLS";
    public const string VERTICAL_CONTROLS_KEY = "VERTICAL_CONTROLS";
    public const string HORIZONTAL_CONTROLS_KEY = "HORIZONTAL_CONTROLS";

    const float PULSE_SCALE = 1.3f;
    const float PULSE_SECONDS = 0.35f;

    static readonly PerGame<PlayerUIControls?> _instance = new();

    /// <summary>In slot order; at least four.</summary>
    public required List<AbilityButton> abilityButtons;

    public required JumpButton jumpButton;
    public required MoveButton rightButton;
    public required ControlsVignette vignette;
    public required UiRect abilitiesContainer;
    public required UiRect movementContainer;

    /// <summary>The player's horizontal option picks an x from these, and the vertical option a y.</summary>
    public required Vector2[] movementOffsets;

    public required Vector2[] abilitiesOffsets;

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the inventory that Start subscribed to, whatever
    /// activeInventory is by then.
    /// </summary>
    Inventory? _watchedInventory;

    public enum ControlAnimationType
    {
        None = 0,
        PulseRight = 2,
        PulseJump = 3,
        PulseAbility = 4,
    }

    /// <summary>The scene's controls, also while the run's screen is still hidden.</summary>
    public static PlayerUIControls instance =>
        (_instance.Value = _instance.Value.OrNull() ?? Scene.Find<PlayerUIControls>(includeInactive: true))!;

    event Action? ILessonControls.EventVignettePress
    {
        add => vignette.EventButtonPress += value;
        remove => vignette.EventButtonPress -= value;
    }

    void ILessonControls.OpenVignette(WeaponType type, bool forceCooldown) => vignette.Open(type, forceCooldown);

    public void PressAccelerate() => Press(isReversing: false);

    public void PressReverse() => Press(isReversing: true);

    public void ReleaseAccelerate() => Release();

    public void ReleaseReverse() => Release();

    /// <summary>Shows one button for each slot that holds a working weapon.</summary>
    public void SetupWeapons()
    {
        BoulderWeaponSlot[] slots = Boulder.Instance.weapons.slots;
        for (int i = 0; i < abilityButtons.Count; i++)
        {
            BaseWeapon? weapon = i < slots.Length ? slots[i].baseWeapon : null;
            // SetWeapon logs an error on null, so an empty slot only hides its button, which keeps
            // its former weapon bound.
            if (weapon is not null)
                abilityButtons[i].SetWeapon(weapon);
            abilityButtons[i].SetActive(weapon is not null);
            abilityButtons[i].sceneObject.SetActive(weapon is not null);
        }
    }

    /// <summary>Pulses a button until told to stop, also while the game's clock stands still.</summary>
    public void StartAnimation(ControlAnimationType type) =>
        ButtonFor(type)
            ?.TweenScale(PULSE_SCALE, PULSE_SECONDS)
            .Eased(Ease.InOutQuad)
            .Looped(Tween.Endless, LoopType.Yoyo)
            .Unscaled();

    public void StopAnimation(ControlAnimationType type)
    {
        if (ButtonFor(type) is not { } button)
            return;
        // The pulse is endless, so it must be killed before the button can ease back to scale 1.
        button.KillTweens();
        button.TweenScale(1, PULSE_SECONDS).Unscaled();
    }

    protected override void OnCreate() => _instance.Value = this;

    protected override void Start()
    {
        // Must run only once: it adds to the current positions, so a second call would shift the
        // groups again.
        LayOut();
        SetupWeapons();
        _watchedInventory = Inventory.activeInventory;
        _watchedInventory.EventEquippedChange += SetupWeapons;
    }

    protected override void OnDestroy() => _watchedInventory?.EventEquippedChange -= SetupWeapons;

    /// <summary>
    /// Setting wasSet keeps CheckPush from overwriting the push with the state of the keys until
    /// Release clears it. Release clears isPushing too, so CheckPush sees no push ending and raises
    /// no EventTapRelease.
    /// </summary>
    static void Press(bool isReversing)
    {
        BoulderInputController input = Boulder.Instance.input;
        (input.isPushing, input.isReversing, input.wasSet) = (true, isReversing, true);
    }

    // A button also lets go as the scene is torn down, when the boulder may be gone.
    static void Release()
    {
        if (Boulder.Instance?.input is { } input)
            (input.isPushing, input.wasSet) = (false, false);
    }

    /// <summary>
    /// Pins the group to another corner with its X inset mirrored: -40 from the right edge becomes
    /// 40 from the left.
    /// </summary>
    static void MoveToCorner(UiRect group, Vector2 corner)
    {
        Vector2 usual = group.anchoredPosition;
        group.pivot = group.anchorMin = group.anchorMax = corner;
        group.anchoredPosition = usual.WithX(-usual.X);
    }

    /// <summary>
    /// Takes X and Y from separate options. An index outside the array falls back to entry 0, so
    /// the array must not be empty. With horizontal 1, vertical 2 and offsets (0, 0), (20, 10),
    /// (40, 30), the result is (20, 30), or (-20, 30) when mirrored.
    /// </summary>
    internal static Vector2 ChosenOffset(Vector2[] offsets, bool isMirrored)
    {
        Vector2 Option(string key) =>
            offsets[SaveController.GetInt(key) is var index && offsets.IsValidIndex(index) ? index : 0];

        return new Vector2(Option(HORIZONTAL_CONTROLS_KEY).X * (isMirrored ? -1 : 1), Option(VERTICAL_CONTROLS_KEY).Y);
    }

    void LayOut()
    {
        bool isMirrored = SaveController.GetInt(MIRROR_CONTROLS_KEY) == 1;
        if (isMirrored)
        {
            MoveToCorner(abilitiesContainer, Vector2.Zero);
            SwapAbilityButtons(0, 1);
            SwapAbilityButtons(2, 3);
            MoveToCorner(movementContainer, Vector2.UnitX);
        }
        // Added after MoveToCorner, which negates X, because ChosenOffset has already mirrored its
        // own X.
        movementContainer.anchoredPosition += ChosenOffset(movementOffsets, isMirrored);
        abilitiesContainer.anchoredPosition += ChosenOffset(abilitiesOffsets, isMirrored);
    }

    /// <summary>
    /// Swaps places on screen but not in the list, since the index ties a button to its weapon slot
    /// and to the key number in the vignette's prompt.
    /// </summary>
    void SwapAbilityButtons(int firstIndex, int secondIndex)
    {
        (SceneObject first, SceneObject second) = (
            abilityButtons[firstIndex].sceneObject,
            abilityButtons[secondIndex].sceneObject
        );
        (first.position, second.position) = (second.position, first.position);
    }

    /// <summary>
    /// Gives null for a type without a button here, on which StartAnimation and StopAnimation do
    /// nothing.
    /// </summary>
    SceneObject? ButtonFor(ControlAnimationType type) =>
        type switch
        {
            ControlAnimationType.PulseJump => jumpButton.sceneObject,
            ControlAnimationType.PulseRight => rightButton.sceneObject,
            _ => null,
        };
}
