using System.Text.RegularExpressions;

namespace Tumbrook.Tests;

/// <summary>A German player meets no text in English that has German words of its own.</summary>
public sealed class GermanScreensTests
{
    const string Hill = "\nstretch One\nreward coins=10\nslope 200 10\nstretch Two\nreward coins=10\nslope 200 10";

    static readonly GameSetup German = new() { systemLanguage = "German" };

    // The words that the game's rules fix in English, shown so in every language; "#" stands for a number or a name.
    static readonly string[] FixedEnglish =
    [
        "SPRINT",
        "GOAL: Reach the finish line",
        "GOAL: Roll as far as you can",
        "PROPERTY DAMAGE",
        "GOAL: Destroy Buildings",
        "ZOMBIE HUNTER",
        "GOAL: Squish # zombies",
        "CARGO PICKUP",
        "GOAL: Collect # cargo crates",
        "Level #",
        "GOAL: #",
        "# challenges you to a RACE!",
        "1ST",
        "2ND",
        "Claimed",
        "Resets on App Close",
        "Not Enough Tickets",
        "Chest Found!",
        "COMING SOON",
        "FREE EXTRA COINS",
        "WEAPON DISCOUNT",
        "Open Shard Bag",
        "You have # Days remaining",
    ];

    static readonly Regex[] FixedPatterns =
    [
        .. FixedEnglish.Select(words => new Regex(
            "^" + string.Join(".+", words.Split('#').Select(Regex.Escape)) + "$",
            RegexOptions.Singleline | RegexOptions.IgnoreCase
        )),
    ];

    // Every English text whose German differs, as a pattern over what a screen shows: a variable stands for
    // anything, and the case is not told apart, as some styles set their words in capitals. Texts with too few
    // letters of their own to tell the languages apart are left out.
    static Regex[] EnglishOnlyTexts()
    {
        var files = new FileController();
        Assert.True(files.TryLoad("English", out string[] english));
        Assert.True(files.TryLoad("German", out string[] german));
        return
        [
            .. english
                .Zip(german)
                .Where(pair => pair.First != pair.Second)
                .Select(pair => Regex.Replace(Localization.Unescape(pair.First), "<[^>]*>", ""))
                .Select(plain => Regex.Split(plain, "%[^%]*%"))
                .Where(words => words.Sum(part => part.Count(char.IsLetter)) >= 3)
                .Select(words => new Regex(
                    "^" + string.Join(".*", words.Select(Regex.Escape)) + "$",
                    RegexOptions.Singleline | RegexOptions.IgnoreCase
                )),
        ];
    }

    static string[] EnglishShown(TestGame game, Regex[] english) =>
        [
            .. game.ShownTexts()
                .Select(text => text.plainText)
                .Where(shown => english.Any(text => text.IsMatch(shown)))
                .Where(shown => !FixedPatterns.Any(text => text.IsMatch(shown))),
        ];

    [Fact]
    public void The_hub_and_its_popups_speak_German()
    {
        using var game = TestGame.AtHub(coins: 500, level: 2, setup: German).Run(0.5f);
        var english = EnglishOnlyTexts();
        Assert.Empty(EnglishShown(game, english));

        var popups = PopupController.instance;
        popups.GetPopup<LevelPopup>(PopupType.LevelPopup)!.Show();
        Assert.Empty(EnglishShown(game.Run(0.5f), english));
        Assert.True(game.Shows("GOAL: "));
        popups.GetPopup<LevelPopup>(PopupType.LevelPopup)!.Hide();

        popups.missionsPopup.Show(null);
        Assert.Empty(EnglishShown(game.Run(0.5f), english));
        game.Click("MissionsPopup/DailyTab");
        Assert.Empty(EnglishShown(game.Run(0.5f), english));

        game.Click("MissionsPopup/Body/Panel/Close").Run(0.5f);
        Assert.Empty(EnglishShown(game.Click("Settings").Run(0.5f), english));
        Assert.True(game.Shows("Sprache"));
        game.Press(Key.Escape).Run(0.5f);
        Assert.Empty(EnglishShown(game.OpenShop(), english));
        Assert.True(game.Shows("Käufe wiederherstellen"));
        game.Press(Key.Escape).Run(0.5f);
        Assert.Empty(EnglishShown(game.EnterGarage(), english));
        Assert.True(game.Shows("Zurück"));

        // The same screen in English shows the texts that the patterns are made of.
        GameLocalization.SetLanguage("English");
        Assert.NotEmpty(EnglishShown(game.Step(), english));
    }

    [Theory]
    [InlineData("goal ZombieHunter 25" + Hill, "GOAL: Squish 25 zombies")]
    [InlineData(RaceTests.Course, "GRUMBLE challenges you to a RACE!")]
    public void A_run_in_German_names_its_goal_in_the_fixed_English_words(string level, string call)
    {
        using var game = TestGame.OnLevelText(level, setup: German).Run(1.5f);
        Assert.Empty(EnglishShown(game, EnglishOnlyTexts()));
        Assert.True(game.Shows(call));
    }
}
