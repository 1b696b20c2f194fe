using System.Text.Json;

namespace Tumbrook.Providers;

/// <summary>Every sandbox purchase ever made, in a file of its own that no wipe of the save touches.</summary>
public sealed class SandboxLedger
{
    public const string FileName = "store/ledger.json";

    /// <param name="isOpen">True until the game has confirmed that it handed the product over.</param>
    public sealed record Transaction(string id, string productId, bool isOpen);

    List<Transaction> _transactions = Load();

    public IReadOnlyList<Transaction> transactions => _transactions;

    /// <returns>Null when the purchase could not be written down, and so did not happen.</returns>
    public Transaction? Open(string productId)
    {
        var transaction = new Transaction(Guid.NewGuid().ToString("N"), productId, isOpen: true);
        return Commit([.. _transactions, transaction]) ? transaction : null;
    }

    public void Close(string id) =>
        Commit([.. _transactions.Select(entry => entry.id == id ? entry with { isOpen = false } : entry)]);

    bool Commit(List<Transaction> changed)
    {
        bool isWritten = PlayerData.folder.WriteText(FileName, Json.Write(changed));
        if (isWritten)
            _transactions = changed;
        return isWritten;
    }

    static List<Transaction> Load()
    {
        try
        {
            return
            [
                .. Json.Read<List<Transaction?>>(PlayerData.folder.ReadText(FileName) ?? "[]")?.OfType<Transaction>()
                    ?? [],
            ];
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsDiskError(error))
        {
            PlayerData.folder.SetAside(FileName, error.Message);
            return [];
        }
    }
}
