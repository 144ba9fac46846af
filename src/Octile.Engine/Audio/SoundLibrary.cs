namespace Octile.Engine;

/// <summary>The clips of the recipes in a folder, by file name without the ending. Stages may share one.</summary>
public sealed class SoundLibrary(string folder)
{
    private readonly Dictionary<string, SoundClip> clips = Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*.sound").Select(Read).ToDictionary(clip => clip.Name)
        : throw new ContentException(folder, "the folder is missing");

    public IReadOnlyCollection<SoundClip> Clips => clips.Values;

    public SoundClip? Find(string name) => clips.GetValueOrDefault(name);

    /// <summary>Makes every clip audible. For a spare thread.</summary>
    public void RenderAll()
    {
        foreach (var clip in Clips)
        {
            clip.Render();
        }
    }

    private static SoundClip Read(string file)
    {
        try
        {
            return new(Path.GetFileNameWithoutExtension(file), SoundRecipe.Parse(File.ReadAllText(file)));
        }
        catch (FormatException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
