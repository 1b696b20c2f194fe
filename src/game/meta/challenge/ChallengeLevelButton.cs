/*
 * Saves that the button was clicked, then opens the challenge popup. The badge is always redrawn
 * from that saved value, at the start, on a click and on being enabled again.
 */
namespace Tumbrook.Game;

/// <summary>Opens the challenge popup, and wears a badge until it has been opened once.</summary>
public sealed class ChallengeLevelButton : BaseButton
{
    public const string CHALLENGE_LEVEL_OPENED = "CHALLENGE_LEVEL_OPENED";

    public required SceneObject violator;

    bool _isInitialized;

    public override void OnClick()
    {
        base.OnClick();
        SaveController.SetInt(CHALLENGE_LEVEL_OPENED, 1, SaveController.SaveLocation.LocalAndCloud);
        // Must follow the save, since it reads the stored value back.
        UpdateViolator();
        PopupController.instance.challengeLevelPopup.Show(null);
    }

    protected override void Start()
    {
        base.Start();
        UpdateViolator();
        _isInitialized = true;
    }

    protected override void OnEnable()
    {
        // The first enabling comes before Start, which does the first refresh itself.
        if (_isInitialized)
            UpdateViolator();
    }

    void UpdateViolator() => violator.SetActive(SaveController.GetInt(CHALLENGE_LEVEL_OPENED) == 0);
}
