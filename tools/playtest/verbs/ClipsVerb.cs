/*
 * Plays one short game for each chosen weapon and saves twelve stills of it, as numbered SVG files
 * in a folder named after the weapon. Run picks the weapons and opens one studio, which the
 * recordings share. Record starts a game, lets it run on between stills and photographs it from
 * the game's draw callback, and Svg shrinks the photograph and wraps it as text. A weapon's old
 * folder is deleted before its new film is made, so a recording that fails midway leaves an
 * incomplete film.
 */
using System.CommandLine;
using System.Text.Json;
using SkiaSharp;
using Tumbrook.Desktop;

namespace Tumbrook.Playtest;

/// <summary>
/// Records the film that the weapon preview plays: each weapon at work on the gallery's stretch, drawn by the real
/// renderer without the run's controls, one picture a frame.
/// </summary>
sealed class ClipsVerb() : Verb("clips", "Records the weapon preview's films into the game's art.")
{
    const int Frames = 12;
    const int Width = 480;
    const int Height = 270;
    const int JpegQuality = 65;

    readonly Argument<DirectoryInfo> _folder = new("folder")
    {
        Description = "The art folder that the films go under, data/art in the repository.",
    };
    readonly Option<string[]> _only = new("--only") { Description = "Only these weapons, by name: laser." };

    protected override void Declare(Command command)
    {
        command.Add(_folder);
        command.Add(_only);
    }

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        string root = Path.Combine(given.GetRequiredValue(_folder).FullName, WeaponClips.Folder);
        string[] only = given.GetValue(_only) ?? [];
        // Names are compared in kebab case, so FlameThrower answers to flame-thrower. A name that
        // fits no weapon is passed over, and the verb fails if no weapon is left.
        var weapons = Gunner.workingWeapons.Where(type => only.Length == 0 || only.Contains(NameOf(type))).ToList();
        // The game gets a screen of 960 by 540, the film's own shape at twice its size.
        setup = setup with { screenSize = (Width * 2, Height * 2) };

        using var studio = Studio.Open(WindowSize.Smallest);
        studio.painter.atlas.waitsForFullQuality = true;
        var table = new Table("weapon", "frames", "kilobytes");
        foreach (var type in weapons)
        {
            Console.WriteLine($"  {NameOf(type)}");
            long bytes = Record(type, setup, studio, Path.Combine(root, NameOf(type)));
            table.Add(NameOf(type), $"{Frames}", $"{bytes / 1024}");
        }
        table.Print();
        return new Outcome(isKept: weapons.Count > 0, $"{weapons.Count} films under {root}");
    }

    static string NameOf(WeaponType type) => JsonNamingPolicy.KebabCaseLower.ConvertName($"{type}");

    static long Record(WeaponType type, GameSetup setup, Studio studio, string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);

        using var game = WeaponPictures.Firing(type, setup);
        UIController.instance.screenInGame.sceneObject.SetActive(false);
        long bytes = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            // The step below adds one frame time of its own, so the wait is shorter by that much
            // and the stills lie 1 / FramesPerSecond apart.
            if (frame > 0)
                game.Run(1 / WeaponClips.FramesPerSecond - TestGame.FrameTime);
            // The callback is in place for a single step, so the frames run through between two
            // stills are neither drawn nor written.
            game.draw = () =>
            {
                RenderScene.current.Draw(studio.painter.list);
                using var shot = studio.Photograph();
                string svg = Svg(shot);
                // The text is ASCII, base64 included, so its length in characters is also its size
                // in bytes.
                bytes += svg.Length;
                File.WriteAllText(Path.Combine(folder, $"{frame:00}.svg"), svg);
            };
            game.Step();
            game.draw = null;
        }
        return bytes;
    }

    /// <summary>
    /// A picture of the game as an SVG that holds it, smaller, as a JPEG; rasterised no finer than it was recorded.
    /// </summary>
    static string Svg(SKImage shot)
    {
        var size = new SKImageInfo(Width, Height);
        using var small = new SKBitmap(size);
        // The whole shot is stretched over the target, so one that is not 16 to 9 would come out
        // distorted.
        using (var canvas = new SKCanvas(small))
        {
            using var paint = new SKPaint();
            canvas.DrawImage(
                shot,
                new SKRect(0, 0, Width, Height),
                new SKSamplingOptions(SKCubicResampler.Mitchell),
                paint
            );
        }
        using var jpeg = small.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        string data = Convert.ToBase64String(jpeg.AsSpan());
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}" data-resolution="0.99">
              <image width="{Width}" height="{Height}" href="data:image/jpeg;base64,{data}"/>
            </svg>

            """;
    }
}
