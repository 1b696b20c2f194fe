/*
 * Restarts a killed game on a temporary copy of its data, lets it recover, and checks that the
 * player holds what the store's ledger says was bought. Of runs the game and gathers the problems;
 * Compare yields pairs of due and found amounts from the game's live singletons, and Describe
 * words the pairs that differ. The order matters: open transactions are looked for before
 * recovery, amounts after it, and all of it while the game is alive.
 */
using static Tumbrook.Game.PurchaseHandler;

namespace Tumbrook.Playtest;

/// <summary>What a start after a kill finds, held against the store's ledger.</summary>
/// <param name="purchases">The transactions in the ledger.</param>
/// <param name="wasMidPurchase">Whether the kill left one of them open.</param>
/// <param name="problems">Empty when all is well.</param>
sealed record Audit(int purchases, bool wasMidPurchase, List<string> problems)
{
    /// <summary>Works on a copy, so that the next child has the recovery to do too, and may be killed in it.</summary>
    public static Audit Of(string dataFolder, int savedGems)
    {
        var copy = Directory.CreateTempSubdirectory("tumbrook-audit-");
        try
        {
            Folders.Copy(dataFolder, copy.FullName);
            using var game = TestGame.NewInstall(new() { dataFolder = copy.FullName });
            // Read before the game is stepped to the hub, since recovery may close the open
            // entries; ToList is not needed because Any answers at once.
            bool wasMidPurchase = game.store.ledger.transactions.Any(entry => entry.isOpen);
            var ledger = game.WaitForHub().WaitForStore().Step(2).store.ledger.transactions;
            // The spread runs the lazy Compare to its end here, before the game is disposed.
            List<string> problems = [.. Compare(ledger).Where(line => line.due != line.found).Select(Describe)];
            // A lower bound, as the shopper may have bought more gems after its last report.
            if (CoinsController.instance.gems.Get() < savedGems)
                problems.Add($"fewer gems than the {savedGems} that were saved");
            return new(ledger.Count, wasMidPurchase, problems);
        }
        catch (GameFailure failure)
        {
            // A failed start counts no purchases and no open one, whatever the ledger holds.
            return new(0, false, ["did not start: " + failure.Message]);
        }
        finally
        {
            // Runs after the game is disposed, because its using scope ends with the try block.
            copy.Delete(recursive: true);
        }
    }

    static IEnumerable<(string what, int due, int found)> Compare(IReadOnlyList<SandboxLedger.Transaction> ledger)
    {
        var store = IAPController.instance;
        // Counts open entries too, so a purchase still unfinished after recovery is also due.
        int Bought(string id) => ledger.Count(entry => store.GetBaseGameItemID(entry.productId) == id);

        var marks = store.GetPurchasedItems();
        foreach (string id in Products.Carded.Select(product => product.id))
        {
            // A battle pass brings the ad removal mark with it: one of each bought makes two marks
            // due.
            int due = Bought(id) + (id == IAP_REMOVEADS ? Bought(IAP_BATTLEPASS) : 0);
            yield return (id + " marks", due, marks.Count(item => item.gameItemId == id));
        }

        var wallet = CoinsController.instance;
        // Packs and amounts are paired by position, so both lists must keep the same order; two
        // purchases of a 50-gem pack would add 100.
        int packGems = Products.GemPacks.Zip(wallet.gemIAPAmounts, (pack, gems) => Bought(pack.id) * gems).Sum();
        var energy = EnergyController.instance;
        yield return ("gems", packGems + Bought(IAP_24HOURPACK) * DayPackGems, wallet.gems.Get());
        yield return ("coins", Bought(IAP_24HOURPACK) * DayPackCoins, wallet.coins.Get());
        yield return (
            "slots",
            Bought(IAP_EXTRASLOT) + Bought(IAP_EXTRASLOT2),
            WeaponController.GetNumIAPBoulderSlotsUnlocked()
        );
        // Only the rise above the initial maximum is compared.
        yield return (
            "extra keys",
            Bought(IAP_BATTLEPASS) * BattlePassEnergy,
            energy.mainEnergyTracker.maxEnergy - energy.initMaxEnergy.Value
        );
        yield return ("open transactions", 0, ledger.Count(entry => entry.isOpen));
    }

    static string Describe((string what, int due, int found) line) => $"{line.found} {line.what} instead of {line.due}";
}
