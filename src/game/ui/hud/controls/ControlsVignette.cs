namespace Tumbrook.Game;

/// <summary>A lesson's spotlight on one weapon button. The stopped game goes on when that button is pressed.</summary>
public sealed class ControlsVignette : Component
{
    AbilityButton? _button;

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
