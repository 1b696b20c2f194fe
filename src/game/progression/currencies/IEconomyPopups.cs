namespace Tumbrook.Game;

/// <summary>
/// The popups with which the wallets and the energy meter answer the player. The interface implements them; the
/// economy finds them in the scene.
/// </summary>
public interface IEconomyPopups
{
    /// <summary>Opens the shop, at a pack when one is given.</summary>
    void ShowShop(string? pack, Action? onClose);

    void ShowText(string title, string description, Action? onClose);

    /// <summary>Asks whether to play on without fuel, and answers with the choice.</summary>
    void ConfirmNoFuel(Action<bool> onAnswer);
}
