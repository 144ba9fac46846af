/*
 * Plays each chosen shot to its screen, saves a screenshot and collects the problems that
 * ScreenAudit finds in it. Draw does this for one language at a time, in pages that each become a
 * contact sheet, while DrawReadme redraws just the pictures a Markdown text refers to. Both go
 * through Take, which turns a failure into a problem instead of stopping the run. The problem
 * count decides the exit code: 0 for none, 1 otherwise.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Octile.Tools;

/// <summary>Draws every screen to a PNG file and onto contact sheets, and fails on any mistake it can see.</summary>
public sealed partial class GalleryTool : ITool
{
    /// <summary>Where the README's pictures live, each named after its shot with a dash for the slash.</summary>
    public const string ReadmePictures = "docs/screenshots";

    public static readonly IReadOnlyList<string> Languages = ["en", "es", "pt", "ja", "de", "ko", "ru", "fr"];

    private const int SheetColumns = 5;
    /// <summary>
    /// Two full rows of five. A page is also the batch drawn in parallel, so this bounds how many
    /// screenshots are held at once.
    /// </summary>
    private const int ShotsPerSheet = 10;

    private static readonly SKSizeI SheetCell = new(360, 640);

    public Command Create()
    {
        var filter = new Argument<string>("filter")
        {
            Description = "Only the shots whose name holds this text.",
            DefaultValueFactory = _ => "",
        };
        var languages = new Option<string>("--language")
        {
            Description = $"Codes joined by commas ({string.Join(',', Languages)}), or \"all\".",
            DefaultValueFactory = _ => "en",
        };
        var output = new Option<string>("--out") { DefaultValueFactory = _ => "artifacts/gallery" };
        var readme = new Option<bool>("--readme")
        {
            Description = $"Draws the pictures that README.md shows, in English, into {ReadmePictures}; run it at the top of the repository.",
        };
        var command = new Command("gallery", "Draws the game's screens.") { filter, languages, output, readme };
        command.SetAction(given =>
        {
            if (given.GetValue(readme))
            {
                return DrawReadme("README.md");
            }

            // "all" gives the whole list, while "en,de" is split into two codes.
            var codes = given.GetValue(languages) is not "all" and { } listed ? listed.Split(',') : Languages;
            // The empty default is contained in every name and so keeps all shots; the match is
            // case-sensitive.
            var shots = Shot.All.Where(shot => shot.Name.Contains(given.GetValue(filter)!)).ToList();
            // The sum visits every language, so problems in one do not keep the next from being
            // drawn.
            return codes.Sum(code => Draw(shots, code, Path.Combine(given.GetValue(output)!, code))) == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The shot of each picture that a text shows from <see cref="ReadmePictures"/>, in its order.</summary>
    public static IReadOnlyList<(string File, string Shot)> ReadmeShots(string markdown) =>
        [.. ReadmePicture().Matches(markdown).Select(match => (match.Value, ShotOf(match.Groups[1].Value))).Distinct()];

    private static string ShotOf(string picture)
    {
        // Only the first dash becomes a slash: "home-daily-reward" is the shot
        // "home/daily-reward". A dash before the slash in a shot's name could therefore not be
        // found again.
        var dash = picture.IndexOf('-');
        return dash < 0 ? picture : $"{picture[..dash]}/{picture[(dash + 1)..]}";
    }

    private static int DrawReadme(string readme)
    {
        var pictures = ReadmeShots(File.ReadAllText(readme));
        var problems = 0;
        foreach (var (file, name) in pictures)
        {
            if (Shot.All.FirstOrDefault(shot => shot.Name == name) is not { } shot)
            {
                // A picture without a shot counts as a problem, but the remaining pictures are
                // still drawn.
                Console.Error.WriteLine($"{file}: there is no shot \"{name}\"");
                problems++;
                continue;
            }

            // The file name is passed along because Take would otherwise name the file after the
            // shot, whose slash would put it in a subfolder.
            var (_, image, found) = Take(shot, "en", Path.GetDirectoryName(file)!, Path.GetFileName(file));
            found.ForEach(problem => Console.Error.WriteLine($"{file}: {problem}"));
            problems += found.Count;
            image.Dispose();
            Console.WriteLine(file);
        }

        return problems == 0 ? 0 : 1;
    }

    /// <returns>The number of problems found.</returns>
    private static int Draw(List<Shot> shots, string language, string folder)
    {
        var problems = 0;
        foreach (var (sheet, page) in shots.Chunk(ShotsPerSheet).Index())
        {
            // Shots are played in parallel but kept in order, so that sheets and messages come out
            // the same way each time. The list is complete before the sheet is drawn, and the
            // images are disposed only after the sheet has used them.
            var taken = page.AsParallel().AsOrdered().Select(shot => Take(shot, language, folder)).ToList();
            var file = Path.Combine(folder, $"sheet-{sheet + 1}.png");
            ContactSheet.Save(file, taken.ConvertAll(shot => (shot.Name, shot.Image)), SheetCell, SheetColumns);
            Console.WriteLine(file);
            foreach (var (name, image, found) in taken)
            {
                found.ForEach(problem => Console.Error.WriteLine($"{language} {name}: {problem}"));
                problems += found.Count;
                image.Dispose();
            }
        }

        return problems;
    }

    /// <summary>
    /// The caller owns the returned image and must dispose it, also after a failure.
    /// </summary>
    private static (string Name, SKImage Image, List<string> Problems) Take(
        Shot shot, string language, string folder, string? file = null)
    {
        try
        {
            using var game = shot.Play(language);
            var image = game.Screenshot();
            ContactSheet.SavePng(image, Path.Combine(folder, file ?? $"{shot.Name}.png"));
            return (shot.Name, image, [.. ScreenAudit.Problems(game)]);
        }
        catch (Exception error)
        {
            // A blank picture of one pixel holds the failed shot's place on the sheet, and the
            // exception's text becomes its one problem.
            return (shot.Name, SKImage.Create(new SKImageInfo(1, 1)), [error.ToString()]);
        }
    }

    /// <summary>
    /// Captures the name without folder and extension: "docs/screenshots/home-play.png" gives
    /// "home-play". Names with capitals or underscores do not match.
    /// </summary>
    [GeneratedRegex($@"{ReadmePictures}/([a-z0-9-]+)\.png")]
    private static partial Regex ReadmePicture();
}
