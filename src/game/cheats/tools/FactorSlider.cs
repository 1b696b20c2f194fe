using System.Globalization;

namespace Tumbrook.Game;

/// <summary>A slider of the cheat panel that sets a factor, starting from 1 in its middle, and says the factor it chose.</summary>
public abstract class FactorSlider : Component
{
    public required Text text;

    Slider? _slider;

    /// <summary>Called with the slider's position, from 0 to 1, whenever it moves.</summary>
    public abstract void OnValueChanged(float value);

    public void ResetToDefault()
    {
        _slider?.SetWithoutNotify(SliderMapping.Middle);
        OnValueChanged(SliderMapping.Middle);
    }

    protected override void Start()
    {
        _slider = RequireComponent<Slider>();
        _slider.onValueChanged += OnValueChanged;
        ResetToDefault();
    }

    protected void Say(string what, float factor) =>
        text.text = $"{what}: x" + factor.ToString("0.00", CultureInfo.InvariantCulture);
}
