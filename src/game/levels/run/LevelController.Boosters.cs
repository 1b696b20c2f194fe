/*
 * Keeps the number of one-run boosters that the player owns, the three permanent upgrades, and the
 * list of what is at work in this run. LoadBoosters reads the first two from storage and
 * SaveBoosters writes them back. ActivateBoosters builds the list from them and spends one of each
 * booster it takes. IsBoosterActive reads only that list, so a booster added during a run has no
 * effect there until the next activation.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// The boosters and permanent upgrades that the player owns, and those at work in this run.
public sealed partial class LevelController
{
    const string CoinDoublerUpgradeKey = "UPGRADE_DOUBLECOINS";
    const string ContinueUpgradeKey = "UPGRADE_CONTINUE";
    const string PowerballUpgradeKey = "UPGRADE_POWERBALL";

    /// <summary>
    /// The kinds whose counts are loaded and saved. AddBooster counts other kinds too, but
    /// SaveBoosters does not write them.
    /// </summary>
    static readonly BoosterType[] _oneRunBoosters =
    [
        BoosterType.DamageDoubler,
        BoosterType.FreeContinue,
        BoosterType.CoinDoubler,
    ];

    /// <summary>A booster sack was picked up in this run.</summary>
    public bool isBoosterPickedUp;

    readonly OrderedDictionary<BoosterType, int> _numBoosters = [];
    readonly List<BoosterType> _activeBoosters = [];
    bool _coinDoublerUpgrade;
    bool _continueUpgrade;
    bool _powerballUpgrade;

    /// <summary>Raised at the spawn of a run that has boosters.</summary>
    public event Action? EventBoostersActivate;

    /// <summary>
    /// Each read makes a new array, so a caller can walk through it while DeactivateBooster changes
    /// the list.
    /// </summary>
    public BoosterType[] activeBoosters => [.. _activeBoosters];

    public bool IsBoosterActive(BoosterType type) => _activeBoosters.Contains(type);

    public bool HasActiveBoosters() => _activeBoosters.Count > 0;

    public void DeactivateBooster(BoosterType type) => _activeBoosters.Remove(type);

    public int GetNumBoosters(BoosterType type) => _numBoosters.GetValueOrDefault(type);

    public void AddBooster(BoosterType type)
    {
        _numBoosters[type] = GetNumBoosters(type) + 1;
        Save();
    }

    /// <summary>
    /// A key that matches none of the three changes no upgrade, and an upgrade already unlocked
    /// stays so.
    /// </summary>
    public void UnlockUpgrade(string key)
    {
        _coinDoublerUpgrade |= key == CoinDoublerUpgradeKey;
        _continueUpgrade |= key == ContinueUpgradeKey;
        _powerballUpgrade |= key == PowerballUpgradeKey;
        Save();
    }

    void ActivateBoosters()
    {
        isBoosterPickedUp = false;
        _activeBoosters.Clear();
        // AddRange runs the query to its end before the loop below lowers the counts it reads.
        // With 2 of a kind in store, that kind becomes active and 1 is left.
        _activeBoosters.AddRange(_numBoosters.Keys.Where(type => !type.IsUpgrade() && _numBoosters[type] > 0));
        foreach (var type in _activeBoosters)
            _numBoosters[type]--;

        if (_powerballUpgrade)
            _activeBoosters.Add(BoosterType.DamageDoublerUpgrade);
        if (_continueUpgrade)
            _activeBoosters.Add(BoosterType.FreeContinueUpgrade);
        if (_coinDoublerUpgrade)
            _activeBoosters.Add(BoosterType.CoinDoublerUpgrade);

        // Comes after the upgrades are added, so handlers see the full list, and a run with an
        // upgrade but no booster raises the event too.
        if (HasActiveBoosters())
            EventBoostersActivate?.Invoke();
        Save();
    }

    void LoadBoosters()
    {
        // Cleared even when nothing is stored, so that counts from before the load do not linger.
        _numBoosters.Clear();
        if (ReadStored<JsonObject>(BoostersKey) is { } counts)
        {
            foreach (var type in _oneRunBoosters)
                _numBoosters[type] = counts.Member(type.ToString()).AsInt();
        }
        _coinDoublerUpgrade = SaveController.GetInt(CoinDoublerUpgradeKey) == 1;
        _continueUpgrade = SaveController.GetInt(ContinueUpgradeKey) == 1;
        _powerballUpgrade = SaveController.GetInt(PowerballUpgradeKey) == 1;
    }

    void SaveBoosters()
    {
        StoreJson(BoostersKey, _oneRunBoosters.ToDictionary(type => type.ToString(), GetNumBoosters));
        Store(CoinDoublerUpgradeKey, _coinDoublerUpgrade ? 1 : 0);
        Store(ContinueUpgradeKey, _continueUpgrade ? 1 : 0);
        Store(PowerballUpgradeKey, _powerballUpgrade ? 1 : 0);
    }
}
