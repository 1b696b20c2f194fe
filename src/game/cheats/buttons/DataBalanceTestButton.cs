/*
 * A saved key and a tag in the data loader's list change together on each click: the key remembers
 * the choice and feeds the label, while the tag tells the running loader.
 */
namespace Tumbrook.Game;

/// <summary>Asks for the game data of the balance test, or for the usual data again.</summary>
public sealed class DataBalanceTestButton : BaseButton
{
    public const string DATA_BALANCE_TEST_ENABLED_KEY = DataLoader.BALANCE_TEST_KEY;
    public const string DATA_BALANCE_TAG = DataLoader.BALANCE_TEST_TAG;

    public required Text text;

    /// <summary>
    /// Only the key's presence counts, so switching off deletes it; a stored 0 would still read as
    /// on.
    /// </summary>
    static bool isEnabled => SaveController.HasKey(DATA_BALANCE_TEST_ENABLED_KEY);

    public override void OnClick()
    {
        base.OnClick();
        var tags = DataLoader.instance?.gameDataTags;
        if (isEnabled)
        {
            SaveController.DeleteKey(DATA_BALANCE_TEST_ENABLED_KEY);
            tags?.Remove(DATA_BALANCE_TAG);
        }
        else
        {
            SaveController.SetInt(DATA_BALANCE_TEST_ENABLED_KEY, 1, SaveController.SaveLocation.LocalOnly);
            tags?.Add(DATA_BALANCE_TAG);
        }
        UpdateText();
    }

    protected override void OnEnable() => UpdateText();

    void UpdateText() => text.text = "Use Balance Test: " + (isEnabled ? "True" : "False");
}
