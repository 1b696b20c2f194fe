/*
 * Keeps a ticked state that clicks flip through isOn, whose setter tells listeners only about real
 * changes, while SetWithoutNotify changes state and checkmark silently.
 */
namespace Tumbrook.Platform;

/// <summary>A check box.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    bool _isOn;

    /// <summary>Active while the box is ticked.</summary>
    public SceneObject? checkmark;
    public Action<bool>? onValueChanged;

    public bool isOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            // State and checkmark change first, so a listener that reads isOn gets the new value.
            SetWithoutNotify(value);
            onValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        _isOn = value;
        checkmark?.SetActive(value);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isOperable)
            isOn = !isOn;
    }

    protected override void Start() => checkmark?.SetActive(_isOn);
}
