/*
 * Switches the running game to German and compares the hub and the language popup with what a
 * relaunch then draws. The texts are compared as sorted plain strings, so a label that stays
 * English shows up as a difference, while a change in drawing order does not.
 */
namespace Tumbrook.Tests;

public class LanguageSwitchTests
{
    static string[] Shown(TestGame game) => [.. game.ShownTexts().Select(text => text.plainText).Order()];

    static TestGame OpenLanguages(TestGame game) => game.Click("Settings").Click("Language").Run(0.5f);

    // A relaunch draws every text afresh in the chosen language; the switch has to match it without one.
    [Fact]
    public void Every_text_on_the_screen_changes_with_the_language_at_once()
    {
        using var game = TestGame.AtHub(coins: 1234);
        string[] englishHub = Shown(game);
        string[] english = Shown(OpenLanguages(game));

        string[] switched = Shown(game.Click("GermanButton").Step());
        // Two presses of Escape are needed to get from the language list back to the hub.
        string[] switchedHub = Shown(game.Press(Key.Escape).Run(0.5f).Press(Key.Escape).Run(0.5f));
        game.Relaunch();

        Assert.Equal(Shown(game), switchedHub);
        Assert.Equal(Shown(OpenLanguages(game)), switched);
        Assert.Contains("Sprache", switched);
        Assert.Contains("Language", english);
        Assert.NotEqual(englishHub, switchedHub);
    }
}
