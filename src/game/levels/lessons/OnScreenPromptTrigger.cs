/*
 * Puts a text on the on-screen prompt when the boulder enters a collider, or while its position
 * lies inside one, depending on the type. Entry events serve three of the types, while
 * WhileInCollider is polled in Update. ShowText and HideText share two flags: _isTriggered blocks
 * a later showing, and _isActive marks a text that this trigger put up and has not yet taken down.
 * OnButtonPress hides the text and can end the linked slow motion.
 */
namespace Tumbrook.Game;

/// <summary>Shows a line of advice over the run, once.</summary>
public sealed class OnScreenPromptTrigger : Component
{
    public enum TriggerType
    {
        Duration,
        WhileInCollider,
        ShowOnEnter,
        HideOnEnter,
    }

    public TriggerType type;

    /// <summary>Real seconds, for <see cref="TriggerType.Duration"/>.</summary>
    public float duration = 5;

    /// <summary>Shown only when there is no <see cref="localizationId"/>.</summary>
    public string text = "";
    public string localizationId = "";
    public SlowMoTrigger? linkedSlowmoTrigger;
    public bool endSlowmoOnActivation = true;

    /// <summary>Make the weapon of <see cref="forceWeaponType"/> ready when the advice appears.</summary>
    public bool forceCooldown;
    public WeaponType forceWeaponType;

    /// <summary>Make the jump ready when the advice appears.</summary>
    public bool cooldownJump;

    /// <summary>Say nothing to a player who is already pushing, or who is not.</summary>
    public bool ignoreIfFingerDown,
        ignoreIfFingerUp;

    Collider? _collider;
    bool _isTriggered;
    bool _isActive;

    protected override void Start()
    {
        _collider = GetComponent<Collider>();
        if (_collider is not { isTrigger: true })
            Log.Error("OnScreenPromptTrigger Collider is not a trigger!");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<IRoller>() == null)
            return;
        if (type is TriggerType.Duration or TriggerType.ShowOnEnter)
            ShowText();
        else if (type == TriggerType.HideOnEnter)
            HideText();
    }

    protected override void Update()
    {
        if (type != TriggerType.WhileInCollider || _collider == null)
            return;

        // This tests a single point, not the boulder's outline, so the text comes and goes as that
        // point crosses the collider's edge.
        bool isInside = _collider.OverlapPoint(LevelController.boulder.position);
        if (isInside && !_isTriggered)
            ShowText();
        else if (!isInside && _isActive)
            HideText();
    }

    public void ShowText()
    {
        var boulder = LevelController.boulder;
        // Only one flag counts at a time: ignoreIfFingerDown while the boulder is pushing,
        // ignoreIfFingerUp otherwise. A match uses the trigger up without a text and ends the
        // linked slow motion.
        if (boulder.isPushing ? ignoreIfFingerDown : ignoreIfFingerUp)
        {
            _isTriggered = true;
            linkedSlowmoTrigger?.StopSlowMo();
        }
        if (_isTriggered)
            return;

        _isTriggered = _isActive = true;
        // Only the Duration type lets the prompt time itself out; the others pass 0 and rely on a
        // later hide.
        OnScreenPrompt.ShowText(GetWording(), type == TriggerType.Duration ? duration : 0);
        if (forceCooldown)
            boulder.ForceResetCooldown(forceWeaponType);
        if (cooldownJump)
            boulder.ResetJumpCooldown();
    }

    /// <summary>
    /// Marks the trigger as used even if it has shown nothing, so a hide that comes first prevents
    /// the showing. The prompt is shared, so this also takes down a text that another trigger put
    /// up.
    /// </summary>
    public void HideText()
    {
        (_isTriggered, _isActive) = (true, false);
        OnScreenPrompt.HideText();
    }

    public void OnButtonPress()
    {
        // Drops the subscription so that it does not answer later presses. The controls must exist
        // by now, or this throws.
        LevelController.controls!.EventVignettePress -= OnButtonPress;
        if (endSlowmoOnActivation)
            linkedSlowmoTrigger?.StopSlowMo();
        HideText();
    }

    string GetWording()
    {
        if (localizationId.Length > 0)
            return GameLocalization.GetTranslation(localizationId);
        Log.Error($"[OnScreenPromptTrigger] Missing Localization Id for text: {text}");
        return text;
    }
}
