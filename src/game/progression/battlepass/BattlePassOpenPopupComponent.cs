namespace Tumbrook.Game;

/// <summary>Opens the battle pass's offer when its object is clicked, for as long as the pass is not owned.</summary>
public sealed class BattlePassOpenPopupComponent : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (BattlePassController.IsBattlePassActive())
            return;
        SoundManager.PlaySound("ButtonClick");
        BattlePassController.ShowBattlePassPopup();
    }

    protected override void Start()
    {
        if (BattlePassController.IsBattlePassActive())
            DestroyComponent();
    }
}
