using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>One segment of the multiplier bar.</summary>
/// <param name="percentWidth">Its share of the bar's width.</param>
/// <param name="viewIndex">The index of its colour.</param>
public sealed record GamifiedMultiplierItem(float rewardMultiplier, float percentWidth, int viewIndex);

/// <summary>The multiplier bar of the run chest: its segments, and how the pointer sweeps over them.</summary>
public sealed class GamifiedRewardsConfig(
    float pointerSpeed,
    RangeFloat slowDownPointerSpeedRange,
    GamifiedMultiplierItem[] items,
    Color[] colors
) : BaseGameConfig(nameof(GamifiedRewardsConfig))
{
    public const string AssetPath = "Configs/" + nameof(GamifiedRewardsConfig);

    const string SpeedMember = "_pointerSpeed";
    const string SlowDownMember = "_slowDownPointerSpeedRange";
    const string ItemsMember = "_items";

    public float PointerSpeed { get; private set; } = pointerSpeed;
    public RangeFloat SlowDownPointerSpeedRange { get; private set; } = slowDownPointerSpeedRange;
    public GamifiedMultiplierItem[] Items { get; } = items;

    /// <summary>An unknown index gives the first colour.</summary>
    public Color GetColor(int viewIndex) => colors[colors.IsValidIndex(viewIndex) ? viewIndex : 0];

    /// <summary>The first of the best segments.</summary>
    public int GetMaxRewardIndex() => Items.Length == 0 ? 0 : Items.Index().MaxBy(s => s.Item.rewardMultiplier).Index;

    protected override JsonObject SerializeInternal() =>
        new()
        {
            [SpeedMember] = PointerSpeed,
            [SlowDownMember] = SlowDownPointerSpeedRange.ToMultiTypeDictionary(),
            [ItemsMember] = new JsonArray([.. Items.Select(WriteItem)]),
        };

    /// <summary>The bar keeps its number of segments: a longer list is cut, and a shorter one is an error.</summary>
    protected override void ParseInternal(JsonObject dictionary)
    {
        PointerSpeed = dictionary[SpeedMember].AsFloat();
        SlowDownPointerSpeedRange = RangeFloat.Parse(dictionary[SlowDownMember]);
        var segments = dictionary[ItemsMember].Items();
        for (int i = 0; i < Items.Length; i++)
            Items[i] = ReadItem(segments[i]);
    }

    static JsonObject WriteItem(GamifiedMultiplierItem item) =>
        new()
        {
            [nameof(item.percentWidth)] = item.percentWidth,
            [nameof(item.rewardMultiplier)] = item.rewardMultiplier,
            [nameof(item.viewIndex)] = item.viewIndex,
        };

    static GamifiedMultiplierItem ReadItem(JsonNode? item) =>
        new(
            item.Member(nameof(GamifiedMultiplierItem.rewardMultiplier)).AsFloat(),
            item.Member(nameof(GamifiedMultiplierItem.percentWidth)).AsFloat(),
            item.Member(nameof(GamifiedMultiplierItem.viewIndex)).AsInt()
        );
}
