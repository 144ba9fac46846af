using SkiaSharp;

namespace Octile.Driver;

/// <summary>The files that real-window runs share: the example settings, and the folder for their screenshots.</summary>
public static class RealWindowFiles
{
    private static readonly Lazy<string> Repository = new(() =>
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "settings", "all-events.json")))
        {
            folder = folder.Parent ?? throw new FileNotFoundException("settings/all-events.json is in no folder above the tests.");
        }

        return folder.FullName;
    });

    /// <summary>The folder of the whole project, above the tests.</summary>
    public static string Root => Repository.Value;

    /// <summary>The settings that open every mode and event together.</summary>
    public static string AllEvents => Path.Combine(Repository.Value, "settings", "all-events.json");

    /// <summary>Saves what the window shows as artifacts/real-window/FEATURE/NAME.png.</summary>
    public static void Shoot(ForeignWindow window, string feature, string name)
    {
        var folder = Path.Combine(Repository.Value, "artifacts", "real-window", feature);
        Directory.CreateDirectory(folder);
        using var picture = window.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), png.ToArray());
    }
}
