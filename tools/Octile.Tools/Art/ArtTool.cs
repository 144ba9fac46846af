/*
 * Adds an "art" command that finds the SVG files below a folder, renders each to an image that
 * fits a square cell, and hands the named images to ContactSheet to be saved as one sheet.
 */
using System.CommandLine;
using SkiaSharp;
using Svg.Skia;

namespace Octile.Tools;

/// <summary>Shows a folder of SVG files as the game's own renderer draws them.</summary>
public sealed class ArtTool : ITool
{
    private const int SheetWidth = 1600;

    public Command Create()
    {
        var folder = new Argument<string>("folder");
        var output = new Argument<string>("png");
        var cell = new Option<int>("--cell") { Description = "Size of one picture.", DefaultValueFactory = _ => 180 };
        var command = new Command("art", "Draws every SVG below a folder on one sheet.") { folder, output, cell };
        command.SetAction(given => Run(given.GetValue(folder)!, given.GetValue(output)!, given.GetValue(cell)));
        return command;
    }

    private static void Run(string folder, string output, int cell)
    {
        // Sorting by path keeps the sheet's order the same from run to run, whatever order the
        // file system lists.
        var pictures = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetFileNameWithoutExtension(file), Render(file, cell)))
            .ToList();
        // Whole cells only: at the default size, 1600 / 180 gives 8 columns.
        ContactSheet.Save(output, pictures, new SKSizeI(cell, cell), SheetWidth / cell);
    }

    private static SKImage Render(string file, int cell)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not an SVG picture.");
        var size = picture.CullRect.Size;
        // The longer side fills the cell and the shape is kept: a 24×12 picture in a cell of 180
        // is scaled by 7.5 to 180×90.
        var scale = cell / Math.Max(size.Width, size.Height);
        using var surface = SKSurface.Create(new SKImageInfo((int)(size.Width * scale), (int)(size.Height * scale)));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
