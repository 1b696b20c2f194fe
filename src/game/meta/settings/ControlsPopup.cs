/*
 * Stores the player's mirroring and button placement, and rebuilds the preview from the saved
 * values. Each change goes through Store, which saves first and then calls UpdatePreview, so the
 * highlights and positions read the new setting. Show must run first, because it captures the
 * designed positions that Place starts from.
 */
using static Tumbrook.Game.PlayerUIControls;

namespace Tumbrook.Game;

/// <summary>Lets the player mirror and move the run's on-screen buttons, over a preview of the result.</summary>
public sealed class ControlsPopup : SimplePopup
{
    public required Image mirrorIcon;
    public required ControlToggleButton[] horizontalControls;
    public required ControlToggleButton[] verticalControls;
    public required UiRect preview;
    public required UiRect movementContainer;
    public required UiRect abilitiesContainer;
    public required UiRect innerWeapons;
    public required UiRect outerWeapons;

    Vector2 _defaultMovementPosition;
    Vector2 _defaultAbilitiesPosition;
    bool _isInitialized;

    static bool isMirrored => SaveController.GetInt(MIRROR_CONTROLS_KEY) == 1;

    public override void Show()
    {
        // Captured once, before the first UpdatePreview, because Place overwrites
        // anchoredPosition; a later capture would take an already moved position as the design.
        if (!_isInitialized)
        {
            _defaultMovementPosition = movementContainer.anchoredPosition;
            _defaultAbilitiesPosition = abilitiesContainer.anchoredPosition;
            _isInitialized = true;
        }
        UpdatePreview();
        base.Show();
    }

    public void ToggleMirror()
    {
        Store(MIRROR_CONTROLS_KEY, isMirrored ? 0 : 1);
        // Read after Store, so isMirrored already holds the new value: going from 0 to 1 gives an
        // x scale of -1.
        mirrorIcon.sceneObject.localScale = new(isMirrored ? -1 : 1, 1);
    }

    public void SetControls(bool isHorizontal, int index) =>
        Store(isHorizontal ? HORIZONTAL_CONTROLS_KEY : VERTICAL_CONTROLS_KEY, index);

    public void UpdatePreview()
    {
        Highlight(horizontalControls, HORIZONTAL_CONTROLS_KEY);
        Highlight(verticalControls, VERTICAL_CONTROLS_KEY);

        var controls = UIController.instance.controls;
        Place(movementContainer, _defaultMovementPosition, onRight: isMirrored, controls?.movementOffsets);
        Place(abilitiesContainer, _defaultAbilitiesPosition, onRight: !isMirrored, controls?.abilitiesOffsets);
        var (inner, outer) = (innerWeapons.localPosition, outerWeapons.localPosition);
        // Swaps only when the order is wrong for the side, so repeated refreshes are stable. With
        // inner at 10 and outer at 50, mirroring swaps them to 50 and 10, and the next call leaves
        // them there.
        if (inner.X < outer.X == isMirrored)
            (innerWeapons.localPosition, outerWeapons.localPosition) = (outer, inner);
    }

    void Store(string key, int value)
    {
        SaveController.SetInt(key, value, SaveController.SaveLocation.LocalOnly);
        UpdatePreview();
    }

    void Place(UiRect group, Vector2 designed, bool onRight, Vector2[]? offsets)
    {
        // Shrinks offsets from canvas to preview size: a preview 400 wide on a canvas of 1000
        // gives 0.4, so an offset of 50 becomes 20.
        float scale = preview.width / (Canvas.Of(sceneObject)?.uiRect.width ?? Canvas.ReferenceSize.X);
        group.pivot = group.anchorMin = group.anchorMax = onRight ? Vector2.UnitX : Vector2.Zero;
        // Starts from the designed position, not the current one, so offsets do not add up.
        // Mirroring turns an x of 40 from the left edge into -40 from the right.
        group.anchoredPosition =
            (isMirrored ? designed.WithX(-designed.X) : designed)
            + (offsets is null ? Vector2.Zero : ChosenOffset(offsets, isMirrored) * scale);
    }

    static void Highlight(ControlToggleButton[] row, string key)
    {
        foreach (var button in row)
            button.SetActive(button.index == SaveController.GetInt(key));
    }
}
