namespace Tumbrook.Game;

/// <summary>Words that the garage puts together.</summary>
static class GarageText
{
    public static string Of(string id) => GameLocalization.GetTranslation(id);

    /// <summary>For a text that holds "%garageValue%".</summary>
    public static string Of(string id, object value)
    {
        new LocalizationVariable("garageValue").value = $"{value}";
        return Of(id);
    }

    public static string Distance(CheckpointReward checkpoint) =>
        (int)MathF.Ceiling(checkpoint.distance) + Of(Identifiers.DISTANCE_UNIT);

    public static string Gems(int amount) => PriceTag.Of(CoinsController.instance.gems, amount);
}
