using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>
/// What the save asks of the screens, which sit above it, when the cloud holds a save that this device has never
/// synced with: the player picks the one to keep.
/// </summary>
public interface ICloudSaveOffer
{
    /// <param name="choose">True keeps the cloud's copy, false this device's; null when the choice failed.</param>
    void Offer(JsonObject localDocument, JsonObject cloudDocument, Action<bool?> choose);
}
