namespace Tumbrook.Playtest;

/// <summary>The game that gets killed: it shops at random for as long as it lives, and says what it has saved.</summary>
static class Shopper
{
    /// <summary>Followed by the number of gems that are on the disk.</summary>
    public const string Saved = "saved ";

    /// <summary>So that a child whose parent has died does not shop for ever.</summary>
    const int MaxPurchases = 2000;

    const double CancelChance = 0.15;

    public static void Run(GameSetup setup)
    {
        using var game = TestGame.NewInstall(setup).WaitForHub().OpenShop();
        var random = new Random(setup.seed);
        for (int i = 0; i < MaxPurchases; i++)
        {
            Console.WriteLine(Saved + CoinsController.instance.gems.Get());
            var onSale = Scene
                .LiveObjects()
                .Where(node => node.GetComponent<Button>() is { interactable: true })
                .Select(node => node.GetComponent<IAPButton>())
                .OfType<IAPButton>()
                .Where(button => button.container is not null)
                .ToList();
            string product = onSale[random.Next(onSale.Count)].gameItemID;
            if (random.NextDouble() < CancelChance)
                game.AskToBuy(product).Click("StoreSheet/Cancel");
            else
                game.Buy(product);
        }
    }
}
