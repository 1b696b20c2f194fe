namespace Tumbrook.Playtest;

/// <summary>The game that gets killed: it shops at random for as long as it lives, and says what it has saved.</summary>
static class Shopper
{
    /// <summary>Followed by the number of gems that are on the disk.</summary>
    public const string Saved = "saved ";

    /// <summary>So that a child whose parent has died does not shop for ever.</summary>
    const int MaxPurchases = 2000;

    const double CancelChance = 0.15;

    const string ShopPath = "UI/Popups/IAPPopup/";

    public static void Run(GameSetup setup)
    {
        using var game = TestGame.NewInstall(setup).WaitForHub().OpenShop();
        var random = new Random(setup.seed);
        for (int i = 0; i < MaxPurchases; i++)
        {
            Console.WriteLine(Saved + CoinsController.instance.gems.Get());
            // Only the shop's own buttons: an offer that came up before the shop opened lies under it, out of reach,
            // and may sell the same product under the same name.
            var onSale = Scene
                .LiveObjects()
                .Where(node =>
                    node.path.StartsWith(ShopPath, StringComparison.Ordinal)
                    && node.GetComponent<Button>() is { interactable: true }
                    && node.GetComponent<IAPButton>() is { container: not null }
                )
                .ToList();
            var button = onSale[random.Next(onSale.Count)];
            if (random.NextDouble() < CancelChance)
                game.AskToBuy(button).Click("StoreSheet/Cancel");
            else
                game.Buy(button);
        }
    }
}
