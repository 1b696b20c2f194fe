namespace Tumbrook.Game;

/// <summary>Counts the player's boosters of one kind, and offers more when clicked.</summary>
public sealed class BoosterDisplay : BaseButton
{
    public required BoosterType type;
    public required Text text;

    public void UpdateDisplay() => text.text = LevelController.instance.GetNumBoosters(type).ToCommaString();

    public override void OnClick()
    {
        base.OnClick();
        PopupController.instance.buyBoosterPopup.Show(type, UpdateDisplay);
    }

    protected override void OnEnable() => UpdateDisplay();
}
