/*
 * Drives one weapon slot's button from a bound BaseWeapon. Until SetWeapon has bound one, Touched
 * and Update do nothing. A press goes through Touched, which fires the weapon and then tells
 * listeners, while Update polls the weapon each frame for its cooldown, charges and held state.
 * Phase changes and regained charges arrive as weapon events instead, and start the flip or the
 * particles.
 */
namespace Tumbrook.Game;

/// <summary>The button of one weapon slot: fires the weapon, and shows its cooldown, charges and special phase.</summary>
public sealed class AbilityButton : Component
{
    /// <summary>Seconds of each half of the flip into or out of the special phase.</summary>
    public const float TRANSITION_DURATION = 0.125f;

    const float IdleAlpha = 0.5f;

    public required Animator anim;
    public required Color specialAttackColor;
    public required Image abilityIcon;
    public required Image? abilityIconContainer;

    /// <summary>Flips together with its children. The part that takes the press stays put, so a flip swallows no key.</summary>
    public required Image buttonImage;
    public required ControlTypeDisplay controlDisplay;
    public required Image cooldownImage;
    public required Text cooldownText;
    public required SceneObject chargesContainer;
    public required Text chargesText;
    public required ParticleSystem useParticles;
    public required ParticleSystem chargeParticles;

    /// <summary>
    /// The latest flip, kept so that a new flip or ForceSkillRevert can stop it.
    /// </summary>
    Tween? _transformSequence;
    bool _hasCharges;

    /// <summary>Raised when a press has fired the weapon.</summary>
    public event Action? EventButtonPress;

    public BaseWeapon? weapon { get; private set; }
    public bool isActive { get; private set; }
    public bool hasFired { get; private set; }

    NumberLabel secondsLabel => field ??= new(cooldownText);
    NumberLabel chargesLabel => field ??= new(chargesText);

    /// <summary>
    /// Rises fast at first and flattens towards 1: x = 0.5 gives 1 - 0.5 * 0.5 = 0.75.
    /// </summary>
    public static float EaseCooldown(float x) => 1 - (1 - x) * (1 - x);

    public void SetWeapon(BaseWeapon? newWeapon)
    {
        if (newWeapon is null)
        {
            Log.Error("Tried to set null weapon to ability button");
            return;
        }

        // Must come before the weapon is replaced, or the old one would go on driving this button.
        // It also keeps a rebind of the same weapon from subscribing twice.
        Unbind();
        weapon = newWeapon;
        weapon.EventSkillTransform += OnSkillTransform;
        weapon.EventSkillRevert += OnSkillRevert;
        weapon.EventSkillCooldown += OnChargeRegained;
        Dress(weapon.weapon);
        // A negative cooldownDuration has no countdown in ShowCooldown, so such a weapon shows its
        // charges even when maxCharges is 1.
        _hasCharges = weapon.maxCharges >= 2 || weapon.cooldownDuration < 0;
        chargesContainer.SetActive(_hasCharges);
        cooldownImage.fillAmount = 0;
        hasFired = false;
    }

    public void SetActive(bool active) => isActive = abilityIcon.enabled = buttonImage.enabled = active;

    public void Touched()
    {
        // Also turns away a missing weapon, since null fails the pattern.
        if (weapon is not { canFire: true })
            return;
        weapon.Fire();
        anim.SetTrigger("fire");
        useParticles.Play();
        hasFired = Boulder.Instance.hasFiredWeapon = true;
        EventButtonPress?.Invoke();
    }

    public void ForceSkillRevert()
    {
        // Stopping a flip midway can leave the face narrowed or tinted, so both are put back at
        // once.
        _transformSequence?.Kill();
        buttonImage.color = Color.White;
        buttonImage.sceneObject.localScale = Vector2.One;
    }

    protected override void Update()
    {
        if (!weapon.IsAlive())
            return;
        ShowCooldown(weapon);
        if (_hasCharges)
        {
            chargesContainer.SetActive(weapon.chargesLeft > 0);
            chargesLabel.Show(weapon.chargesLeft);
        }
        // Held weapons dim to half alpha and stop emitting while inactive. Other types keep the
        // look that Dress gave them.
        if (IsHeldWeapon(weapon.weapon.type))
        {
            abilityIcon.color = Color.White.WithAlpha(weapon.active ? 1 : IdleAlpha);
            useParticles.emissionEnabled = weapon.active;
        }
    }

    static bool IsHeldWeapon(WeaponType type) =>
        type is WeaponType.Spikes or WeaponType.PhaseSabers or WeaponType.Lance or WeaponType.MachineGun;

    void Unbind()
    {
        weapon?.EventSkillTransform -= OnSkillTransform;
        weapon?.EventSkillRevert -= OnSkillRevert;
        weapon?.EventSkillCooldown -= OnChargeRegained;
    }

    void Dress(Weapon item)
    {
        (abilityIcon.sprite, abilityIcon.color) = (item.weaponVariable.GetHudIcon(tier: 1), Color.White);
        // Undoes the switched-off emission that an inactive held weapon leaves behind.
        useParticles.emissionEnabled = true;
        controlDisplay.SetDisplay(item.weaponVariable.activationType);
        cooldownImage.sprite = item.GetInventoryContainer();
        abilityIconContainer?.sprite = item.GetInventoryContainer();
        abilityIconContainer?.color = item.GetHudIconContainerColor();
    }

    void ShowCooldown(BaseWeapon bound)
    {
        bool isCounting = !bound.canFire && bound.cooldownDuration >= 0;
        cooldownText.sceneObject.SetActive(isCounting);
        if (isCounting)
        {
            cooldownImage.fillAmount = EaseCooldown(bound.cooldownProgress);
            secondsLabel.Show(Maths.CeilToInt(bound.cooldownTimeLeft));
        }
        else
        {
            // Reached when the weapon is ready, which empties the cover, or when it is not ready
            // and its cooldownDuration is negative, which fills it.
            cooldownImage.fillAmount = bound.canFire ? 0 : 1;
        }
    }

    void OnSkillTransform() => FlipTo(specialAttackColor);

    void OnSkillRevert() => FlipTo(Color.White);

    void OnChargeRegained() => chargeParticles.Play();

    void FlipTo(Color tint)
    {
        var face = buttonImage.sceneObject;
        // Two flips at once would both set the scale. The tint changes when the face has no width,
        // after 0.125 seconds, so the swap is not seen; the whole flip takes 0.25.
        _transformSequence?.Kill();
        _transformSequence = Tweens
            .Sequence(this)
            .Append(face.TweenScale(Vector2.UnitY, TRANSITION_DURATION))
            .AppendCallback(() => buttonImage.color = tint)
            .Append(face.TweenScale(1, TRANSITION_DURATION));
    }
}
