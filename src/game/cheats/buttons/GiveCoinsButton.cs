/*
 * Adds a set amount, 20000 by default, to the chosen currency if it is found.
 */
namespace Tumbrook.Game;

public sealed class GiveCoinsButton : BaseButton
{
    public CurrencyType type;
    public int amount = 20000;

    public override void OnClick()
    {
        base.OnClick();
        CoinsController.instance.GetCurrency(type)?.Add(amount);
    }
}
