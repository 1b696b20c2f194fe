namespace Tumbrook.Game;

/// <summary>A lesson's spotlight on one weapon button. The stopped game goes on when that button is pressed.</summary>
public sealed class ControlsVignette : Component
{
    AbilityButton? _button;
    bool _isPrompting;

    public event Action? EventButtonPress;

    /// <param name="forceCooldown">Makes the weapon ready first.</param>
    public void Open(WeaponType type, bool forceCooldown)
    {
        _button?.EventButtonPress -= OnButtonPress;
        _button = PlayerUIControls.instance.abilityButtons.Find(button =>
            button.isActive && button.weapon?.weapon.type == type
        );
        if (_button is null)
        {
            // No press could ever start the clock again.
            Close();
            return;
        }

        sceneObject.position = _button.sceneObject.position;
        Prompt(PlayerUIControls.instance.abilityButtons.IndexOf(_button) + 1);
        if (forceCooldown)
        {
            _button.weapon?.ForceCooldown();
            _button.ForceSkillRevert();
        }
        _button.EventButtonPress += OnButtonPress;
        sceneObject.SetActive(true);
    }

    public void Close()
    {
        SlowMoController.instance.ResumeTime(resumeInstantly: false);
        Time.timeScale = 1;
        sceneObject.SetActive(false);
        if (_isPrompting)
            OnScreenPrompt.HideText();
        _isPrompting = false;
    }

    /// <summary>Says which key works the button, since the game stands still until it is pressed.</summary>
    void Prompt(int key)
    {
        new LocalizationVariable("weaponKey").value = $"{key}";
        OnScreenPrompt.ShowText(GameLocalization.GetTranslation(Identifiers.TUTORIAL_FIRE_WEAPON), 0);
        _isPrompting = true;
    }

    // Letting go of the push fires some weapons, and their button could then never be pressed while time stands still.
    protected override void Update()
    {
        if (_button?.weapon is { canFire: false })
            OnButtonPress();
    }

    // Keeps to the button when the window is resized.
    protected override void LateUpdate() =>
        sceneObject.position = _button?.sceneObject.position ?? sceneObject.position;

    void OnButtonPress()
    {
        _button?.EventButtonPress -= OnButtonPress;
        Close();
        EventButtonPress?.Invoke();
    }
}
