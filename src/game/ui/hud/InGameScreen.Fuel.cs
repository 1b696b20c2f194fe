/*
 * Warns in two steps, low and then empty, once no refuels are left. The screen's Update calls
 * UpdateFuel every frame, and _fuelWarningType lets each step start its blink only once.
 * ClearFuelWarning, called on revival, sets it back to None.
 */
namespace Tumbrook.Game;

// The banner that warns of the last drops.
public sealed partial class InGameScreen
{
    public enum FuelWarningType
    {
        None = 0,
        Low = 1,
        Empty = 2,
    }

    /// <summary>Units of fuel, whatever the size of the tank.</summary>
    const float LowFuel = 0.2f;
    const float FlashSeconds = 0.75f;

    public required SceneObject fuelWarningContainer;
    public required CanvasGroup fuelGroup;
    public required Text fuelText;
    public required Color fuelWarningColor;
    public required Color fuelEmptyColor;

    FuelWarningType _fuelWarningType;

    void UpdateFuel(BoulderMotor motor)
    {
        if (motor.numRefuelsLeft != 0)
            return;
        // Empty follows only from Low: if the fuel falls from 0.3 to 0 in one frame, that frame
        // warns of Low and the next one of Empty.
        if (_fuelWarningType == FuelWarningType.None && motor.currentFuel <= LowFuel)
            Warn(FuelWarningType.Low, Identifiers.GAME_FUEL_LOW, fuelWarningColor);
        else if (_fuelWarningType == FuelWarningType.Low && motor.currentFuel <= 0)
            Warn(FuelWarningType.Empty, Identifiers.GAME_FUEL_EMPTY, fuelEmptyColor);
    }

    void Warn(FuelWarningType warning, string textId, Color color)
    {
        _fuelWarningType = warning;
        fuelWarningContainer.SetActive(true);
        (fuelText.text, fuelText.color) = (GameLocalization.GetTranslation(textId), color);
        // The blink of the earlier warning is endless and would go on driving the same alpha.
        fuelGroup.KillTweens();
        fuelGroup.alpha = 0;
        fuelGroup.TweenFade(1, FlashSeconds).Looped(Tween.Endless, LoopType.Yoyo);
    }

    void ClearFuelWarning()
    {
        fuelGroup.KillTweens();
        fuelWarningContainer.SetActive(false);
        _fuelWarningType = FuelWarningType.None;
    }
}
