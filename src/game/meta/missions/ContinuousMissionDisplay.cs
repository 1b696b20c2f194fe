/*
 * Draws one row of the continuous missions and pays it out when its button is pressed. The row
 * keeps no mission of its own: it looks one up in the tracker by _missionIndex whenever it draws
 * or claims. Redraw covers three states, in progress, ready to claim and claimed, and ClaimReward
 * ends by calling it again.
 */
namespace Tumbrook.Game;

/// <summary>The current step of one series of missions, which pays gems.</summary>
public sealed class ContinuousMissionDisplay : MissionView
{
    public required int _missionIndex;
    public required Image _bg;
    public required Sprite _evenBg;
    public required Sprite _oddBg;
    public required Button _actionButton;
    public required Image _actionButtonIcon;
    public required Text _claimText;
    public required Text _claimedText;
    public required Color _incompleteColor;
    public required Color _claimColor;
    public required Color _completeColor;
    public required Sprite _incompleteSprite;
    public required Sprite _completeSprite;
    public required Text _description;
    public required Text _progress;
    public required Text _reward;
    public required ParticleSystem _particles;

    /// <summary>Shows what the mission asks for.</summary>
    public required Image _icon;
    public required MissionIcons _icons;

    /// <summary>
    /// Gives null without a tracker, before its missions are there, or when the index is past the
    /// end, and Redraw then hides the row.
    /// </summary>
    Mission? mission => tracker?.continuousMissions?.ElementAtOrDefault(_missionIndex);

    public override void Redraw()
    {
        if (mission is not { } shown)
        {
            sceneObject.SetActive(false);
            return;
        }

        // Alternates the background by position: rows 0 and 2 take the even sprite, row 1 the odd
        // one.
        _bg.sprite = _missionIndex % 2 == 0 ? _evenBg : _oddBg;
        _description.text = shown.desciption;
        _icon.sprite = _icons.For(shown);
        // A step that is reached but not yet claimed reads "Done" rather than "0 to go".
        _progress.text = shown.isAchieved ? GameLocalization.GetTranslation(Identifiers.DONE_LABEL) : shown.remaining;
        _reward.text = $"{CurrencyType.Gem.GetSpriteString()} {shown.gemReward}";
        // A claimed mission swaps the claim label and icon for the completed label. The early
        // return keeps the code below from turning them back on.
        if (shown is { isClaimed: true, isAchieved: true })
        {
            _actionButton.interactable = false;
            _actionButtonIcon.sceneObject.SetActive(false);
            _claimText.sceneObject.SetActive(false);
            _claimedText.sceneObject.SetActive(true);
            _claimedText.color = _completeColor;
            _claimedText.text = GameLocalization.GetTranslation(Identifiers.COMPLETE_LABEL_UPPERCASE);
            _progress.text = GameLocalization.GetTranslation(Identifiers.DONE_LABEL);
            return;
        }

        _actionButton.interactable = shown.isAchieved;
        _actionButtonIcon.sprite = shown.isAchieved ? _completeSprite : _incompleteSprite;
        _claimText.color = shown.isAchieved ? _claimColor : _incompleteColor;
        // Switched on explicitly because an earlier draw of this row may have hidden them for a
        // claimed mission.
        _actionButtonIcon.sceneObject.SetActive(true);
        _claimText.sceneObject.SetActive(true);
        _claimText.text = GameLocalization.GetTranslation(Identifiers.CLAIM);
        _claimedText.sceneObject.SetActive(false);
    }

    public void ClaimReward()
    {
        // A press on an unfinished or already claimed mission does nothing, so the reward can't be
        // taken twice.
        if (mission is not { isAchieved: true, isClaimed: false } claimed)
            return;
        claimed.ClaimReward();
        _particles.Play();
        SoundManager.PlaySound("getcoins");
        // Looks the mission up again, so the row shows whatever the tracker holds at this index
        // after the claim.
        Redraw();
    }
}
