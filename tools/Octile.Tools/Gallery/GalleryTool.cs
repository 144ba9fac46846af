using System.CommandLine;
using SkiaSharp;

namespace Octile.Tools;

/// <summary>Draws every screen to a PNG file and onto contact sheets, and fails on any mistake it can see.</summary>
public sealed class GalleryTool : ITool
{
    public static readonly IReadOnlyList<string> Languages = ["en", "es", "pt", "ja", "de", "ko", "ru", "fr"];

    private const int SheetColumns = 5;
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
        var command = new Command("gallery", "Draws the game's screens.") { filter, languages, output };
        command.SetAction(given =>
        {
            var codes = given.GetValue(languages) is not "all" and { } listed ? listed.Split(',') : Languages;
            var shots = Shot.All.Where(shot => shot.Name.Contains(given.GetValue(filter)!)).ToList();
            return codes.Sum(code => Draw(shots, code, Path.Combine(given.GetValue(output)!, code))) == 0 ? 0 : 1;
        });
        return command;
    }

    /// <returns>The number of problems found.</returns>
    private static int Draw(List<Shot> shots, string language, string folder)
    {
        var problems = 0;
        foreach (var (sheet, page) in shots.Chunk(ShotsPerSheet).Index())
        {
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

    private static (string Name, SKImage Image, List<string> Problems) Take(Shot shot, string language, string folder)
    {
        try
        {
            using var game = shot.Play(language);
            var image = game.Screenshot();
            ContactSheet.SavePng(image, Path.Combine(folder, $"{shot.Name}.png"));
            return (shot.Name, image, [.. ScreenAudit.Problems(game)]);
        }
        catch (Exception error)
        {
            return (shot.Name, SKImage.Create(new SKImageInfo(1, 1)), [error.ToString()]);
        }
    }
}
