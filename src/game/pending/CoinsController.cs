/*
 * Groups three balances in nullable fields, which Initialize leaves null.
 */
namespace Tumbrook.Game;

// TODO(#4)
public sealed class CoinsController : GenericBaseController<CoinsController>
{
    public object? activeCoins;
    public object? coins;
    public object? eventCoins;

    public override void Initialize() { }
}
