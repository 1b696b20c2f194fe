/*
 * A click draws 32 random characters, saves them over any earlier made-up id, and refreshes the
 * label. Until the first click the key is missing, and the label shows the installation's own id.
 */
namespace Tumbrook.Game;

/// <summary>Stores a made-up device id, for telling test installations apart. The login still uses the real one.</summary>
public sealed class RandomizeFakeDeviceID : BaseButton
{
    const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    const int Length = 32;

    static readonly PerGame<Random> _random = new(() => new Random());

    public required Text _text;

    public override void OnClick()
    {
        base.OnClick();
        var id = new char[Length];
        // Next excludes its upper bound, so with 36 characters the index runs from 0 to 35.
        for (int i = 0; i < Length; i++)
            id[i] = Characters[_random.Value.Next(Characters.Length)];
        SaveController.SetString(
            ChiliConnectLoader.FAKE_DEVICE_ID_KEY,
            new string(id),
            SaveController.SaveLocation.LocalOnly
        );
        UpdateText();
    }

    protected override void Start()
    {
        base.Start();
        UpdateText();
    }

    void UpdateText() =>
        _text.text = SaveController.HasKey(ChiliConnectLoader.FAKE_DEVICE_ID_KEY)
            ? "Fake Device ID (press to randomize):\n" + SaveController.GetString(ChiliConnectLoader.FAKE_DEVICE_ID_KEY)
            : "Real Device ID (press to randomize):\n" + Device.installId;
}
