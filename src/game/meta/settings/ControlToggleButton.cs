/*
 * Hands its orientation and index to the enclosing ControlsPopup, which stores the choice and
 * recolours the buttons through SetActive.
 */
namespace Tumbrook.Game;

/// <summary>One placement of the run's buttons to choose from.</summary>
public sealed class ControlToggleButton(Color _activeColor, Color _inactiveColor) : BaseButton
{
    public required bool isHorizontal;
    public required int index;

    public override void OnClick()
    {
        base.OnClick();
        // Outside a ControlsPopup the click ends with the base handling.
        GetComponentInParent<ControlsPopup>()?.SetControls(isHorizontal, index);
    }

    public void SetActive(bool isChosen) =>
        GetComponentInChildren<Image>()?.color = isChosen ? _activeColor : _inactiveColor;
}
