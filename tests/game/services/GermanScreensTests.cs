using System.Text.RegularExpressions;

namespace Tumbrook.Tests;

/// <summary>A German player meets no text in English that has German words of its own.</summary>
public sealed class GermanScreensTests
{
    const string Hill = "\nstretch One\nreward coins=10\nslope 200 10\nstretch Two\nreward coins=10\nslope 200 10";

    static readonly GameSetup German = new()
    {
        systemLanguage = "German",
        culture = System.Globalization.CultureInfo.GetCultureInfo("de-DE"),
    };

    // Texts that German writes as English does: words that the two languages share. Numbers, units and markup
    // are left out by the test itself.
    static readonly string[] SharedWords =
    [
        "START_LABEL",
        "EVENT_LABEL",
        "EVENT_TICKETS_LABEL",
        "LEADERBOARD_NICKNAME",
        "GARAGE_TITLE",
        "GARAGE_EVENT_TITLE",
        "GARAGE_TAB_PILOT",
        "RESULTS_LABEL_ZOMBIES",
        "VIBRATE_LABEL",
        "SUPPORT_LABEL",
        "WEAPON_TITLE_LASER",
        "LEVEL_POPUP_TITLE",
        "CLOUD_SUMMARY_LEVEL",
    ];

    static string Words(string text) =>
        string.Concat(Regex.Replace(Localization.Unescape(text), "<[^>]*>|%[^%]*%", "").Where(char.IsLetter))
            .ToLowerInvariant();

    [Fact]
    public void Every_text_has_German_words_of_its_own_but_the_few_that_both_languages_share()
    {
        var source = TextSource.builtIn;
        int english = source.languages.ToList().FindIndex(language => language.code == "en");
        int german = source.languages.ToList().FindIndex(language => language.code == "de");
        var same = source
            .identifiers.Zip(source.texts)
            .Where(row => Words(row.Second[english]) is { Length: >= 3 } words && words == Words(row.Second[german]))
            .Select(row => row.First);

        Assert.Equal(SharedWords.Order(), same.Order());
    }

    // Every English text whose German differs, as a pattern over what a screen shows: a variable stands for
    // anything, and the case is not told apart, as some styles set their words in capitals. Texts with too few
    // letters of their own to tell the languages apart are left out.
    static Regex[] EnglishOnlyTexts()
    {
        var files = new FileController();
        Assert.True(files.TryLoad("English", out string[] english));
        Assert.True(files.TryLoad("German", out string[] german));
        // A text that German writes as English does, such as "Level %number%", may show the words of another.
        var shared = german.Select(AnyVariable).ToHashSet();
        return
        [
            .. english
                .Zip(german)
                .Where(pair => pair.First != pair.Second && !shared.Contains(AnyVariable(pair.First)))
                .Select(pair => Regex.Replace(Localization.Unescape(pair.First), "<[^>]*>", ""))
                .Select(plain => Regex.Split(plain, "%[^%]*%"))
                .Where(words => words.Sum(part => part.Count(char.IsLetter)) >= 3)
                .Select(words => new Regex(
                    "^" + string.Join(".*", words.Select(Regex.Escape)) + "$",
                    RegexOptions.Singleline | RegexOptions.IgnoreCase
                )),
        ];
    }

    static string AnyVariable(string text) => Regex.Replace(text, "%[^%]*%", "%");

    static string[] EnglishShown(TestGame game, Regex[] english) =>
        [.. game.ShownTexts().Select(text => text.plainText).Where(shown => english.Any(text => text.IsMatch(shown)))];

    [Fact]
    public void The_hub_and_its_popups_speak_German()
    {
        using var game = TestGame.AtHub(coins: 500, level: 2, setup: German).Run(0.5f);
        var english = EnglishOnlyTexts();
        Assert.Empty(EnglishShown(game, english));

        var popups = PopupController.instance;
        popups.GetPopup<LevelPopup>(PopupType.LevelPopup)!.Show();
        Assert.Empty(EnglishShown(game.Run(0.5f), english));
        Assert.True(game.Shows("ZIEL: "));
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
    [InlineData("goal ZombieHunter 25" + Hill, "ZIEL: Plätte 25 Zombies")]
    [InlineData(RaceTests.Course, "GRUMBLE fordert dich zum RENNEN heraus!")]
    public void A_run_in_German_names_its_goal_in_German(string level, string call)
    {
        using var game = TestGame.OnLevelText(level, setup: German).Run(1.5f);
        Assert.Empty(EnglishShown(game, EnglishOnlyTexts()));
        Assert.True(game.Shows(call));
        if (level == RaceTests.Course)
            Assert.Equal("2.", game.TextOf("Goal/Race"));
    }
}
