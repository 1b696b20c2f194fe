/*
 * Photographs the game's pictures and checks the text on show at each exposure. Run chooses
 * pictures by the start of their names and settles window and language, TakeAll goes through them
 * with one shared studio, and Take gathers one picture's exposures into a single contact sheet. A
 * picture that fails is reported and the rest still go ahead. PopupCoverage collects what the
 * exposures show, and Run consults it at the end, after a full and sound gallery.
 */
using System.CommandLine;
using System.Globalization;
using SkiaSharp;
using Tumbrook.Desktop;

namespace Tumbrook.Playtest;

/// <summary>Writes every picture as the real renderer draws it, and fails on any text that does not fit its box.</summary>
sealed class GalleryVerb() : Verb("gallery", "Writes a PNG of every screen, popup, level and weapon.")
{
    /// <summary>
    /// Shared by the whole run: Expose adds to it at each exposure, and Run asks it at the end what
    /// is still unseen.
    /// </summary>
    readonly PopupCoverage _popups = new();
    readonly Argument<DirectoryInfo> _folder = new("folder") { Description = "Where the pictures go." };
    readonly Option<string[]> _only = new("--only")
    {
        Description = "Only the pictures whose names begin so; may be repeated.",
    };
    readonly Option<WindowSize> _window = WindowSize.CreateOption();
    readonly Option<string> _language = new("--language")
    {
        Description = "The system's language, and its way of writing money, by name or code: German, or de.",
        DefaultValueFactory = _ => "English",
    };

    protected override void Declare(Command command)
    {
        command.Add(_folder);
        command.Add(_only);
        command.Add(_window);
        command.Add(_language);
    }

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        string[] prefixes = given.GetValue(_only) is { Length: > 0 } only ? only : [""];
        var all = Discovery.All<PictureSet>().SelectMany(set => set.Pictures()).ToList();
        var chosen = all.FindAll(picture =>
            prefixes.Any(prefix => picture.name.StartsWith(prefix, StringComparison.Ordinal))
        );
        // A prefix that fits nothing fails with the names there are, instead of passing with an
        // empty gallery.
        if (chosen.Count == 0)
            return new Outcome(
                isKept: false,
                $"no such picture among {string.Join(", ", all.Select(picture => picture.name))}"
            );

        var (width, height) = given.GetValue(_window);
        string language = given.GetRequiredValue(_language);
        var culture = CultureOf(language);
        setup = setup with
        {
            screenSize = (width, height),
            systemLanguage = culture?.EnglishName ?? language,
            culture = culture ?? CultureInfo.InvariantCulture,
        };
        var outcome = TakeAll(chosen, setup, given.GetRequiredValue(_folder).FullName);
        // Popups are missed for certain when only some pictures were chosen, and perhaps when one
        // broke off, so coverage is judged after a full gallery without problems.
        return outcome.isKept && chosen.Count == all.Count && _popups.Unseen() is [_, ..] unseen
            ? new Outcome(isKept: false, $"no picture shows {string.Join(", ", unseen)}")
            : outcome;
    }

    /// <summary>"de" and "German" both name the language that a German system reports, and the way it writes money.</summary>
    static CultureInfo? CultureOf(string given)
    {
        try
        {
            // Two or three letters are tried as a code, so "de" gives the culture whose English
            // name is "German". If that throws, or the text is longer, it is looked up among the
            // neutral cultures' English names, where case counts. A longer code such as "pt-BR"
            // matches none of them and gives null.
            if (given.Length is 2 or 3)
                return CultureInfo.GetCultureInfo(given);
        }
        catch (CultureNotFoundException) { }
        return CultureInfo
            .GetCultures(CultureTypes.NeutralCultures)
            .FirstOrDefault(culture => culture.EnglishName == given);
    }

    Outcome TakeAll(List<Picture> pictures, GameSetup setup, string folder)
    {
        using var studio = Studio.Open(WindowSize.Smallest);
        studio.painter.atlas.waitsForFullQuality = true;

        var table = new Table("picture", "result");
        int failed = 0;
        foreach (var (index, picture) in pictures.Index())
        {
            Console.WriteLine($"[{index + 1}/{pictures.Count}] {picture.name}");
            var problems = Take(picture, setup, studio, Path.Combine(folder, picture.name + ".png"));
            foreach (string problem in problems)
                Console.WriteLine($"  {problem}");
            table.Add(picture.name, problems.Count == 0 ? "ok" : $"{problems.Count} problem(s), see above");
            // Adds one for a picture with any problems, however many, so that failed counts
            // pictures.
            failed += Math.Sign(problems.Count);
        }
        table.Print();
        return new Outcome(
            failed == 0,
            $"{pictures.Count - failed} of {pictures.Count} pictures are sound, in {folder}"
        );
    }

    HashSet<string> Take(Picture picture, GameSetup setup, Studio studio, string path)
    {
        // A set, because the same text may overflow in several exposures of a picture and should
        // be reported once.
        var problems = new HashSet<string>();
        var frames = new List<SKImage>();
        try
        {
            picture.Shoot(setup, Expose);
        }
        catch (Exception failure)
        {
            // A GameFailure is told by its message alone; any other exception keeps its stack
            // trace. Exposures made before the failure are still saved below.
            problems.Add(failure is GameFailure ? failure.Message : failure.ToString());
        }
        if (frames.Count > 0)
            ContactSheet.Save(frames, path);
        // The frames are kept until the sheet has been made from them, and are released here even
        // if the picture failed.
        frames.ForEach(frame => frame.Dispose());
        return problems;

        // Passed to Shoot as the callback for an exposure. The text and popups are examined here,
        // while the scene just photographed is still current; UnionWith runs the lazy TextProblems
        // to its end at once.
        void Expose()
        {
            RenderScene.current.Draw(studio.painter.list);
            frames.Add(studio.Photograph());
            problems.UnionWith(TextProblems());
            _popups.Look();
        }
    }

    /// <summary>
    /// Texts that are not active are skipped. One text can yield both problems.
    /// </summary>
    static IEnumerable<string> TextProblems()
    {
        foreach (var text in Scene.FindAll<Text>().Where(text => text.isActiveAndEnabled))
        {
            if (text.isOverflowing)
                yield return $"\"{text.plainText}\" overflows {text.sceneObject.path}";
            if (text.hasMissingGlyphs)
                yield return $"\"{text.text}\" lacks a glyph or sprite in {text.sceneObject.path}";
        }
    }
}
