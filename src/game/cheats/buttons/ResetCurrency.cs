/*
 * Sets the chosen currency to zero, if the controller finds it.
 */
namespace Tumbrook.Game;

public sealed class ResetCurrency : BaseButton
{
    public CurrencyType type;

    public override void OnClick()
    {
        base.OnClick();
        CoinsController.instance.GetCurrency(type)?.Set(0);
    }
}
