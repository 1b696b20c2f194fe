/*
 * Tests the way from stored texts to what a label shows: reading the keyed source and the quoted
 * value files, choosing a language, filling in variables, and picking a font. Some tests run on
 * the shipped texts and fonts, others on the tiny two-language set that WithFiles puts in place
 * before the first frame. Localization and its controller are static, so a test has to start its
 * engine before it asks for a translation. The chosen language and the cached files live in the
 * player's data, which is how they carry over a relaunch.
 */
using CsCheck;

namespace Tumbrook.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// Two quoted values, each holding one JSON object. A quote inside a quoted value is written
    /// twice, so {""name"" reads back as {"name".
    /// </summary>
    const string Languages =
        """ "{""name"":""English"",""code"":""en""}", "{""name"":""Old Norse"",""code"":""non""}" """;

    [Fact]
    public void Every_shipped_text_can_be_set_in_the_fonts_of_its_language()
    {
        using var engine = new TestEngine(withGameAssets: true);
        var source = TextSource.builtIn;
        var label = new UiRect("Label").Add(new Text { sprites = [.. Enumerable.Repeat(Art.Get("brand/icon"), 4)] });

        foreach (var (column, language) in source.languages.Index())
        {
            // The font has to match the column of texts being checked, as each language brings its
            // own set. Only the bold font is tried.
            label.font = Assets.Load<FontLanguage>(FontLanguage.PathOf(language.code)).boldFont.font;
            Assert.All(
                source.texts,
                texts =>
                {
                    label.text = Localization.Unescape(texts[column]);
                    Assert.False(label.hasMissingGlyphs, label.text);
                    // The plain text is what remains once markup is taken out, so a '<' left in it
                    // is a tag that the label did not take as markup.
                    Assert.DoesNotContain('<', label.plainText);
                }
            );
        }
    }

    [Fact]
    public void Every_text_the_game_asks_for_by_name_is_there_in_every_language()
    {
        var source = TextSource.builtIn;
        var rows = source.identifiers.Zip(source.texts).ToDictionary();

        // The exact count has to be changed along with the list of identifiers. It also keeps the
        // next check from passing on an empty list.
        Assert.Equal(447, GameTextIdentifiers.all.Distinct().Count());
        Assert.Equal(
            [],
            GameTextIdentifiers.all.SelectMany(id =>
                source
                    .languages.Index()
                    .Where(language => rows.GetValueOrDefault(id)?[language.Index] is null or "")
                    .Select(language => $"{id} in {language.Item.name}")
            )
        );
    }

    [Theory]
    [InlineData("B | only English", "3 columns")]
    [InlineData("A | again | nochmal", "already in first.txt")]
    [InlineData("B | 50% off | 50% Rabatt", "percent sign")]
    [InlineData("B | %count% left | noch %anzahl%", "same variables")]
    public void A_mistake_in_the_keyed_source_is_reported_with_its_place(string line, string problem)
    {
        // The note takes up the first line of second.txt, so the faulty line is its second, and
        // comment lines have to be counted for the place to be right. The "A" of first.txt is
        // there for the duplicate case, which shows that identifiers must be unique across the
        // files together.
        var error = Assert.Throws<DataFileException>(() =>
            new TextSource("English | en\nGerman | de", [("first.txt", "A | a | a"), ("second.txt", "# Note\n" + line)])
        );

        Assert.StartsWith("second.txt:2:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_label_follows_its_variable_and_the_language_which_survives_a_relaunch()
    {
        using var game = TestGame.AtHub();
        var label = new Text();
        Scene.Add(new UiRect("Label") { label, new LocalizedText(Identifiers.CHAIN_REWARD_PROGRESS, forceCaps: true) });

        // Set after the label is in the scene, so the label has to redraw on its own. The value
        // goes in as "40", and the percent sign comes from the text itself, which is why German
        // can put a space before it.
        new LocalizationVariable("chainProgress").value = "40";
        Assert.Equal("40% COLLECTED", label.text);
        // One step back from English lands on German. The label must follow at once, without a
        // frame in between.
        LocalizationController.SwitchLanguage(-1);
        Assert.Equal("40 % GESAMMELT", label.text);

        game.Relaunch();
        Assert.Equal("Abbrechen", GameLocalization.GetTranslation(Identifiers.CANCEL_LABEL));
        Assert.Equal("de", LocalizationController.GetCurrentLanguage()?.languageCode);

        // The debug mode acts as a language whose texts are the identifiers. No font set exists
        // for it, which is logged but fails nothing, and stopping it brings back German rather
        // than the default.
        Localization.StartDebugMode(DebugMode.IDENTIFIERS);
        Assert.Equal("CANCEL_LABEL", GameLocalization.GetTranslation(Identifiers.CANCEL_LABEL));
        Assert.True(game.log.Contains("No matching font for language code (IDENTIFIERS)"));
        Localization.StopDebugMode();
        Assert.Equal("German", Localization.language.name);
    }

    [Theory]
    [InlineData("NO_SUCH_TEXT", "NO_SUCH_TEXT")]
    [InlineData(Identifiers.DAILY_REWARD_DAY, "Day day")]
    public void A_missing_text_or_variable_shows_its_name_and_fails_the_run(string identifier, string shown)
    {
        // The lookup itself returns normally with the bare name, as in "Day %day%" giving "Day
        // day". The failure only comes out at the next step of the engine, so a test that never
        // steps would miss it.
        using var engine = new TestEngine(withGameAssets: true);

        Assert.Equal(shown, GameLocalization.GetTranslation(identifier));
        Assert.Throws<GameFailure>(() => engine.Step());
    }

    [Fact]
    public void A_translator_lists_what_it_knows_and_forgets_one_text_or_all()
    {
        var translator = new Translator();
        translator.Learn("HELLO", "Hello %name%");
        // With three arguments the last one is the text that gets shown.
        translator.Learn("BYE", "Bye", "See you");
        translator.SetVariable("name", "Rocky");
        Assert.Equal(["HELLO", "BYE"], translator.knownIdentifiers);
        Assert.Equal(["Hello Rocky", "See you"], translator.GetAllTranslations());

        translator.Forget("HELLO");
        Assert.Equal(["BYE"], translator.knownIdentifiers);
        translator.ForgetEverything();
        // Once forgotten, an identifier is answered with its own name instead of a text.
        Assert.Equal((0, "BYE"), (translator.knownIdentifiers.Length, translator.Translate("BYE")));
        Assert.True(Localization.UpdateTranslations().IsCompletedSuccessfully);
    }

    /// <summary>
    /// Variables are taken in the order in which they first appear in the text, and each is
    /// replaced throughout before the next. In "%nested% %a%" the first step gives "%a% %a%" and
    /// the second "1 1". In "%a% %nested%" the variable a is already done when nested brings in a
    /// new "%a%", so that one stays. An escaped percent sign is left as it is, backslash included,
    /// and so is one without a partner, while the empty pair "%%" vanishes.
    /// </summary>
    [Theory]
    [InlineData(@"%a% and %a%, 5\%", @"1 and 1, 5\%")]
    [InlineData("%unset%%%", "unset")]
    [InlineData("%a% %open", "1 %open")]
    [InlineData("%nested% %a%", "1 1")]
    [InlineData("%a% %nested%", "1 %a%")]
    public void Variables_are_filled_in_in_their_order(string raw, string expected)
    {
        var translator = new Translator();
        translator.Learn("TEXT", raw);
        translator.SetVariable("a", "1");
        translator.SetVariable("nested", "%a%");

        Assert.Equal(expected, translator.Translate("TEXT"));
    }

    [Fact]
    public void A_switch_matches_part_of_a_name_and_keeps_the_texts_that_a_cut_off_file_lacks()
    {
        // The first value reads as "ein" with its quotes. The second is never closed, so it is
        // dropped and TWO keeps its English text.
        using var engine = WithFiles(oldNorse: "\"\"\"ein\"\"\"\n\"tv");
        Localization.Initialize();
        int switches = 0;
        Localization.onLanguageChanged += () => switches++;

        // The first name matches nothing, the second matches inside "Old Norse" whatever the case,
        // and the third names the language already in use. Only the second may raise the event,
        // hence one switch.
        Localization.SetLanguage("klingon");
        Localization.SetLanguage("d nor");
        Localization.SetLanguage("Old Norse");

        Assert.Equal(("\"ein\"", "two"), (Localization.GetTranslation("ONE"), Localization.GetTranslation("TWO")));
        Assert.Equal(1, switches);
        // GetSource answers a known and an unknown identifier alike with the identifier.
        Assert.Equal(("ONE", "THREE"), (Localization.GetSource("ONE"), Localization.GetSource("THREE")));
    }

    /// <summary>
    /// Only quoted text counts as a value, so a file reading "no values" holds none and the
    /// built-in "one" stays. It also stays when the file was saved under an id other than the one
    /// in effect.
    /// </summary>
    [Theory]
    [InlineData("", "\"cached\"", "cached")]
    [InlineData("", "no values", "one")]
    [InlineData("another id", "\"cached\"", "one")]
    public void A_cached_file_counts_only_with_values_and_under_the_right_id(string id, string text, string expected)
    {
        using var engine = WithFiles();
        new FileController().SaveFiles(
            id,
            new Dictionary<string, string> { ["English.txt"] = text, ["../escaped"] = "" }
        );

        Assert.Equal(expected, Localization.GetTranslation("ONE"));
        // The file name that climbs out of the cache folder must not leave a file in the folder
        // above it.
        Assert.False(PlayerData.folder.Exists("escaped"));

        Assert.True(PlayerData.folder.Exists(FileController.PathOf("English.txt")));
        Localization.ClearCacheFolder();
        Assert.False(PlayerData.folder.Exists(FileController.PathOf("English.txt")));
        // Clearing removes the cached files but leaves the stored id as it was.
        Assert.Equal(id, PlayerData.store.GetString(FileController.LOCALIZATION_ID_KEY));
    }

    [Fact]
    public void A_text_takes_the_font_set_of_the_language_and_gets_its_own_style_back()
    {
        using var engine = WithFiles();
        // Bears the same name as the shipped outline but is another object, so the test can tell
        // which of the two the label ended up with.
        var runes = new TextEffect(TextEffect.Outlined.name);
        FontLanguage Fonts(FontLanguage.FontStyle bold) =>
            new()
            {
                languageCode = "",
                regularFont = new(Font.Regular),
                mediumFont = bold,
                boldFont = bold,
                currencyBold = bold,
            };
        engine.engine.assets.Add("Fonts/en", () => Fonts(new(Font.Black)));
        engine.engine.assets.Add(
            "Fonts/non",
            () =>
                Fonts(
                    new(Font.Medium)
                    {
                        fontMaterials = [TextEffect.Shadowed, runes],
                        overrideCharacterSpacing = true,
                        characterSpacing = 9,
                    }
                )
        );
        var label = new Text { effect = TextEffect.Outlined, characterSpacing = 2 };
        Scene.Add(
            new UiRect("Label")
            {
                new LocalizationController { validLanguageCodes = ["non", "en"] },
                label,
                new LocalizedFont(),
            }
        );
        engine.Step();
        // With two languages, one of the two steps in this test has to wrap around the end of the
        // list.
        LocalizationController.SwitchLanguage(1);
        // The label was outlined, so it takes the material of that name and not the first in the
        // list. The spacing of 9 applies because the set overrides it.
        Assert.Equal((Font.Medium, runes, 9f), (label.font, label.effect, label.characterSpacing));

        LocalizationController.SwitchLanguage(1);
        label.RequireComponent<LocalizedFont>().fontType = FontLanguage.FontType.Regular;
        // The English set overrides no spacing, so the label's own 2 is back. Changing the font
        // type takes effect without a step.
        Assert.Equal((Font.Regular, 2f), (label.font, label.characterSpacing));
    }

    [Fact]
    public void A_language_that_the_game_does_not_support_gives_way_to_the_default()
    {
        using var engine = WithFiles();

        Scene.Add(new SceneObject("Languages") { new LocalizationController { validLanguageCodes = ["non"] } });

        // Adding the controller is enough for the choice to be made and stored; no step is needed.
        Assert.Equal("Old Norse", PlayerData.store.GetString(FileController.STORAGE_LANGUAGE_KEY));
    }

    /// <summary>
    /// The characters drawn are the ones that matter to the format: the quote, the comma and the
    /// line break, plus one plain letter.
    /// </summary>
    [Fact]
    public void Any_values_survive_writing_and_reading() =>
        Gen.String[Gen.Char["a\",\n"], 0, 6]
            .Array.Sample(values =>
            {
                var writer = new CsvWriter();
                writer.WriteMultiple(values);
                Assert.Equal(values, new CsvReader(writer.ToString()).ReadAll());
            });

    [Fact]
    public void Mangled_files_never_throw() =>
        Gen.Select(Mangled.Copies(Languages), Mangled.Copies("\"%a% ein\",\"\\% tveir\""))
            .Sample(
                (languages, texts) =>
                {
                    // Each sample gets an engine of its own but shares the static Localization, so
                    // the samples have to run on one thread.
                    using var engine = WithFiles(languages, texts);
                    Localization.SetLanguage("Old Norse");
                    Assert.NotNull(Localization.GetTranslation("TWO"));
                },
                iter: 40,
                threads: 1
            );

    /// <summary>
    /// Identifiers and texts are matched by position: the second value of each language file
    /// belongs to TWO. The values may be parted by commas or by line breaks, and both are used
    /// here.
    /// </summary>
    static TestEngine WithFiles(string languages = Languages, string oldNorse = "") =>
        new(
            new()
            {
                beforeFirstFrame = engine =>
                {
                    engine.assets.Add("Localization/Languages", () => languages);
                    engine.assets.Add("Localization/IDENTIFIERS", () => "\"ONE\", \"TWO\"");
                    engine.assets.Add("Localization/English", () => "\"one\"\n\"two\"");
                    engine.assets.Add("Localization/Old Norse", () => oldNorse);
                },
            }
        );
}
