/*
 * Finds pictures in three stages, each as late as possible. The constructor only lists the file
 * names, the first lookup of a name reads the size from the file's root element, and the full
 * parse waits in a delegate handed to the Picture. Lookups may come from several threads, while
 * parsing is done one file at a time under a lock.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Octile.Engine;

/// <summary>The SVG pictures below a folder, by their path without the ending. Stages may share one.</summary>
public sealed class ArtLibrary(string folder)
{
    private const string Ending = ".svg";

    private readonly Lock parserLock = new();
    private readonly ConcurrentDictionary<string, Picture> pictures = new();
    /// <summary>
    /// Listed once at construction, so a file added to the folder later is not found.
    /// </summary>
    private readonly HashSet<string> names = ListNames(folder);

    public IReadOnlySet<string> Names => names;

    public Picture this[string name] => Find(name) ?? throw new ContentException(FileOf(name), "no such picture");

    /// <summary>
    /// An unknown name gives null without touching the disk or the cache. Two threads that ask for
    /// a new name together may both run Open, but GetOrAdd hands both the same Picture.
    /// </summary>
    public Picture? Find(string name) =>
        names.Contains(name) ? pictures.GetOrAdd(name, static (key, library) => library.Open(key), this) : null;

    /// <summary>Reads every picture ahead of its first use, those in the given folders first. For a spare thread.</summary>
    public void WarmUp(params string[] firstFolders)
    {
        // True sorts above false, so names whose first path segment is listed come first.
        foreach (var name in names.OrderByDescending(name => firstFolders.Contains(name.Split('/')[0])))
        {
            this[name].Load();
        }
    }

    /// <summary>
    /// Below the folder "art", the file "art/ui/close.svg" gets the name "ui/close", with forward
    /// slashes on every system.
    /// </summary>
    private static HashSet<string> ListNames(string folder) => Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, "*" + Ending, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^Ending.Length].Replace('\\', '/'))]
        : throw new ContentException(folder, "the folder is missing");

    private string FileOf(string name) => Path.Combine(folder, name + Ending);

    private Picture Open(string name)
    {
        var file = FileOf(name);
        try
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            return new(name, new(Length("width"), Length("height")), () => Parse(file));

            // A missing side becomes "", which fails to parse just as "24px" does, and the catch
            // below reports either as a ContentException.
            float Length(string side) => float.Parse(reader[side] ?? "", CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is XmlException or FormatException or IOException)
        {
            throw new ContentException(file, "not an SVG picture with a width and a height", error);
        }
    }

    private SKPicture Parse(string file)
    {
        try
        {
            lock (parserLock)
            {
                return new SKSvg().Load(file) ?? throw new ContentException(file, "the picture is empty");
            }
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
