using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>The coins and gems for a band of final places, both ends included.</summary>
public sealed record EventReward(int startRank, int endRank, LootboxReward reward)
{
    const int NoUpperBound = int.MaxValue;

    /// <summary>An entry that names no place stays in the list and matches none.</summary>
    public static EventReward FromJSON(JsonNode? entry)
    {
        var reward = LootboxReward.CreateSingleReward(
            coinReward: entry.GetInt(0, "coins"),
            gemReward: entry.GetInt(0, "gems")
        );
        if (entry.Has("rank"))
            return new(entry.GetInt(0, "rank"), entry.GetInt(0, "rank"), reward);
        if (entry.Has("startRank"))
            return new(entry.GetInt(0, "startRank"), entry.GetInt(NoUpperBound, "endRank"), reward);

        Log.Error("[EventInfo] Parse of Rewards failed. Missing place/startingPlace key");
        return new(-1, -1, reward);
    }

    public JsonObject ToJSON()
    {
        var entry = new JsonObject { [startRank == endRank ? "rank" : "startRank"] = startRank };
        if (endRank != startRank && endRank != NoUpperBound)
            entry["endRank"] = endRank;
        if (reward.coinReward > 0)
            entry["coins"] = reward.coinReward;
        if (reward.gemReward > 0)
            entry["gems"] = reward.gemReward;
        return entry;
    }
}
