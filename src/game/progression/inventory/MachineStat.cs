using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>How far the player has climbed the upgrade table of one machine stat.</summary>
public sealed class MachineStat
{
    int _currentIndex;
    int _currentMaxLevel;

    /// <summary>A negative <paramref name="currentMaxLevel"/> stands for the definition's number of rows.</summary>
    public MachineStat(MachineStatVariable definition, int currentIndex, int currentMaxLevel)
    {
        variable = definition;
        _currentIndex = currentIndex;
        _currentMaxLevel = currentMaxLevel < 0 ? definition.upgrades.Length : currentMaxLevel;
        ValidateValues();
    }

    public event Action? EventStatVariableChanged;

    public MachineStatVariable variable { get; }

    public int currentIndex
    {
        get => _currentIndex;
        set => Change(ref _currentIndex, value);
    }

    /// <summary>The table's length when the index was last checked against it.</summary>
    public int currentMaxLevel
    {
        get => _currentMaxLevel;
        set => Change(ref _currentMaxLevel, value);
    }

    /// <summary>Null when the catalog has no such stat.</summary>
    public static MachineStat? FromJSON(JsonNode record)
    {
        var type = (MachineStatVariable.StatType)(int)record.Required("t", "type");
        int index = (int)record.Required("i", "index");
        var definition = Array.Find(WeaponController.statDefinitions, stat => stat.statType == type);
        return definition is null ? null : new MachineStat(definition, index, record.GetInt(-1, "m", "maxLevel"));
    }

    public JsonNode ToJSON() =>
        new JsonObject
        {
            ["t"] = (int)variable.statType,
            ["i"] = currentIndex,
            ["m"] = currentMaxLevel,
        };

    /// <summary>Pulls the index back into a table whose length has changed since it was saved.</summary>
    public void ValidateValues()
    {
        if (_currentMaxLevel == variable.upgrades.Length)
            return;
        _currentMaxLevel = variable.upgrades.Length;
        _currentIndex = Math.Clamp(_currentIndex, 0, _currentMaxLevel - 1);
    }

    void Change(ref int target, int value)
    {
        target = value;
        ValidateValues();
        EventStatVariableChanged?.Invoke();
    }
}
