using System.Text.Json.Nodes;

namespace Tumbrook.Harness;

/// <summary>One line of a local analytics service's journal.</summary>
public sealed record TrackedEvent(string name, JsonNode? data, JsonNode? user);

public abstract partial class Driver<TSelf>
{
    /// <summary>The events that a service has been sent, over all launches.</summary>
    /// <param name="service">"product", "app", "attribution" or "social".</param>
    public List<TrackedEvent> TrackedEvents(string service = "product")
    {
        string journal = Path.Combine(dataFolder, "analytics", service + ".jsonl");
        return
        [
            .. from line in File.Exists(journal) ? File.ReadLines(journal) : []
            let entry = Json.Parse(line)
            where entry.Member("call").AsText() == "event"
            select new TrackedEvent(entry.Member("name").AsText(), entry.Member("data"), entry.Member("user")),
        ];
    }
}
