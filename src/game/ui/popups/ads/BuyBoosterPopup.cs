/*
 * Offers one booster at a gem price and hands it to LevelController only after GemPayment has
 * taken the gems. When the payment fails, BuyBooster returns before the prize sound and Hide, so
 * nothing is granted.
 */
namespace Tumbrook.Game;

/// <summary>Sells one booster for gems.</summary>
public sealed class BuyBoosterPopup : BasePopup
{
    const string Placement = "buy_booster_popup";

    public required Image icon;
    public required Text boosterNameText;
    public required Text descriptionText;
    public required Text buyBoosterText;
    public required int boosterCost;

    BoosterType _type;

    public void Show(BoosterType type, Action? onClose)
    {
        (_type, _onClose) = (type, onClose);
        // The sprites have no entry for the enum value 0, so value 1 reads slot 0 and value 3
        // reads slot 2; a type of value 0 would index -1 and throw.
        icon.sprite = UIController.instance.boosterSprites[(int)type - 1];
        boosterNameText.text = type.GetName();
        descriptionText.text = type.GetTitleDescription();
        PriceTag.Show(buyBoosterText, CoinsController.instance.gems, boosterCost, gap: " ");
        OpenPopup(Placement);
    }

    public void BuyBooster()
    {
        GemPayment.ReportIfShort(boosterCost, "buy_booster");
        if (!GemPayment.TrySpend(boosterCost, Placement, CoinsController.instance.GetGemsPurchaseID(boosterCost)))
            return;
        LevelController.instance.AddBooster(_type);
        SoundManager.PlaySound("prize");
        Hide();
    }

    public void Hide() => ClosePopup();
}
